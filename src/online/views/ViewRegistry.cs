namespace Tagrun.Online;

/// <summary>The views that have an id, in the order in which they got it.</summary>
static class ViewRegistry
{
    const int ViewsPerScene = 10_000;

    static readonly OrderedDictionary<int, NetworkView> views = [];

    static ViewRegistry() => Runtime.Stopped += views.Clear;

    public static int Count => views.Count;

    public static NetworkView At(int index) => views.GetAt(index).Value;

    public static NetworkView? Find(int id) => views.GetValueOrDefault(id) is var view && view.IsAlive() ? view : null;

    public static bool IsTaken(int id) => views.ContainsKey(id);

    public static NetworkView[] Where(Func<NetworkView, bool> test) => [.. views.Values.Where(test)];

    public static void Add(NetworkView view) => views[view.Id] = view;

    public static void Remove(NetworkView view)
    {
        if (views.GetValueOrDefault(view.Id) == view) views.Remove(view.Id);
    }

    /// <summary>
    /// Every client builds the same tree, so counting gives the same ids everywhere. Each scene counts in a range of its
    /// own, so that a call from a client that is still in the last scene cannot land on a stranger in the next.
    /// </summary>
    public static void NumberSceneViews(IReadOnlyList<SceneObject> roots)
    {
        foreach (var dead in Where(view => !view.IsAlive())) Remove(dead);

        var id = -1 - (Scenes.CurrentIndex + 1) * ViewsPerScene;
        foreach (var view in roots.SelectMany(root => root.FindAllInChildren<NetworkView>(includeInactive: true)))
        {
            while (IsTaken(id)) id--;
            (view.Id, view.BelongsToRoom) = (id, true);
            Add(view);
        }
    }
}
