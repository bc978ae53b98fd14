/*
 * Measures a row and places its panes from left to right. ShareOut settles the widths for both
 * InnerHeight and Arrange, because a child's height can depend on the width it really gets. It
 * leaves them in a shared list, in the order of the panes, so it must run before either reads that
 * list.
 */
namespace Tagrun.Engine.Interface;

/// <summary>
/// Sets children side by side. When they are too wide, those that fit their content give way; none ever overlap.
/// </summary>
public sealed class RowLayout : PaneLayout
{
    readonly List<float> widths = [];

    private protected override float InnerWidth(List<Pane> panes)
    {
        float fixedWidth = GapsBetween(panes.Count), growth = 0, widthOfShare = 0;
        foreach (var pane in panes)
        {
            growth += pane.Grow;
            // The neediest pane sets the width of one share. If Grow 1 wants 50 and Grow 2 wants
            // 60, a share is 50 and the two take 150, so neither gets less than it wants.
            if (pane.Grow > 0) widthOfShare = Math.Max(widthOfShare, pane.WantedWidth() / pane.Grow);
            else fixedWidth += pane.WantedWidth();
        }
        return fixedWidth + growth * widthOfShare;
    }

    private protected override float InnerHeight(List<Pane> panes, float width)
    {
        ShareOut(panes, width);
        var height = 0f;
        for (var index = 0; index < panes.Count; index++) height = Math.Max(height, panes[index].WantedHeight(widths[index]));
        return height;
    }

    private protected override void Arrange(List<Pane> panes, Rect area)
    {
        var left = area.Min.X + ShareOut(panes, area.Width) * Alignment.X;
        for (var index = 0; index < panes.Count; index++)
        {
            var (pane, width) = (panes[index], widths[index]);
            var height = pane.FitsHeight
                ? Math.Min(pane.WantedHeight(width), area.Height) : pane.Size.Y > 0 ? pane.Size.Y : area.Height;
            var bottom = area.Min.Y + (area.Height - height) * Alignment.Y;
            pane.ArrangeAt(new Rect(new Vector2(left, bottom), new Vector2(left + width, bottom + height)));
            left += width + Gap;
        }
    }

    /// <summary>Decides the children's widths and returns the room that is left over.</summary>
    float ShareOut(List<Pane> panes, float width)
    {
        float free = width - GapsBetween(panes.Count), growth = 0, yielding = 0;
        widths.Clear();
        foreach (var pane in panes)
        {
            // Growing panes start from 0 and get only what the others leave.
            widths.Add(pane.Grow > 0 ? 0 : pane.WantedWidth());
            free -= widths[^1];
            growth += pane.Grow;
            if (pane.FitsWidth) yielding += widths[^1];
        }

        for (var index = 0; index < panes.Count; index++)
        {
            // Shrinks in proportion: at width 100 with no gap, a fitting pane of 80 beside a fixed
            // 40 is 20 over, so it is scaled by 0.75 to 60.
            if (free > 0 && growth > 0) widths[index] += free * panes[index].Grow / growth;
            else if (free < 0 && yielding > 0 && panes[index].FitsWidth) widths[index] *= Math.Max(0, 1 + free / yielding);
        }
        return growth > 0 || (free < 0 && yielding > 0) ? 0 : free;
    }
}
