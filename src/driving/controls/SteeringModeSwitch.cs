namespace Tagrun.Driving;

/// <summary>Shows the steering controls that the settings ask for, and hides the others.</summary>
public sealed class SteeringModeSwitch : Component
{
    public required SceneObject Arrows { get; init; }
    public required SceneObject Wheel { get; init; }
    public required SceneObject Tilt { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var mode = DrivingSettings.Current.Steering;
        Arrows.Active = mode == SteeringMode.Arrows;
        Wheel.Active = mode == SteeringMode.Wheel;
        Tilt.Active = mode == SteeringMode.Tilt;
    }
}
