using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Engine.Interface;

/// <summary>A text in a pane. It wraps if allowed, and shrinks rather than run over its edge.</summary>
public sealed class TextView : PaneVisual, IPaneContent
{
    const float ShrinkStep = 0.04f;

    static readonly Vector2 ShadowOffset = new(0, -1.5f);

    readonly Paragraph paragraph = new();
    bool isRead;
    Vector2 unbrokenSize;
    Rect? placedArea;
    float placedScale = 1;
    bool overflows;

    [AllowNull]
    public string Text { get; set => Rewrite(ref field, value ?? ""); } = "";

    public float Size { get; set => Rewrite(ref field, value); } = 20;
    public TextWeight Weight { get; set => Rewrite(ref field, value); }
    public Vector2 Alignment { get; set => Rewrite(ref field, value); } = Anchor.Centre;
    public bool Wraps { get; set => Rewrite(ref field, value); }

    /// <summary>Whether colour and size markup is read. Leave it off for anything that a player typed.</summary>
    public bool IsRich { get; set => Rewrite(ref field, value); }

    /// <summary>How far the text may shrink to fit, as a share of its size.</summary>
    public float SmallestScale { get; set => Rewrite(ref field, value); } = 0.6f;

    /// <summary>A dark copy under the letters, which keeps them readable straight over the city.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The text as the player reads it, without markup.</summary>
    public string PlainText => IsRich ? string.Concat(Read().Letters.ToArray().Select(letter => letter.Character)) : Text;

    public bool Overflows
    {
        get
        {
            Place(Pane.Bounds);
            return overflows;
        }
    }

    float IPaneContent.WantedWidth()
    {
        Read();
        return unbrokenSize.X;
    }

    float IPaneContent.WantedHeight(float width)
    {
        Read();
        return Wraps && unbrokenSize.X > width + Paragraph.Slack ? paragraph.Break(width).Y : unbrokenSize.Y;
    }

    /// <summary>The x, in the pane's space, of the gap before a letter or after the last.</summary>
    internal float PenAt(int index)
    {
        var letters = Place(Pane.Bounds);
        if (index < letters.Length) return letters[index].Position.X;
        if (letters is not [.., var last]) return Pane.Area.At(Alignment).X;
        return last.Position.X + Typeface.Of(Weight).Advance(last.Character) * last.Size * placedScale;
    }

    protected internal override void Paint(IPainter painter)
    {
        var letters = Place(Pane.Area);
        if (HasShadow) painter.DrawShadow(letters, Weight, placedScale, Color.A * 0.55f, ShadowOffset);
        painter.Draw(letters, Weight, placedScale, Color);
    }

    void Rewrite<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;

        (slot, isRead, placedArea) = (value, false, null);
        if (IsAttached && Find<Pane>() is { } pane && (pane.FitsWidth || pane.FitsHeight)) pane.Invalidate();
    }

    Paragraph Read()
    {
        if (isRead) return paragraph;

        isRead = true;
        paragraph.Read(Text, Size, Weight, IsRich);
        unbrokenSize = paragraph.Break(float.PositiveInfinity);
        return paragraph;
    }

    ReadOnlySpan<Letter> Place(Rect area)
    {
        if (placedArea == area) return paragraph.Letters;

        Read();
        placedArea = area;
        for (placedScale = 1; ; placedScale -= ShrinkStep)
        {
            var block = paragraph.Break(Wraps ? area.Width / placedScale : float.PositiveInfinity);

            // The room above the first line and below the last is empty, and may lie outside the pane.
            var ink = (block - new Vector2(0, Size * (Typeface.LineHeight - 1))) * placedScale;
            overflows = ink.X > area.Width + Paragraph.Slack || ink.Y > area.Height + Paragraph.Slack;
            if (overflows && placedScale - ShrinkStep >= SmallestScale) continue;

            paragraph.Place(area, Alignment, block.Y, placedScale);
            return paragraph.Letters;
        }
    }
}
