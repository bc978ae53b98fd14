namespace Tagrun.Driving;

/// <summary>All that makes one kind of car drive differently from another.</summary>
public sealed record Handling
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1400f;

    /// <summary>In metres above the road. The higher, the more the body leans and dips.</summary>
    public float CentreOfMassHeight { get; init; } = 0.55f;

    /// <summary>In newton metres, at the engine's best.</summary>
    public float EngineTorque { get; init; } = 400f;

    /// <summary>Roughly the seconds that the engine takes to follow the pedal.</summary>
    public float EngineInertia { get; init; } = 0.12f;

    public float MaxRpm { get; init; } = 7000f;

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 150f;

    public int Gears { get; init; } = 5;

    /// <summary>The seconds without drive in each change up.</summary>
    public float GearShiftDelay { get; init; } = 0.16f;

    /// <summary>The share of the drive that goes to the rear wheels.</summary>
    public float RearDrive { get; init; } = 1f;

    /// <summary>In newton metres on each wheel.</summary>
    public float BrakeTorque { get; init; } = 1400f;

    /// <summary>The hardest that it corners, in g.</summary>
    public float Grip { get; init; } = 1.5f;

    /// <summary>Degrees of steering at a crawl.</summary>
    public float SteeringLock { get; init; } = 36f;

    /// <summary>How quickly the nose follows the steering, as a rate a second.</summary>
    public float Agility { get; init; } = 6f;

    /// <summary>From 0 to 1: how far the tail swings out on the handbrake, and how long the throttle keeps it there.</summary>
    public float Looseness { get; init; } = 0.5f;

    public Suspension Suspension { get; init; } = new(Frequency: 1.6f, Damping: 0.45f);
}
