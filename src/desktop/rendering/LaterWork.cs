using System.Diagnostics;

namespace Tagrun.Desktop;

/// <summary>
/// Says when portraits and rehearsals, which are work for later, should wait: while a scene that the rules foresee is
/// on its way, as the current one is about to go, and for the first moments of a new scene, which should not stutter.
/// </summary>
sealed class LaterWork
{
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.5);

    // Should the foreseen scene never come, as when a room cannot be made, the work goes on after this.
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    (string Name, long Time)? foreseen;
    long openedAt;

    public LaterWork() => Scenes.Foreseen += name => foreseen = (name, Stopwatch.GetTimestamp());

    public bool MustWait =>
        openedAt != 0 && Stopwatch.GetElapsedTime(openedAt) < SettlingTime
        || foreseen is { } next && Stopwatch.GetElapsedTime(next.Time) < LongestWait;

    /// <summary>Hears whether the frame now drawn opened a scene. Once the foreseen one has opened, it is no longer awaited.</summary>
    public void Drawn(bool hasOpenedScene)
    {
        if (!hasOpenedScene) return;

        openedAt = Stopwatch.GetTimestamp();
        if (foreseen?.Name == Scenes.CurrentName) foreseen = null;
    }
}
