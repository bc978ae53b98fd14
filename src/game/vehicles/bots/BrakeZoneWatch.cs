namespace Tagrun.Game;

/// <summary>
/// Tells an AI driver whether it is inside a brake zone, and how its pedals should go there: the gas fades out on the way
/// up to the zone's speed, and the brake comes in above it, fully at twice that speed.
/// </summary>
public sealed class BrakeZoneWatch
{
    /// <summary>In km/h; 0 outside a zone.</summary>
    float targetKmh;

    public bool IsInside { get; private set; }

    public void Entered(Collider other)
    {
        if (other.Find<VDM_AIBrakeZone>() is { } zone) (IsInside, targetKmh) = (true, zone.targetSpeed);
    }

    public void Exited(Collider other)
    {
        if (other.Find<VDM_AIBrakeZone>() is not null) (IsInside, targetKmh) = (false, 0f);
    }

    public float Gas(float kmh) => Scalar.Blend(1f, 0f, kmh / targetKmh);

    public float Brake(float kmh) => Scalar.Clamp01((kmh - targetKmh) / targetKmh);
}
