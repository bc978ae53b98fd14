/*
 * Keeps for each button its state and the frame of its last change, so that a press or release
 * counts as new during that frame only and needs no reset afterwards.
 */
namespace Tagrun.Engine.Input;

/// <summary>Named buttons and axes: on-screen controls write them and the rules read them, and neither knows the other.</summary>
public static class VirtualInput
{
    static readonly Dictionary<string, (bool IsHeld, long Frame)> Buttons = [];
    static readonly Dictionary<string, float> Axes = [];

    static VirtualInput() => Runtime.Stopped += () =>
    {
        Buttons.Clear();
        Axes.Clear();
    };

    public static void Press(string button) => Set(button, true);
    public static void Release(string button) => Set(button, false);

    public static bool IsHeld(string button) => Buttons.GetValueOrDefault(button).IsHeld;
    public static bool WasPressed(string button) => ChangedTo(button, true);
    public static bool WasReleased(string button) => ChangedTo(button, false);

    public static void SetAxis(string axis, float value) => Axes[axis] = value;
    public static float Axis(string axis) => Axes.GetValueOrDefault(axis);

    static void Set(string button, bool isHeld)
    {
        // Repeating a state keeps its first frame: Press in frames 5 and 6 makes WasPressed true
        // in 5 alone.
        if (IsHeld(button) != isHeld) Buttons[button] = (isHeld, Clock.Frame);
    }

    /// <summary>
    /// The lookup must succeed, or an unknown button would read as released in frame 0.
    /// </summary>
    static bool ChangedTo(string button, bool isHeld) =>
        Buttons.TryGetValue(button, out var state) && state.IsHeld == isHeld && state.Frame == Clock.Frame;
}
