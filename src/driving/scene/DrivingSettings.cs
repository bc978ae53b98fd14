namespace Tagrun.Driving;

/// <summary>What holds for all cars on this device.</summary>
public sealed class DrivingSettings
{
    static DrivingSettings() => Runtime.Stopped += () => Current = new DrivingSettings();

    public static DrivingSettings Current { get; private set; } = new();

    public SteeringMode Steering { get; set; } = SteeringMode.Arrows;

    /// <summary>How quickly tilting steers; 1 is usual.</summary>
    public float TiltSensitivity { get; set; } = 1f;

    /// <summary>How quickly the arrows and the wheel steer; 1 is usual.</summary>
    public float ButtonSensitivity { get; set; } = 1f;

    /// <summary>Headlights are painted onto the road by projectors, in place of light sources.</summary>
    public bool UsesLightProjectors { get; set; }

    public LayerMask ProjectorIgnoredLayers { get; set; }
}

/// <summary>The control that steers.</summary>
public enum SteeringMode
{
    Tilt,
    Arrows,
    Wheel,
}
