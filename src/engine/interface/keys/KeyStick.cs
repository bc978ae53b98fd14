namespace Tagrun.Engine.Interface;

/// <summary>Lets four keys be a finger that presses a joystick at its middle and pulls it their way.</summary>
public sealed class KeyStick : Widget
{
    readonly Pointer finger = new();

    public KeyBinding Up { get; init; }
    public KeyBinding Down { get; init; }
    public KeyBinding Left { get; init; }
    public KeyBinding Right { get; init; }

    /// <summary>The pane at whose middle the finger comes down; this object's own when not set.</summary>
    public Pane? Rest { get; set; }

    /// <summary>How far the finger pulls, in interface units.</summary>
    public float Range { get; init; } = 50;

    internal void Play()
    {
        var pull = KeyRouter.Reaches(this) ? new Vector2(Axis(Left, Right), Axis(Down, Up)).Normalized : Vector2.Zero;
        if (pull == Vector2.Zero)
        {
            if (finger.IsDown) finger.Lift(null);
            return;
        }

        if (!finger.IsDown) finger.Press((Rest ?? Pane).ScreenCentre ?? default, Object);
        finger.MoveTo(finger.PressPosition + pull * Range * Canvas.ScreenScale);
    }

    protected override void OnEnabled() => KeyRouter.Sticks.Add(this);

    protected override void OnDisabled()
    {
        KeyRouter.Sticks.Remove(this);
        if (finger.IsDown) finger.Lift(null);
    }

    static float Axis(KeyBinding negative, KeyBinding positive) => (positive.IsHeld ? 1 : 0) - (negative.IsHeld ? 1 : 0);
}
