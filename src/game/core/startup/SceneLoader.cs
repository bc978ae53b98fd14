namespace Zo;

/// <summary>
/// Changes scenes, by way of a loading screen if wanted. That screen is the last scene of the build; the loader in it
/// finds the waiting load, and reports how it is going.
/// </summary>
public sealed class SceneLoader : Component
{
    Storage? storage;

    static SceneLoader() => Runtime.Stopped += () => (onSceneLoadingStateChanged, onSceneLoadingProgressChanged) = (null, null);

    /// <summary>True as the load begins, false when it is done.</summary>
    public static event Action<bool>? onSceneLoadingStateChanged;

    /// <summary>From 0 to 1, on every frame of the load.</summary>
    public static event Action<float>? onSceneLoadingProgressChanged;

    public static void LoadScene(int buildSceneIndex, bool usePreloader, bool async, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (usePreloader)
        {
            (Storage.Instance.sceneIndex, Storage.Instance.loadScene) = (buildSceneIndex, true);
            Scenes.LoadGently(Scenes.Count - 1, mode);
        }
        else if (async) Scenes.LoadGently(buildSceneIndex, mode);
        else Scenes.Load(buildSceneIndex, mode);
    }

    public void LoadSceneBehaviour(int scene) => LoadScene(scene, usePreloader: true, async: true);
    public void LoadSceneBehaviourNoPreloader(int scene) => LoadScene(scene, usePreloader: false, async: true);
    public void LoadSceneBehaviourSync(int scene) => LoadScene(scene, usePreloader: false, async: false);

    protected override void OnStart()
    {
        storage = Storage.Instance;
        if (storage.loadScene) StartRoutine(Load(storage.sceneIndex));
    }

    static IEnumerable<Wait> Load(int sceneIndex)
    {
        onSceneLoadingStateChanged?.Invoke(true);
        var load = Scenes.LoadGently(sceneIndex);
        Storage.clear();

        // The new scene takes this routine away with the old one, so the end is reported by the load itself.
        load.Done += () => onSceneLoadingStateChanged?.Invoke(false);
        while (!load.IsDone)
        {
            onSceneLoadingProgressChanged?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The load that waits for the loading screen.</summary>
    public sealed class Storage
    {
        static Storage() => Runtime.Stopped += clear;

        public static Storage Instance { get; private set; } = new();

        public int sceneIndex { get; set; }
        public bool loadScene { get; set; }

        public static void clear() => Instance = new Storage();
    }
}
