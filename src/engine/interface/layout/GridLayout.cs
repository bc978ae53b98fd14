/*
 * Derives one cell size from the grid's width and its children, and uses it both to measure and to
 * place. CellSize divides the width among the columns, then takes the greatest height any child
 * wants at that width. Spare height is left below the last row, as Alignment plays no part.
 */
namespace Tagrun.Engine.Interface;

/// <summary>Sets children in equal cells, row by row. A cell is as large as the largest child needs.</summary>
public sealed class GridLayout : PaneLayout
{
    /// <summary>
    /// Must be at least 1, because the cell width and the row count are divided by it.
    /// </summary>
    public required int Columns { get; set => Relayout(ref field, value); }

    private protected override float InnerWidth(List<Pane> panes)
    {
        var widest = 0f;
        foreach (var pane in panes) widest = Math.Max(widest, pane.WantedWidth());
        return widest * Columns + GapsBetween(Columns);
    }

    private protected override float InnerHeight(List<Pane> panes, float width)
    {
        // Rounds up, so 7 children in 3 columns make 3 rows.
        var rows = (panes.Count + Columns - 1) / Columns;
        return CellSize(panes, width).Y * rows + GapsBetween(rows);
    }

    private protected override void Arrange(List<Pane> panes, Rect area)
    {
        var cell = CellSize(panes, area.Width);
        for (var index = 0; index < panes.Count; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var corner = new Vector2(area.Min.X + column * (cell.X + Gap), area.Max.Y - cell.Y - row * (cell.Y + Gap));
            panes[index].ArrangeAt(new Rect(corner, corner + cell));
        }
    }

    Vector2 CellSize(List<Pane> panes, float width)
    {
        var cell = new Vector2((width - GapsBetween(Columns)) / Columns, 0);
        foreach (var pane in panes) cell.Y = Math.Max(cell.Y, pane.WantedHeight(cell.X));
        return cell;
    }
}
