namespace Tagrun.Desktop;

/// <summary>
/// Models meshes on the spare cores, so that the window thread only has to upload them. Modelling is pure work on data
/// of its own, and each mesh guards its own, so any number can be modelled side by side and in any order.
/// </summary>
static class MeshWorkshop
{
    // Work ahead leaves half the cores to what the window thread waits for now.
    static readonly ParallelOptions AheadShare = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    static readonly ParallelOptions AllCores = new();

    static bool isListening;

    /// <summary>From now on, the meshes of a scene that the rules foresee are modelled while the current scene runs on.</summary>
    public static void Listen()
    {
        if (isListening) return;

        isListening = true;
        Scenes.Foreseen += scene => Task.Run(() => ModelAhead(scene));
    }

    /// <summary>Models the meshes that the views will show first, and returns when they are done.</summary>
    public static void Model(IEnumerable<MeshView> views)
    {
        var meshes = new List<Mesh>();
        foreach (var view in views)
        {
            if ((view.DetailLevels is [.., var coarsest] ? coarsest.Mesh : view.Mesh) is { } outline && IsUnplaced(outline))
                meshes.Add(outline);
            if (view.Mesh is { IsDrawnOnly: false } mesh) meshes.Add(mesh);
            foreach (var level in view.DetailLevels)
                if (!level.Mesh.IsDrawnOnly) meshes.Add(level.Mesh);
        }

        Model(meshes, AllCores);
    }

    /// <summary>
    /// A mesh that is drawn only lets its vertices go once it is merged, so modelling it early would only hold them. The
    /// coarsest one is the exception until it has first been measured, since placing the view and merging start there.
    /// </summary>
    static bool IsUnplaced(Mesh outline) => outline.IsDrawnOnly && !outline.IsMeasured;

    // What goes wrong here goes wrong again on the window thread, which reports it.
    static void ModelAhead(string scene)
    {
        try
        {
            Model(Content.MeshesOf(scene).Where(IsUnplaced), AheadShare);
        }
        catch (Exception)
        {
        }
    }

    static void Model(IEnumerable<Mesh> meshes, ParallelOptions cores) =>
        Parallel.ForEach(meshes.Distinct(), cores, TryModel);

    // A mesh that fails keeps its error, and throws it again where the window thread first asks for it.
    static void TryModel(Mesh mesh)
    {
        try
        {
            _ = mesh.Data;
        }
        catch (Exception)
        {
        }
    }
}
