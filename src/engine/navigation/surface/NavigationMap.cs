namespace Tagrun.Engine.Navigation;

/// <summary>A baked <see cref="NavigationGrid"/>. It never changes, so every load of a scene can share one.</summary>
public sealed class NavigationMap
{
    readonly ushort[] owners;
    readonly Vector2 origin;
    readonly float cellSize;
    readonly int columns;

    internal NavigationMap(Patch[] patches, ushort[] owners, Vector2 origin, float cellSize, int columns) =>
        (Patches, this.owners, this.origin, this.cellSize, this.columns) = (patches, owners, origin, cellSize, columns);

    internal Patch[] Patches { get; }

    /// <summary>The area at a place, or null where nothing may go.</summary>
    public int? AreaAt(Vector3 position) => PatchAt(position.XZ)?.Area;

    internal Patch? PatchAt(Vector2 point)
    {
        var cell = (point - origin) / cellSize;
        var isInside = cell.X >= 0f && cell.X < columns && cell.Y >= 0f && cell.Y < owners.Length / columns;
        return isInside && owners[(int)cell.Y * columns + (int)cell.X] is > 0 and var owner ? Patches[owner - 1] : null;
    }

    /// <summary>The nearest patch in the cells round a point, for one that lies just off the surface.</summary>
    internal Patch? PatchBeside(Vector2 point, int areaMask)
    {
        Patch? nearest = null;
        var best = float.MaxValue;
        for (var row = -1; row <= 1; row++)
        for (var column = -1; column <= 1; column++)
        {
            if (PatchAt(point + new Vector2(column, row) * cellSize) is not { } patch || !patch.IsIn(areaMask)) continue;

            var distance = Vector2.DistanceSquared(point, patch.ClosestTo(point));
            if (distance < best) (nearest, best) = (patch, distance);
        }
        return nearest;
    }

    internal Patch? NearestPatch(Vector2 point, int areaMask, float reach)
    {
        if (PatchAt(point) is { } below && below.IsIn(areaMask)) return below;
        if (PatchBeside(point, areaMask) is { } beside) return beside;

        Patch? nearest = null;
        var best = reach * reach;
        foreach (var patch in Patches)
        {
            var distance = Vector2.DistanceSquared(point, patch.ClosestTo(point));
            if (distance <= best && patch.IsIn(areaMask)) (nearest, best) = (patch, distance);
        }
        return nearest;
    }
}
