using System.Runtime.CompilerServices;

namespace Tagrun.Desktop;

/// <summary>
/// Merged scenery of the scenes that were left, kept for as long as their meshes live, so that coming back to a map merges
/// and models nothing. Each batch is filed under the mesh of its first view.
/// </summary>
sealed class SceneryShelf
{
    readonly ConditionalWeakTable<Mesh, List<SceneryBatch>> shelved = [];

    // Only what the graphics card holds is listed here: a batch itself would keep its meshes alive for ever.
    readonly Dictionary<IDisposable, WeakReference<Mesh>> held = [];

    public void Put(SceneryBatch batch)
    {
        batch.Views = [];
        var batches = shelved.GetOrCreateValue(batch.Key);
        if (batches.Contains(batch)) return;

        batches.Add(batch);
        held.TryAdd(batch.Merged, new WeakReference<Mesh>(batch.Key));
    }

    /// <summary>A shelved batch that shows just these views, taken off the shelf, or none.</summary>
    public SceneryBatch? Take(List<MeshView> views)
    {
        if (!shelved.TryGetValue(views[0].Mesh!, out var batches)) return null;

        var index = batches.FindIndex(batch => batch.Fits(views));
        if (index < 0) return null;

        var batch = batches[index];
        batches.RemoveAt(index);
        batch.Views = views;
        return batch;
    }

    /// <summary>Frees the graphics card of batches whose meshes are gone, so that no scene can bring them back.</summary>
    public void DropUnused()
    {
        foreach (var (merged, key) in held)
        {
            if (key.TryGetTarget(out _)) continue;

            merged.Dispose();
            held.Remove(merged);
        }
    }
}
