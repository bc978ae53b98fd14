namespace Tagrun.Engine.Interface;

/// <summary>Decides which control each key belongs to in this frame.</summary>
static class KeyRouter
{
    static readonly List<(KeyFinger Finger, bool HasKey)> Turns = [];

    public static List<KeyFinger> Fingers { get; } = [];
    public static List<KeyStick> Sticks { get; } = [];

    /// <summary>
    /// Keys reach nothing behind an open panel, and while the player types, only Enter and Escape are shortcuts.
    /// </summary>
    public static bool Reaches(Widget widget)
    {
        if (OpenPanel.Front is { } panel && !widget.Transform.IsWithin(panel.Transform)) return false;
        if (TextField.Focused is not null && widget is not KeyFinger { Binding.Main: Key.Enter or Key.Escape }) return false;

        for (var level = widget.Transform; level is not null; level = level.Parent)
            if (level.Find<FadeGroup>() is { IsRunning: true, BlocksPointer: false }) return false;
        return true;
    }

    public static void Run()
    {
        // All is decided before any control acts: the key that opens the map must not also close it.
        foreach (var finger in Fingers) finger.Measure();
        foreach (var finger in Fingers) Turns.Add((finger, Nearest(finger.Binding.Main) == finger));
        foreach (var (finger, hasKey) in Turns) finger.Play(hasKey);
        Turns.Clear();

        for (var index = 0; index < Sticks.Count; index++) Sticks[index].Play();
    }

    static KeyFinger? Nearest(Key key)
    {
        KeyFinger? nearest = null;
        foreach (var finger in Fingers)
            if (finger.Binding.Main == key && finger.DistanceFromCrosshair < (nearest?.DistanceFromCrosshair ?? float.MaxValue))
                nearest = finger;
        return nearest;
    }
}
