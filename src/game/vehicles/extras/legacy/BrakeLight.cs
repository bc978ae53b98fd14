namespace Tagrun.Game;

/// <summary>The brake lights of a vehicle that a scene places itself: lit while the brake is on, and glowing up and down.</summary>
public sealed class BrakeLight : Component
{
    /// <summary>The share of the way to the wanted brightness that is covered in a second, roughly.</summary>
    const float GlowRate = 2f;

    public required SampleCar car { get; init; }
    public required zt_VehicleManager Manager { get; init; }
    public List<Light> m_LightsBreaks { get; init; } = [];
    public float MaxBreakIntensity { get; init; } = 4f;
    public float LightIntensity { get; private set; }

    public NetworkView View => Manager.View;

    Visual? lamp => field ??= Get<Visual>();

    protected override void OnPhysicsStep()
    {
        var isBraking = View.IsMine ? car.BrakeInput > 0f : Manager.Input1 > 0f;
        lamp?.Enabled = isBraking;

        LightIntensity = Scalar.Blend(LightIntensity, car.BrakeInput > 0f ? MaxBreakIntensity : 0f, GlowRate * Clock.StepSeconds);
        foreach (var light in m_LightsBreaks) light.Intensity = LightIntensity;
    }
}
