namespace Tagrun.Engine;

/// <summary>The life of the engine, from the host's start to its stop.</summary>
public static class Runtime
{
    public static Host Host { get; private set; } = new();

    /// <summary>
    /// Everything has been destroyed. Static state resets itself here, subscribing once in its static constructor, so
    /// that the engine can be started again in the same process.
    /// </summary>
    public static event Action? Stopped;

    public static void Start(Host host)
    {
        Host = host;
        Clock.Reset();
        Dice.Seed(host.Seed);
    }

    public static void Stop()
    {
        HookLists.Run(Hook.OnQuitting);
        Scenes.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        Destruction.Clear();
        Stopped?.Invoke();
    }

    public static void ReportFocus(bool hasFocus) => HookLists.Run(Hook.OnFocusChanged, hasFocus);

    public static void ReportPause(bool isPaused) => HookLists.Run(Hook.OnApplicationPaused, isPaused);
}
