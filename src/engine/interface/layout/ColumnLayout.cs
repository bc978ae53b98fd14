/*
 * Stacks panes from the top edge down. A pane that fits its content asks for the width first, then
 * for the height at that width, and Arrange runs once the size is known. Measuring heights and
 * placing panes both go through WidthOf, so they agree on each child's width.
 */
namespace Tagrun.Engine.Interface;

/// <summary>
/// Sets children one below the other. Those with no fixed width are as wide as the column, unless told not to be.
/// </summary>
public sealed class ColumnLayout : PaneLayout
{
    public bool StretchesChildren { get; set => Relayout(ref field, value); } = true;

    private protected override float InnerWidth(List<Pane> panes)
    {
        var width = 0f;
        foreach (var pane in panes) width = Math.Max(width, pane.WantedWidth());
        return width;
    }

    private protected override float InnerHeight(List<Pane> panes, float width)
    {
        var height = GapsBetween(panes.Count);
        foreach (var pane in panes) height += pane.WantedHeight(WidthOf(pane, width));
        return height;
    }

    private protected override void Arrange(List<Pane> panes, Rect area)
    {
        // Only panes that don't grow use up free room. With a height of 100, a gap of 10, one
        // child of 30 and one with Grow 1, 60 is left for the latter.
        float free = area.Height - GapsBetween(panes.Count), growth = 0;
        foreach (var pane in panes)
        {
            growth += pane.Grow;
            if (pane.Grow == 0) free -= pane.WantedHeight(WidthOf(pane, area.Width));
        }

        // A growing child takes the spare room, so alignment counts only when none grows.
        var top = area.Max.Y - (growth > 0 ? 0 : free * (1 - Alignment.Y));
        foreach (var pane in panes)
        {
            var width = WidthOf(pane, area.Width);
            var height = pane.Grow > 0 ? Math.Max(0, free) * pane.Grow / growth : pane.WantedHeight(width);
            var left = area.Min.X + (area.Width - width) * Alignment.X;
            pane.ArrangeAt(new Rect(new Vector2(left, top - height), new Vector2(left + width, top)));
            top -= height + Gap;
        }
    }

    float WidthOf(Pane pane, float room)
    {
        if (!pane.FitsWidth) return pane.Size.X > 0 ? pane.Size.X : room;
        return StretchesChildren ? room : Math.Min(room, pane.WantedWidth());
    }
}
