using System.Runtime.InteropServices;

namespace Tagrun.Engine;

/// <summary>The scenes of the build, and the tree of the one that is running.</summary>
public static class Scenes
{
    /// <summary>How long a gentle load leaves the old scene on screen, so that a loading screen gets to be seen.</summary>
    const int GentleLoadFrames = 12;

    static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> build = [];
    static readonly List<SceneObject> roots = [];
    static SceneLoad? pending;
    static bool isChanging;

    public static int Count => build.Count;
    public static IEnumerable<string> Names => build.Select(scene => scene.Name);
    public static string CurrentName { get; private set; } = "";

    /// <summary>The running scene's place in the build, or -1.</summary>
    public static int CurrentIndex => IndexOf(CurrentName);

    /// <summary>True while objects are being destroyed because their scene, or the whole game, ends.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>A scene's objects have been built, and none of their hooks has run yet.</summary>
    public static event Action<IReadOnlyList<SceneObject>>? Built;

    /// <summary>The named scene's create and enable hooks have run.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The named scene is likely to be the next, so whatever it will show may be made ready now.</summary>
    public static event Action<string>? Foreseen;

    /// <summary>Appends a scene to the build. Hooks run in the order in which the objects are listed.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> objects) => build.Add((name, objects));

    public static int IndexOf(string name) => build.FindIndex(scene => scene.Name == name);

    /// <inheritdoc cref="Load(int, SceneLoadMode)"/>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (IndexOf(name) is >= 0 and var index) Load(index, mode);
        else Log.Error($"The build has no scene named \"{name}\".");
    }

    /// <summary>Changes the scene: at once between frames, otherwise after the frame. The last request wins.</summary>
    public static void Load(int index, SceneLoadMode mode = SceneLoadMode.Single)
    {
        Request(index, mode, frames: 1);
        if (!FrameLoop.IsInFrame && !isChanging) RunPendingLoad();
    }

    /// <summary>
    /// Says which scene is likely to come next. A host with a window uses the time until then to make its looks ready;
    /// the rules do not change.
    /// </summary>
    public static void Foresee(string name)
    {
        if (IndexOf(name) >= 0) Foreseen?.Invoke(name);
    }

    /// <summary>Changes the scene some frames from now, while the current one keeps running.</summary>
    public static SceneLoad LoadGently(int index, SceneLoadMode mode = SceneLoadMode.Single) => Request(index, mode, GentleLoadFrames);

    /// <summary>Replaces the running scene by one that is not in the build. For use between frames.</summary>
    public static void Open(string name, params IEnumerable<SceneObject> objects) => Change(name, () => objects, SceneLoadMode.Single);

    /// <summary>Brings a newly built tree to life. <paramref name="afterCreation"/> runs between its create and enable hooks.</summary>
    public static SceneObject Spawn(SceneObject tree, Transform? parent = null, Action? afterCreation = null)
    {
        if (parent is null) SetRoot(tree, isRoot: true);
        else tree.Transform.Link(parent);
        Activation.Refresh([tree], afterCreation);
        return tree;
    }

    /// <summary>The first match in the scene. Like all searches here it walks the tree, so keep what it finds.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
            if (includeInactive || root.Active) root.Collect(found, includeInactive);
        return found;
    }

    public static SceneObject? FindNamed(string name) => FindObjects(candidate => candidate.Name == name).FirstOrDefault();
    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();
    public static List<SceneObject> FindAllTagged(string tag) => FindObjects(candidate => candidate.Tag == tag);

    /// <summary>The active objects that pass a test, depth first.</summary>
    public static List<SceneObject> FindObjects(Func<SceneObject, bool> test)
    {
        var found = new List<SceneObject>();
        foreach (var root in roots) Visit(root);
        return found;

        void Visit(SceneObject branch)
        {
            if (!branch.Active) return;
            if (test(branch)) found.Add(branch);
            foreach (var child in branch.Transform.Children) Visit(child.Object);
        }
    }

    internal static void SetRoot(SceneObject branch, bool isRoot)
    {
        if (branch.IsSceneRoot == isRoot) return;
        branch.IsSceneRoot = isRoot;
        if (isRoot) roots.Add(branch);
        else roots.Remove(branch);
    }

    internal static void RunPendingLoad()
    {
        if (pending is not { } load || !load.CountFrame()) return;
        pending = null;
        Change(build[load.Index].Name, build[load.Index].Build, load.Mode);
        load.Finish();
    }

    internal static void Clear()
    {
        Unload(_ => true);
        build.Clear();
        (pending, CurrentName) = (null, "");
    }

    static SceneLoad Request(int index, SceneLoadMode mode, int frames)
    {
        var load = new SceneLoad(index, mode, frames);
        if (index >= 0 && index < Count) pending = load;
        else Log.Error($"The build has no scene {index}.");
        return load;
    }

    static void Change(string name, Func<IEnumerable<SceneObject>> objects, SceneLoadMode mode)
    {
        isChanging = true;
        try
        {
            if (mode == SceneLoadMode.Single)
            {
                Unload(root => !root.IsKeptAcrossScenes);
                CurrentName = name;
                Clock.MarkSceneLoad();
            }

            SceneObject[] built = [.. objects()];
            foreach (var root in built) SetRoot(root, isRoot: true);
            Built?.Invoke(built);
            Activation.Refresh(built);
            Loaded?.Invoke(name);
        }
        finally
        {
            isChanging = false;
        }
    }

    static void Unload(Predicate<SceneObject> goes)
    {
        IsUnloading = true;

        // Destroy hooks may leave new objects behind, and those belong to the old scene too.
        while (roots.FindAll(goes) is { Count: > 0 } leaving) Destruction.DestroyNow(CollectionsMarshal.AsSpan(leaving));
        IsUnloading = false;
    }
}
