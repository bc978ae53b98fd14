/*
 * Turns what canvases paint into textured quads and collects them in a batch. Aim sets the target,
 * Begin then sets the space, opacity and mask of one pane, the Draw methods add its quads, and
 * Flush sends what has gathered. Draw and DrawShadow rely on the state of the latest Begin, so the
 * order matters. Letters come from the glyph cache and scalable drawings from the SVG cache, which
 * share one atlas, while other pictures bring their own texture.
 */
namespace Tagrun.Desktop;

/// <summary>Turns the patches and letters of canvases into quads.</summary>
sealed class InterfacePainter : IPainter
{
    /// <summary>A quad of more pixels than this gets the cheapest shader that can draw it.</summary>
    const float LargePixels = 40_000;

    const float SmallestLetter = 4, LargestLetter = 400, Boundless = 1e6f;

    /// <summary>How far from its pen, in letter sizes, any letter's ink may reach.</summary>
    const float LetterReach = 2;

    readonly PictureStore pictures;
    readonly QuadBatch batch = new();
    readonly GlyphCache glyphs;
    readonly SvgCache drawings;
    (Matrix4x4 WorldToClip, Vector2 Pixels, bool IsScreen) target;
    PaneSpace space;
    float opacity;
    Clip? mask;

    public InterfacePainter(PictureStore pictures)
    {
        this.pictures = pictures;
        var atlas = new Atlas();
        // Quads that wait in the batch still point at parts of the atlas, so they must be drawn
        // before those parts are overwritten.
        atlas.Emptying += batch.Flush;
        (glyphs, drawings) = (new GlyphCache(atlas), new SvgCache(atlas));
        Scenes.Loaded += _ => drawings.DropUnused();
    }

    /// <summary>
    /// Takes effect at the next Begin, which builds the pane's space from it.
    /// </summary>
    public void Aim(in Matrix4x4 worldToClip, Vector2 pixels, bool isScreen) => target = (worldToClip, pixels, isScreen);

    public void Flush() => batch.Flush();

    public void Begin(in Matrix4x4 localToWorld, float opacity, Clip? clip)
    {
        // An opacity of 0 makes the drawing methods return early, which is how a pane that is not
        // visible is skipped.
        space = new PaneSpace(localToWorld * target.WorldToClip, target.Pixels, target.IsScreen);
        (this.opacity, mask) = (space.IsVisible ? opacity : 0, null);
        // Clips apply only on screen; a canvas in the world is drawn without a mask.
        if (clip is not var (area, radius) || !target.IsScreen) return;

        // Converts the clip from screen units to pixels: 1920 pixels over a width of 1280 units
        // give 1.5, so a radius of 8 becomes 12.
        var density = target.Pixels.X / Screen.Width;
        mask = new Clip(new Rect(area.Min * density, area.Max * density), radius * density);
        if (area.Width <= 0 || area.Height <= 0) this.opacity = 0;
    }

    /// <summary>
    /// A picture without a texture counts as square.
    /// </summary>
    public float AspectOf(Picture picture) => picture switch
    {
        SvgPicture { IsDrawnOnce: false } svg => drawings.AspectOf(svg),
        _ => pictures.TextureOf(picture) is { } texture ? (float)texture.Width / texture.Height : 1,
    };

