/*
 * Keeps one stored share and derives both sensitivities from it, each within its own bounds.
 * Moving the slider stores the share, and ApplyStored then hands the results to the controls on
 * foot and in the car.
 */
namespace Tagrun.Game;

/// <summary>One slider for how quickly the player looks around on foot and steers a car.</summary>
public sealed class SentsivitySettings : SettingsBehaviour
{
    public const float FPS_SENS_MIN = 0.3f, FPS_SENS_MAX = 1.3f, CAR_SENS_MIN = 0.4f, CAR_SENS_MAX = 1.6f, SENS_DEF = 0.5f;

    const string Key = "global_sensivity";
    const int FirstNotch = 1, LastNotch = 100;

    /// <summary>From 0 to 1.</summary>
    public static float Sensivity
    {
        get => KeyValueStore.GetFloat(Key, SENS_DEF);
        set => KeyValueStore.SetFloat(Key, value);
    }

    /// <summary>
    /// The default share of 0.5 lies midway in both ranges: 0.8 on foot and 1.0 in a car.
    /// </summary>
    public static float FPSSensivity => Scalar.Blend(FPS_SENS_MIN, FPS_SENS_MAX, Sensivity);
    public static float CarSensivity => Scalar.Blend(CAR_SENS_MIN, CAR_SENS_MAX, Sensivity);

    public required SliderBar slider { get; init; }

    public static void ApplyStored()
    {
        FPSController.AimSenstivity = FPSSensivity;
        DrivingSettings.Current.TiltSensitivity = DrivingSettings.Current.ButtonSensitivity = CarSensivity;
    }

    public override void ApplySettings() => ApplyStored();

    protected override void OnCreate()
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (FirstNotch, LastNotch, true);
        // Set before the subscription, so that showing the stored share does not run the handler.
        slider.Share = Sensivity;
        slider.Changed.Subscribe(_ =>
        {
            // Stored first, because ApplyStored reads the share back from the store.
            Sensivity = slider.Share;
            ApplyStored();
        });
    }
}
