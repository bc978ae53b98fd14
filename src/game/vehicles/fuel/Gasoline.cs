namespace Tagrun.Game;

/// <summary>A car's tank. It drains with the revs on the client that drives; an empty one slows the car to a crawl.</summary>
public sealed class Gasoline : Component
{
    /// <summary>In km/h.</summary>
    public const float LowGasolineSpeed = 30f;

    public const float PoliceDefaultValue = 0.75f, GangDefaultValue = 0.25f;

    float startSpeed;

    /// <summary>The share of a tank burnt in a second at full revs. With less than this left, the tank is empty.</summary>
    public float consumptionCoef { get; init; } = 0.0001f;

    /// <summary>From 0 to 1.</summary>
    public float GasolineValue { get; set => field = Scalar.Clamp01(value); }

    public bool engineRunning => car is { engineRunning: true, canControl: true };

    VDM_CarController car => field ??= Get<VDM_CarController>();

    public void SetInitValue(Team team) => GasolineValue = team == Team.Police ? PoliceDefaultValue : GangDefaultValue;

    public void Refuel(float value, bool playAudio)
    {
        GasolineValue += value;
        car.TopSpeed = MathF.Max(car.TopSpeed, startSpeed);
        if (playAudio && GlobalAudioSystem.Config is { } sounds)
            GlobalAudioSystem.PlayGuiSound(sounds.refuelClip, sounds.refuelVolume);
    }

    public void RefreshEngineState()
    {
        if (GasolineValue < consumptionCoef) car.TopSpeed = LowGasolineSpeed;
    }

    protected override void OnCreate() => startSpeed = car.TopSpeed;

    protected override void OnPhysicsStep()
    {
        if (!engineRunning) return;

        // Another client's driver may have filled the tank since it ran dry here.
        if (car.TopSpeed == LowGasolineSpeed) car.TopSpeed = startSpeed;

        GasolineValue -= Clock.StepSeconds * consumptionCoef * car.RpmDot;
        RefreshEngineState();
    }
}
