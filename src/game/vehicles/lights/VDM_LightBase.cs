namespace Tagrun.Game;

/// <summary>A car's lamp: it follows the car's switches and pedals, and leaves the shining to its kind.</summary>
public abstract class VDM_LightBase : Component
{
    public const float INERTIA = 40f;

    const float BrakingPedal = 0.1f;
    const float RunningIntensity = 0.95f;
    const float BlinkSeconds = 1f;

    bool prevBrake;

    public VDM_LightType lightType { get; init; }
    public bool overrideInertia { get; init; }
    public float newInertia { get; init; } = 20f;

    /// <summary>On the others' copies of the car, this lamp is lit by what its driver sends.</summary>
    public bool isOnline { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float LightIntencity { get; set; }

    /// <summary>How quickly the lamp follows, as a share a second.</summary>
    public float Inertia => overrideInertia ? newInertia : INERTIA;

    protected static DrivingSettings Settings => DrivingSettings.Current;

    VDM_CarController? carController;
    NetworkConditionManager? conditionManager;

    public abstract void Lighting(float intencityDot);

    protected override void OnCreate()
    {
        carController = FindInParents<VDM_CarController>();
        if (isOnline && lightType == VDM_LightType.BrakeLight) conditionManager = FindInParents<NetworkConditionManager>();
    }

    protected override void OnFrame()
    {
        if (!GameTimer.ShortUpdateInterfal || carController is not { } car) return;

        // This copy's own pedals are at rest, and would make the lamp flicker against what is received.
        if (isOnline && car.remoteControl) return;

        if (lightType == VDM_LightType.BrakeLight) ReportBraking(car.BrakeInput >= BrakingPedal);
        LightIntencity = Scalar.Blend(LightIntencity, TargetIntensity(car), Clock.Delta * Inertia);
        Lighting(LightIntencity);
    }

    float TargetIntensity(VDM_CarController car) => lightType switch
    {
        VDM_LightType.HeadLight when car.LowBeam || car.HighBeam => 1f,
        VDM_LightType.BrakeLight when car.BrakeInput >= BrakingPedal => 1f,
        VDM_LightType.ReverseLight when car.Direction == -1 => 1f,
        VDM_LightType.Indicator when Indicates(car.Indicator) && Clock.SinceSceneLoad % BlinkSeconds <= BlinkSeconds / 2 => 1f,
        VDM_LightType.RunningLight when car.engineRunning => RunningIntensity,
        _ => 0f,
    };

    bool Indicates(IndicatorMode mode) => mode switch
    {
        IndicatorMode.Right => Transform.LocalPosition.X >= 0f,
        IndicatorMode.Left => Transform.LocalPosition.X <= 0f,
        _ => mode == IndicatorMode.All,
    };

    void ReportBraking(bool isBraking)
    {
        if (isBraking == prevBrake) return;

        prevBrake = isBraking;
        conditionManager?.SendBrakeLight(isBraking);
    }
}
