namespace Tagrun.Game;

/// <summary>Small routines that many components need. Each runs on a host component, and ends with it.</summary>
public static class CoroutineUtility
{
    /// <summary>Below this time scale the game counts as standing still.</summary>
    public const float StoppedTimeScale = 0.1f;

    public delegate void VoidDelegate();
    public delegate bool BoolDelegate();

    /// <summary>Runs an action after some seconds of game time.</summary>
    public static void Do(Component root, VoidDelegate? action, float delay) => root.StartRoutine(After(delay, action));

    /// <summary>
    /// From the next frame on, runs an action every <paramref name="repeatTime"/> seconds while a condition holds.
    /// </summary>
    public static void DoRepeating(Component root, float repeatTime, BoolDelegate? whileArg, VoidDelegate? action) =>
        root.StartRoutine(Repeat(repeatTime, whileArg, action));

    /// <summary>Waits on the real clock; for a delay of 0 or less, not even for a frame.</summary>
    public static IEnumerable<Wait> WaitForRealTime(float delay)
    {
        if (delay > 0f) yield return Wait.RealSeconds(delay);
    }

    /// <summary>Keeps a branch of the scene moving for as long as game time stands still.</summary>
    public static void StartUnscaledTimeUpdate(Component root, SceneObject gameObject, float updateTime) =>
        root.StartRoutine(DriveWhileStopped(gameObject, updateTime));

    static IEnumerable<Wait> After(float delay, VoidDelegate? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    static IEnumerable<Wait> Repeat(float seconds, BoolDelegate? condition, VoidDelegate? action)
    {
        yield return Wait.NextFrame;
        while (condition?.Invoke() == true)
        {
            action?.Invoke();
            yield return Wait.Seconds(seconds);
        }
    }

    static IEnumerable<Wait> DriveWhileStopped(SceneObject branch, float realSeconds)
    {
        yield return Wait.NextFrame;
        while (Clock.Scale < StoppedTimeScale)
        {
            FrameLoop.RunHooksOf(branch);

            // A frame at least: with no wait at all, nothing could ever start the clock again.
            yield return Wait.RealSeconds(realSeconds);
        }
    }
}
