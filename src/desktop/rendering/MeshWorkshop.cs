namespace Tagrun.Desktop;

/// <summary>
/// Models meshes on the spare cores, so that the window thread only has to upload them. Modelling is pure work on data
/// of its own, and each mesh guards its own, so any number can be modelled side by side and in any order.
/// </summary>
static class MeshWorkshop
{
    /// <summary>Models all the meshes that the views can show, and returns when they are done.</summary>
    public static void Model(IEnumerable<MeshView> views)
    {
        var meshes = new List<Mesh>();
        foreach (var view in views)
        {
            if (view.Mesh is { } mesh) meshes.Add(mesh);
            foreach (var level in view.DetailLevels) meshes.Add(level.Mesh);
        }

        Parallel.ForEach(meshes.Distinct(), TryModel);
    }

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