    public void Draw(in Patch patch)
    {
        if (opacity <= 0 || patch.Area.Width <= 0 || patch.Area.Height <= 0) return;

        // A large picture, such as a map, may be sliding, and would judder from pixel to pixel.
        var area = patch.Picture is not null && IsLarge(patch.Area) ? patch.Area : space.Snapped(patch.Area);
        // Width of the soft rim in units. At 2 pixels a unit, a rounded patch without blur gets
        // 1.3 / 2 = 0.65, and a blur of 4 gets 8.
        var edge = Math.Max(2 * patch.Blur, (space.IsOnGrid && patch.CornerRadius == 0 ? 1 : 1.3f) / space.PixelsPerUnit);

        // A tag that a car carries past the camera is huge and beside it, and its picture would be drawn for nothing.
        if (space.Misses(area.Grown(new Vector2(edge)))) return;
        // A patch without a picture gets texture 0, which Emit reads as plain colour. Null means
        // that the picture has no texture to show, and the patch is skipped.
        var part = patch.Picture is null ? default(TexturePart) : PartFor(patch.Picture, area.Size);
        if (part is null) return;

        // Blur widens the corners, but no further than half the shorter side: a 100 by 20 patch
        // with corner 8 and blur 6 gets 10, not 14.
        var radius = Math.Min(patch.CornerRadius + patch.Blur, Math.Min(area.Width, area.Height) / 2);
        var box = new Box(area, patch.Color, patch.EndColor ?? patch.Color, patch.FadesSideways, part.Value)
        {
            Radius = radius,
            Line = patch.LineWidth > 0 ? Math.Max(patch.LineWidth, 1 / space.PixelsPerUnit) : Boundless,
            Edge = edge,
            Slice = patch.Slice is var (start, sweep) ? new Vector2(start, sweep) / 360 : null,
        };

        // Half of the soft rim lies outside a plain shape and needs room there. A picture stays
        // within its area.
        var outer = patch.Picture is null ? area.Grown(new Vector2(edge / 2)) : area;
        // The crop cuts only the quad. The box keeps its full area, so colours and picture are not
        // squeezed into the rest.
        if (patch.Crop is { } crop) Emit(box, outer.Overlap(crop), QuadShader.Shape);
        else if (patch.Slice is null && IsLarge(area)) EmitLarge(box, outer);
        else Emit(box, outer, QuadShader.Shape);
    }

    public void Draw(ReadOnlySpan<Letter> letters, TextWeight weight, float scale, Color color)
    {
        foreach (ref readonly var letter in letters)
            Draw(letter, letter.Position, weight, scale, letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
    }

    public void DrawShadow(ReadOnlySpan<Letter> letters, TextWeight weight, float scale, float opacity, Vector2 offset)
    {
        foreach (ref readonly var letter in letters)
            Draw(letter, letter.Position + offset, weight, scale, Color.Black.WithAlpha(opacity));
    }

    void Draw(in Letter letter, Vector2 pen, TextWeight weight, float scale, Color color)
    {
        if (opacity <= 0) return;

        var (size, phase) = (letter.Size * scale, 0);
        // Sizes are rounded to half pixels, 14.3 to 14.5 for example, so that text which scales
        // smoothly does not fill the cache with a new size each frame.
        var pixelSize = Math.Clamp(MathF.Round(space.RasterSize(size) * 2) / 2, SmallestLetter, LargestLetter);
        var unitsPerPixel = size / pixelSize;
        // On the pixel grid the letter is drawn texel for pixel. A pen at x = 10.7 goes to pixel
        // 10 with phase 2, as 0.7 × 3 is cut to 2, and the cached shift makes up for most of the
        // rest. Sizes at the clamp limits are left out, because their pictures must be stretched.
        if (space.IsOnGrid && pixelSize is > SmallestLetter and < LargestLetter)
        {
            var pixel = space.ToPixel(pen);
            phase = (int)((pixel.X - MathF.Floor(pixel.X)) * GlyphCache.Phases);
            (pen, unitsPerPixel) =
                (space.FromPixel(new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y))), 1 / space.PixelsPerUnit);
        }
        // Tested before the cache is asked, so that letters out of view are not rasterised.
        if (space.Misses(new Rect(pen - new Vector2(LetterReach * size), pen + new Vector2(LetterReach * size)))) return;
        if (glyphs.Find(weight, letter.Character, pixelSize, phase) is not var (part, ink)) return;

