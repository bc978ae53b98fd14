namespace Tagrun.Game;

/// <summary>What one tier of a mechanical upgrade is worth. The garage lists none, and no car applies them.</summary>
public class PerformanceConfig : BaseConfig
{
    public float engineTorque;
    public float maxSpeed;
    public float engineInertia;
    public float maxSoundPitch;
    public float brakeTorque;
    public bool useExhaustFlame;

    /// <summary>What this tier gains over another.</summary>
    public PerformanceConfig Diff(PerformanceConfig other) => new()
    {
        engineTorque = engineTorque - other.engineTorque,
        engineInertia = engineInertia - other.engineInertia,
        maxSpeed = maxSpeed - other.maxSpeed,
        maxSoundPitch = maxSoundPitch - other.maxSoundPitch,
        brakeTorque = brakeTorque - other.brakeTorque,
    };
}

public sealed class ExhaustConfig : PerformanceConfig;

public sealed class TurboConfig : PerformanceConfig
{
    public bool useTurbo;
}

public sealed class GearBoxConfig : PerformanceConfig
{
    public int totalGears = 5;
    public float gearShiftingDelay = 0.25f;
    public float gearShiftingTreshold = 0.9f;
}

public sealed class WeightReductionConfig : PerformanceConfig
{
    public int weightReduction;
}
