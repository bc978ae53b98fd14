namespace Tagrun.Engine.Navigation;

/// <summary>
/// A sheet on which a map paints where one kind of agent may go; later strokes cover earlier ones. Agents are points on
/// it, so walls are painted as much larger as the agents should keep away from them.
/// </summary>
public sealed class NavigationGrid
{
    const byte Blocked = 0;

    /// <summary>A search sees a patch as one step, so very long ones would hide the short cuts that branch off them.</summary>
    const float LongestPatchMetres = 24f;

    readonly Vector2 origin;
    readonly float cellSize;
    readonly int columns;
    readonly int rows;
    readonly byte[] cells;
    readonly List<(int Area, float Height)> coats = [(-1, 0f)];

    public NavigationGrid(Vector2 min, Vector2 max, float cellSize)
    {
        (origin, this.cellSize) = (min, cellSize);
        columns = (int)MathF.Ceiling((max.X - min.X) / cellSize);
        rows = (int)MathF.Ceiling((max.Y - min.Y) / cellSize);
        cells = new byte[columns * rows];
    }

    /// <summary>Opens a polygon to the agents whose mask holds <paramref name="area"/>, from 0 to 31.</summary>
    public void Paint(ReadOnlySpan<Vector2> outline, int area, float height = 0f)
    {
        if (!coats.Contains((area, height))) coats.Add((area, height));
        Fill(outline, checked((byte)coats.IndexOf((area, height))));
    }

    public void Block(ReadOnlySpan<Vector2> outline) => Fill(outline, Blocked);

    /// <summary>Merges the cells into rectangles, so that a search crosses a whole street in a few steps.</summary>
    public NavigationMap Bake()
    {
        var patches = new List<Patch>();
        var owners = new ushort[cells.Length];
        var blocks = new List<CellBlock>();
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] == Blocked || owners[cell] != 0) continue;

            var block = Grow(cell % columns, cell / columns, owners);
            var (area, height) = coats[cells[cell]];
            patches.Add(new Patch(patches.Count, Corner(block.Left, block.Bottom), Corner(block.Right, block.Top), area, height));
            blocks.Add(block);
            for (var row = block.Bottom; row < block.Top; row++)
                owners.AsSpan(row * columns + block.Left, block.Right - block.Left).Fill(checked((ushort)patches.Count));
        }

        foreach (var patch in patches) JoinNeighbours(patch, blocks[patch.Index], patches, owners);
        return new NavigationMap([.. patches], owners, origin, cellSize, columns);
    }

    Vector2 Corner(int column, int row) => origin + new Vector2(column, row) * cellSize;

    int FirstCellFrom(float offset, int count) => Math.Clamp((int)MathF.Ceiling(offset / cellSize - 0.5f), 0, count);

    void Fill(ReadOnlySpan<Vector2> outline, byte coat)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in outline) (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));

        Span<int> crossings = stackalloc int[outline.Length];
        for (var row = FirstCellFrom(low - origin.Y, rows); row < FirstCellFrom(high - origin.Y, rows); row++)
        {
            var y = origin.Y + (row + 0.5f) * cellSize;
            var count = 0;
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                if (a.Y <= y != b.Y <= y) crossings[count++] = FirstCellFrom(a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) - origin.X, columns);
            }

            crossings[..count].Sort();
            for (var i = 0; i < count; i += 2) cells.AsSpan(row * columns + crossings[i], crossings[i + 1] - crossings[i]).Fill(coat);
        }
    }

    CellBlock Grow(int left, int bottom, ushort[] owners)
    {
        var longest = (int)(LongestPatchMetres / cellSize);
        var coat = cells[bottom * columns + left];
        var (width, top) = (1, bottom + 1);
        while (left + width < columns && width < longest && IsFree(bottom * columns + left + width, 1)) width++;
        while (top < rows && top - bottom < longest && IsFree(top * columns + left, width)) top++;
        return new CellBlock(left, bottom, left + width, top);

        bool IsFree(int first, int count) =>
            !cells.AsSpan(first, count).ContainsAnyExcept(coat) && !owners.AsSpan(first, count).ContainsAnyExcept((ushort)0);
    }

    // Each pair is met once, from the patch on its left or below it.
    void JoinNeighbours(Patch patch, CellBlock block, List<Patch> patches, ushort[] owners)
    {
        for (var row = block.Bottom; row < block.Top && block.Right < columns; row++) Join(owners[row * columns + block.Right]);
        for (var column = block.Left; column < block.Right && block.Top < rows; column++) Join(owners[block.Top * columns + column]);

        void Join(ushort owner)
        {
            if (owner == 0 || (patch.Neighbours is [.., var last] && last.Index == owner - 1)) return;
            patch.Neighbours.Add(patches[owner - 1]);
            patches[owner - 1].Neighbours.Add(patch);
        }
    }

    /// <summary>A rectangle of cells, without its right column and top row.</summary>
    readonly record struct CellBlock(int Left, int Bottom, int Right, int Top);
}