        var area = new Rect(pen + ink.Min * unitsPerPixel, pen + ink.Max * unitsPerPixel);
        Emit(new Box(area, color, color, FadesSideways: false, part), area, QuadShader.Picture);
    }

    /// <summary>
    /// Measured in pixels, not units: 200 by 200 pixels is just not large.
    /// </summary>
    bool IsLarge(Rect area) => area.Width * area.Height * space.PixelsPerUnit * space.PixelsPerUnit > LargePixels;

    TexturePart? PartFor(Picture picture, Vector2 size) => picture switch
    {
        SvgPicture { IsDrawnOnce: false } svg =>
            drawings.Find(svg, new Vector2(space.RasterSize(size.X), space.RasterSize(size.Y))),
        _ => pictures.TextureOf(picture) is { } texture
            ? new TexturePart(texture.Id, Vector2.Zero, Vector2.One, IsPremultiplied: false)
            : null,
    };

    /// <summary>
    /// Only the rim of a large patch needs the shader that knows about edges, which matters with no graphics card.
    /// </summary>
    void EmitLarge(in Box box, Rect outer)
    {
        var isFrame = box.Line < Boundless;
        // An inset of 0.3 radius clears a rounded corner: with radius 10 the inner corner lies 7 ×
        // 1.414 = 9.9 from the arc's centre. A frame is inset by its line too, so its inner part
        // is hollow and is not drawn.
        var inner = box.Area.Grown(new Vector2(-box.Edge / 2 - 0.3f * box.Radius - (isFrame ? box.Line : 0)));
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            Emit(box, outer, QuadShader.Shape);
            return;
        }

        if (!isFrame) Emit(box, inner, box.Part.Texture == 0 ? QuadShader.Flat : QuadShader.Picture);
        // The strips below and above take the full width, and those at the sides only the inner
        // height. They must not overlap, or a translucent patch would show darker seams.
        Emit(box, new Rect(outer.Min, outer.Max with { Y = inner.Min.Y }), QuadShader.Shape);
        Emit(box, new Rect(outer.Min with { Y = inner.Max.Y }, outer.Max), QuadShader.Shape);
        Emit(box, new Rect(inner.Min with { X = outer.Min.X }, inner.Max with { X = inner.Min.X }), QuadShader.Shape);
        Emit(box, new Rect(inner.Min with { X = inner.Max.X }, inner.Max with { X = outer.Max.X }), QuadShader.Shape);
    }

    /// <summary>Adds the quad that covers one piece of a box.</summary>
    void Emit(in Box box, Rect piece, QuadShader shader)
    {
        if (piece.Width <= 0 || piece.Height <= 0) return;

        var shape = new Vector4(box.Area.Size / 2, box.Radius, box.Line);
        // 0 is no picture, 1 has colour already multiplied by alpha, as in the atlas, and 2 has
        // not.
        var pictureKind = box.Part.Texture == 0 ? 0 : box.Part.IsPremultiplied ? 1 : 2;
        // Without a slice the values 0 and 1 stand for a whole turn.
        var style = new Vector4(1 / box.Edge, pictureKind, box.Slice?.X ?? 0, box.Slice?.Y ?? 1);
        Vector4 from = Premultiplied(box.Color), to = Premultiplied(box.EndColor);

        ReadOnlySpan<Vector2> points = [piece.At(Anchor.TopLeft), piece.Max, piece.At(Anchor.BottomRight), piece.Min];
        Span<QuadCorner> quad = stackalloc QuadCorner[4];
        for (var index = 0; index < quad.Length; index++)
        {
            // Shares are taken of the whole box, not of the piece, so that the pieces of a large
            // patch join without a break. Y is then flipped, since texture parts start at the top;
            // a vertical fade thus runs downwards from Color to EndColor.
            var share = box.Area.ShareOf(points[index]);
            share.Y = 1 - share.Y;
            var inBox = points[index] - box.Area.Centre;
            var place = new Vector4(Vector2.Lerp(box.Part.TopLeft, box.Part.BottomRight, share), inBox.X, inBox.Y);
            var color = Vector4.Lerp(from, to, box.FadesSideways ? share.X : share.Y);
            quad[index] = new QuadCorner(space.ToClip(points[index]), place, shape, style, color.Packed());
        }
        // A slice overrides the shader that the caller chose.
        batch.Add(quad, box.Slice is null ? shader : QuadShader.Full, box.Part.Texture, mask, IsLarge(piece));
    }

    /// <summary>
    /// White at alpha 0.5 in a pane of opacity 0.5 gives 0.25 in all four channels.
    /// </summary>
    Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * (color.A * opacity);

    /// <summary>A patch or a letter as the shader needs it. By default it has hard edges and is filled.</summary>
    readonly record struct Box(Rect Area, Color Color, Color EndColor, bool FadesSideways, TexturePart Part)
    {
        public float Radius { get; init; }
        public float Line { get; init; } = Boundless;
        public float Edge { get; init; } = 1e-3f;
        public Vector2? Slice { get; init; }
    }
}
