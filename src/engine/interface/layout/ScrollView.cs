namespace Tagrun.Engine.Interface;

/// <summary>Slides its one child past a window, by drag or wheel. A <see cref="ClipMask"/> beside it hides the rest.</summary>
public sealed class ScrollView : PaneLayout, IDragListener, IWheelListener
{
    const float UnitsPerNotch = 64;

    float scrolled, range;

    public bool IsHorizontal { get; init; }

    /// <summary>A view that fits its content stops growing at this length, and scrolls from there on.</summary>
    public float MaxLength { get; init; } = float.PositiveInfinity;

    /// <summary>A floating child that shows which part is in view. The view sets its anchors along the scrolling axis.</summary>
    public ImageView? Bar { get; set; }

    /// <summary>From 0 at the top or the left to 1 at the far end.</summary>
    public float Position
    {
        get
        {
            Layout.Settle();
            return Scalar.Fraction(0, range, scrolled);
        }
        set
        {
            Layout.Settle();
            Relayout(ref scrolled, Scalar.Clamp01(value) * range);
        }
    }

    void IDragListener.OnDrag(Pointer pointer) => Scroll(IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y);

    void IWheelListener.OnWheel(float notches) => Scroll(-notches * UnitsPerNotch);

    private protected override float InnerWidth(List<Pane> panes) =>
        panes is [var content, ..] ? Math.Min(content.WantedWidth(), IsHorizontal ? MaxLength : float.MaxValue) : 0;

    private protected override float InnerHeight(List<Pane> panes, float width)
    {
        if (panes is not [var content, ..]) return 0;
        return IsHorizontal ? content.WantedHeight(content.WantedWidth()) : Math.Min(content.WantedHeight(width), MaxLength);
    }

    private protected override void Arrange(List<Pane> panes, Rect area)
    {
        if (panes is not [var content, ..]) return;

        var window = IsHorizontal ? area.Width : area.Height;
        var length = IsHorizontal ? Math.Max(window, content.WantedWidth()) : content.WantedHeight(area.Width);
        range = Math.Max(0, length - window);
        scrolled = Math.Min(scrolled, range);
        content.ArrangeAt(IsHorizontal
            ? new Rect(area.Min, area.Max with { X = area.Min.X + length }).Moved(new Vector2(-scrolled, 0))
            : new Rect(area.Min with { Y = area.Max.Y - length }, area.Max).Moved(new Vector2(0, scrolled)));

        if (Bar is null) return;
        Bar.Enabled = range > 1;
        if (Bar.Enabled) PlaceBar(Bar.Pane, scrolled / length, (scrolled + window) / length);
    }

    void PlaceBar(Pane bar, float from, float to) => (bar.AnchorMin, bar.AnchorMax) = IsHorizontal
        ? (new Vector2(from, 0), new Vector2(to, 0))
        : (new Vector2(1, 1 - to), new Vector2(1, 1 - from));

    void Scroll(float units) => Relayout(ref scrolled, Scalar.Clamp(scrolled + units, 0, range));
}
