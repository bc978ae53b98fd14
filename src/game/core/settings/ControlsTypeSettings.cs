namespace Tagrun.Game;

/// <summary>The choice of the control that steers a car: one toggle for each, in the order of their numbers.</summary>
public sealed class ControlsTypeSettings : SettingsBehaviour
{
    public const int ACCELEROMETER = 0, ARROWS = 1, STEERING_WHEEL = 2;

    const string Key = "car_control_type";

    public static int CurrentControlType
    {
        get => KeyValueStore.GetInt(Key, ARROWS);
        set => KeyValueStore.SetInt(Key, value);
    }

    ToggleChoice toggles => field ??= new(this);

    /// <summary>An unknown type is stored, and leaves the steering as it is.</summary>
    public static void SetControlType(int type)
    {
        CurrentControlType = type;
        var driving = DrivingSettings.Current;
        driving.Steering = type switch
        {
            ACCELEROMETER => SteeringMode.Tilt,
            ARROWS => SteeringMode.Arrows,
            STEERING_WHEEL => SteeringMode.Wheel,
            _ => driving.Steering,
        };
    }

    public static void ApplyStored() => SetControlType(CurrentControlType);

    public override void ApplySettings() => ApplyStored();

    protected override void OnEnabled()
    {
        toggles.Open(CurrentControlType, SetControlType);
        ApplyStored();
    }

    protected override void OnDisabled() => toggles.Close();
}
