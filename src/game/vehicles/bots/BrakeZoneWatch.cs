namespace Tagrun.Game;

/// <summary>
/// Tells an AI driver whether it is inside a brake zone, and how its pedals should go there: the gas fades out on the way
/// up to the zone's speed, and the brake comes in above it, fully at twice that speed. Zones do not nest: leaving any of
/// them ends the slowing down.
/// </summary>
public sealed class BrakeZoneWatch
{
    /// <summary>In km/h; 0 outside a zone.</summary>
    float maximumSpeedInBrakeZone;

    public bool inBrakeZone { get; private set; }

    public void Entered(Collider other)
    {
        if (other.Find<VDM_AIBrakeZone>() is { } zone) (inBrakeZone, maximumSpeedInBrakeZone) = (true, zone.targetSpeed);
    }

    public void Exited(Collider other)
    {
        if (other.Find<VDM_AIBrakeZone>() is not null) (inBrakeZone, maximumSpeedInBrakeZone) = (false, 0f);
    }

    public float Gas(float kmh) => Scalar.Blend(1f, 0f, kmh / maximumSpeedInBrakeZone);

    public float Brake(float kmh) => Scalar.Clamp01((kmh - maximumSpeedInBrakeZone) / maximumSpeedInBrakeZone);
}
