using SkiaSharp;

namespace Tagrun.Desktop;

/// <summary>A letter's picture, and its box in pixels from the pen, y up.</summary>
readonly record struct Glyph(TexturePart Part, Rect Box);

/// <summary>Draws each letter once for every size that it appears in.</summary>
sealed class GlyphCache
{
    /// <summary>
    /// A letter is kept in this many sideways shifts within a pixel, which keeps the spacing of small text even.
    /// </summary>
    public const int Phases = 3;

    readonly Dictionary<(TextWeight, char, float, int), Glyph?> glyphs = [];
    readonly Dictionary<TextWeight, SKFont> fonts = [];
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly Atlas atlas;

    public GlyphCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptying += glyphs.Clear;
    }

    /// <returns>Null for a letter with no ink, such as a space.</returns>
    public Glyph? Find(TextWeight weight, char character, float pixelSize, int phase)
    {
        var key = (weight, character, pixelSize, phase);
        if (glyphs.TryGetValue(key, out var glyph)) return glyph;

        glyph = char.IsWhiteSpace(character) ? null : Draw(weight, character, pixelSize, (float)phase / Phases);
        return glyphs[key] = glyph;
    }

    Glyph? Draw(TextWeight weight, char character, float pixelSize, float shift)
    {
        var typeface = Typeface.Of(weight);
        if (!fonts.TryGetValue(weight, out var font))
            fonts[weight] = font =
                new SKFont(SKTypeface.FromData(SKData.CreateCopy(typeface.File))) { Hinting = SKFontHinting.None };

        font.Size = pixelSize;
        using var outline = font.GetGlyphPath(typeface.Glyph(character));
        if (outline is null || outline.IsEmpty) return null;

        var bounds = outline.Bounds;
        bounds.Offset(shift, 0);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        box.Inflate(1, 1);
        var part = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(outline, ink);
        });
        return new Glyph(part, new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }
}
