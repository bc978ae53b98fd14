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

    /// <summary>Models all the meshes that the views can show, and returns when they are done.</summary>
    public static void Model(IEnumerable<MeshView> views)
    {
        var meshes = new List<Mesh>();
        foreach (var view in views)
        {
            if (view.Mesh is { } mesh) meshes.Add(mesh);
            foreach (var level in view.DetailLevels) meshes.Add(level.Mesh);
        }

        Model(meshes, AllCores);
    }

    // What goes wrong here goes wrong again on the window thread, which reports it.
    static void ModelAhead(string scene)
    {
        try
        {
            Model(Content.MeshesOf(scene), AheadShare);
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
