using System.Runtime.InteropServices;

namespace Tagrun.Engine.Interface;

/// <summary>Breaks a text into lines and gives each letter its place.</summary>
sealed class Paragraph
{
    /// <summary>Forgives the rounding in a width that was itself measured from the text.</summary>
    public const float Slack = 0.05f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    Typeface typeface = null!;
    float baseSize;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Read(string text, float size, TextWeight weight, bool hasMarkup)
    {
        (typeface, baseSize) = (Typeface.Of(weight), size);
        RichText.Read(text, size, hasMarkup, letters);
    }

    /// <summary>
    /// Breaks lines at spaces to stay within a width, and returns the size of the block. Words are never split.
    /// </summary>
    public Vector2 Break(float width)
    {
        lines.Clear();
        int start = 0, lastSpace = -1;
        var pen = 0f;
        for (var index = 0; index < letters.Count; index++)
        {
            var character = letters[index].Character;
            if (character == ' ') lastSpace = index;
            pen += Advance(index);

            var end = character == '\n' ? index : pen > width + Slack && lastSpace > start ? lastSpace : -1;
            if (end < 0) continue;

            AddLine(start, end);
            (index, start, pen) = (end, end + 1, 0);
        }
        AddLine(start, letters.Count);

        var block = Vector2.Zero;
        foreach (var line in lines) block = new Vector2(Math.Max(block.X, line.Width), block.Y + line.Size * Typeface.LineHeight);
        return block;
    }

    /// <summary>Places the lines of the last <see cref="Break"/> in an area.</summary>
    public void Place(Rect area, Vector2 alignment, float blockHeight, float scale)
    {
        var top = area.Min.Y + blockHeight * scale + (area.Size.Y - blockHeight * scale) * alignment.Y;
        foreach (var line in lines)
        {
            // Capitals, not the whole line box, sit in the middle: that is what the eye takes for centred.
            var baseline = top - line.Size * scale * (Typeface.LineHeight + Typeface.CapHeight) / 2;
            var pen = area.Min.X + (area.Size.X - line.Width * scale) * alignment.X;
            for (var index = line.Start; index < line.End; index++)
            {
                Letters[index].Position = new Vector2(pen, baseline);
                pen += Advance(index) * scale;
            }
            top -= line.Size * scale * Typeface.LineHeight;
        }
    }

    float Advance(int index) =>
        letters[index].Character == '\n' ? 0 : typeface.Advance(letters[index].Character) * letters[index].Size;

    void AddLine(int start, int end)
    {
        float width = 0, size = start == end ? baseSize : 0;
        for (var index = start; index < end; index++)
        {
            width += Advance(index);
            if (letters[index].Character != ' ' || size == 0) size = Math.Max(size, letters[index].Size);
        }
        lines.Add(new Line(start, end, width, size));
    }

    readonly record struct Line(int Start, int End, float Width, float Size);
}
