namespace Tagrun.Engine.Interface;

/// <summary>The key of a control, and optionally a second that does the same.</summary>
public readonly record struct KeyBinding(Key Main, Key Spare = Key.None)
{
    public bool IsHeld => Keys.IsHeld(Main) || Keys.IsHeld(Spare);
    public bool WasPressed => Keys.WasPressed(Main) || Keys.WasPressed(Spare);
}

/// <summary>
/// Lets a key or a mouse button be a finger on the control of its object. Of several controls that share a key, the one nearest
/// the middle of the screen has it.
/// </summary>
public sealed class KeyFinger : Widget
{
    readonly Pointer finger = new();

    public required KeyBinding Binding { get; set; }

    /// <summary>Names the key, and shows only while this control has it.</summary>
    public FadeGroup? Badge { get; set; }

    /// <summary>Also presses when the control appears with the key already held, as a pedal should.</summary>
    public bool PicksUpHeldKey { get; init; }

    /// <summary>In pixels; infinite while the key cannot reach the control.</summary>
    internal float DistanceFromCrosshair { get; private set; }

    internal void Measure() => DistanceFromCrosshair =
        KeyRouter.Reaches(this) && Pane.ScreenCentre is { } centre && new Rect(Vector2.Zero, Screen.Size).Contains(centre)
            ? Vector2.Distance(centre, Screen.Size / 2)
            : float.PositiveInfinity;

    internal void Play(bool hasKey)
    {
        Badge?.Alpha = hasKey ? 1 : 0;
        if (finger.IsDown)
        {
            if (!IsRunning || !KeyRouter.Reaches(this)) finger.Lift(null);
            else if (!Binding.IsHeld) finger.Lift(Object);
        }
        else if (hasKey && IsRunning && (PicksUpHeldKey ? Binding.IsHeld : Binding.WasPressed))
        {
            finger.Press(Pane.ScreenCentre ?? default, Object);
        }
    }

    protected override void OnEnabled() => KeyRouter.Fingers.Add(this);

    protected override void OnDisabled()
    {
        KeyRouter.Fingers.Remove(this);
        if (finger.IsDown) finger.Lift(null);
    }
}
