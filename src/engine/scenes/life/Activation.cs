namespace Tagrun.Engine;

/// <summary>Runs the hooks that follow when a branch of the tree becomes active or inactive.</summary>
static class Activation
{
    // Hooks activate further objects, so several changes can be under way at once.
    static readonly Stack<List<Component>> spareLists = [];

    public static void Refresh(SceneObject branch)
    {
        if (ShouldBeActive(branch) != branch.IsActiveInScene) Refresh([branch]);
    }

    /// <summary>Runs every create hook of the branches, then <paramref name="afterCreation"/>, then every enable hook.</summary>
    public static void Refresh(ReadOnlySpan<SceneObject> branches, Action? afterCreation = null)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var branch in branches) Spread(branch, ShouldBeActive(branch), affected);

        foreach (var component in affected) CreateIfDue(component);
        if (afterCreation is not null) Log.Guard(afterCreation);
        foreach (var component in affected) component.RefreshRunning();

        affected.Clear();
        spareLists.Push(affected);
    }

    static bool ShouldBeActive(SceneObject branch) =>
        branch.Active && (branch.Transform.Parent?.Object.IsActiveInScene ?? branch.IsSceneRoot);

    static void Spread(SceneObject branch, bool active, List<Component> affected)
    {
        if (branch.IsActiveInScene == active) return;

        branch.IsActiveInScene = active;
        foreach (var component in branch.Components)
        {
            if (!active) component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in branch.Transform.Children) Spread(child.Object, active && child.Object.Active, affected);
    }

    // An object is created whole: a hook that switches its own object off does not keep the rest of it from being created.
    static void CreateIfDue(Component component)
    {
        var owner = component.Object;
        owner.CreationHasBegun |= owner.IsActiveInScene;
        if (owner.CreationHasBegun) component.Create();
    }
}
