namespace Tagrun.Engine.Interface;

/// <summary>Captures the mouse while it shows, and plays the motion as a finger that drags across its object.</summary>
public sealed class MouseLook : Widget
{
    static readonly List<MouseLook> Running = [];

    readonly Pointer finger = new();

    static MouseLook() => Runtime.Stopped += () => Sensitivity = 1;

    /// <summary>Interface units of drag for a pixel of motion.</summary>
    public static float Sensitivity { get; set; } = 1;

    /// <summary>Trims a drag before it is played, for example to what is left before a pitch limit.</summary>
    public Func<Vector2, Vector2>? Limit { get; set; }

    internal static void Run()
    {
        var look = Running.Count > 0 && OpenPanel.Front is null && !Keys.IsHeld(Key.Alt) ? Running[^1] : null;
        if (look is not null && Screen.IsCursorCaptured && Mouse.Motion != Vector2.Zero) look.Drag(Mouse.Motion * Sensitivity);
        else if (Running.Count > 0) Running[^1].Rest();

        Screen.IsCursorCaptured = look is not null;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Rest();
    }

    void Drag(Vector2 units)
    {
        if (!finger.IsDown) finger.Press(Screen.Size / 2, Object);
        finger.Move(finger.Position, Limit?.Invoke(units) ?? units);
    }

    void Rest()
    {
        if (finger.IsDown) finger.Lift(null);
    }
}
