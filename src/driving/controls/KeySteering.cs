namespace Tagrun.Driving;

/// <summary>
/// Steers with two keys while no arrows are on the screen for them to press. A desktop has no tilt, so this is its tilt.
/// </summary>
public sealed class KeySteering(Key left, Key right) : Component
{
    protected override void OnFrame() => VirtualInput.SetAxis(DrivingInput.Tilt, Keys.Axis(left, right));

    protected override void OnDisabled() => VirtualInput.SetAxis(DrivingInput.Tilt, 0);
}
