namespace Tagrun.Driving;

/// <summary>An exhaust pipe: it puffs while the engine runs slowly, and spits flame while a boost burns.</summary>
public sealed class VDM_Exhaust : Component
{
    /// <summary>Above this many km/h the smoke is blown away before it can be seen.</summary>
    const float SmokingKmh = 40f;

    const float IdlePuffsASecond = 5f, LoadedPuffsASecond = 22f;
    const float OpenThrottle = 0.25f;

    VDM_CarController? car;

    public ParticleEmitter? Smoke { get; init; }
    public ParticleEmitter? Flame { get; init; }

    /// <summary>A loop that plays while the flame burns.</summary>
    public AudioSource? FlameSound { get; init; }

    public Color flameColor { get; init; } = Color.Hex(0xFF8A2B);
    public Color boostFlameColor { get; init; } = Color.Hex(0xFFC53D);
    public Color flameColorPolice { get; init; } = Color.Hex(0x3F8CFF);
    public Color boostFlameColorPolice { get; init; } = Color.Hex(0x8FD8FF);

    public bool FlameOn { get; set; }
    public bool IsPolice { get; set; }

    /// <summary>Shows the flame with no boost, for a showroom.</summary>
    public bool PreviewsFlame { get; set; }

    protected override void OnCreate() => car = FindInParents<VDM_CarController>();

    protected override void OnFrame()
    {
        if (car is null || Smoke is null) return;

        var isRunning = car.engineRunning || car.remoteControl;
        Smoke.IsEmitting = isRunning && car.Speed < SmokingKmh;
        Smoke.Rate = Scalar.Blend(IdlePuffsASecond, LoadedPuffsASecond, car.EngineLoad);

        var burns = isRunning && (FlameOn || PreviewsFlame);
        Flame?.IsEmitting = burns;
        if (burns) Flame?.Color = FlameColor(isPulling: car.GasInput > OpenThrottle || car.remoteControl);
        FlameSound?.KeepPlaying(burns);
    }

    Color FlameColor(bool isPulling) => isPulling
        ? IsPolice ? flameColorPolice : flameColor
        : IsPolice ? boostFlameColorPolice : boostFlameColor;
}
