namespace Tagrun.Desktop;

/// <summary>Keeps the scene's static views merged, by the square of the map that they stand in.</summary>
sealed class Scenery
{
    const float CellMetres = 48f;

    readonly SceneryShelf shelf = new();
    Dictionary<Kind, SceneryBatch> batches = [];

    public SceneryBatch[] Batches { get; private set; } = [];

    /// <summary>The <see cref="Visual.SceneryVersion"/> that the batches show.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>Merges again where views have come or gone. True if any have.</summary>
    public bool Refresh()
    {
        if (Version == Visual.SceneryVersion) return false;

        Version = Visual.SceneryVersion;
        var stale = batches;
        batches = [];
        foreach (var group in Visual.Scenery.Cast<MeshView>().Where(view => view.Mesh is not null).GroupBy(KindOf))
        {
            List<MeshView> views = [.. group];
            if (stale.Remove(group.Key, out var batch)) shelf.Put(batch);
            batches[group.Key] = shelf.Take(views) ?? new SceneryBatch(views);
        }

        foreach (var batch in stale.Values) shelf.Put(batch);
        shelf.DropUnused();
        Batches = [.. batches.Values];
        return true;
    }

    /// <summary>Merges one missing level of detail, of the nearest batch that lacks any. False if none does.</summary>
    public bool MergeAhead(Vector3 viewer)
    {
        // Views that have left the scene since the last frame must not be read.
        if (Version != Visual.SceneryVersion) return false;

        SceneryBatch? nearest = null;
        foreach (var batch in Batches)
            if (!batch.IsComplete && !(nearest?.Bounds.DistanceTo(viewer) < batch.Bounds.DistanceTo(viewer))) nearest = batch;
        nearest?.MergeAhead();
        return nearest is not null;
    }

    static Kind KindOf(MeshView view)
    {
        var bounds = view.Bounds;
        var isLarge = Math.Max(bounds.Size.X, bounds.Size.Z) > CellMetres;
        return new Kind(
            Cell: Vector2.Round(new Vector2(bounds.Center.X, bounds.Center.Z) / CellMetres, MidpointRounding.ToNegativeInfinity),
            Alone: isLarge ? view : null,
            view.Object.Layer,
            view.DrawDistance,
            view.ShadowOnly,
            view.Order,
            DetailDistances: string.Join(' ', view.DetailLevels.Select(level => level.From)));
    }

    readonly record struct Kind(
        Vector2 Cell, MeshView? Alone, int Layer, float DrawDistance, bool ShadowOnly, int Order, string DetailDistances);
}
