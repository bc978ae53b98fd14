/*
 * Copies two stored values into memory when the component starts, and writes them back in
 * SaveConfig. In between, SetFPSInput and the slider change only the copies, so calling LoadConfig
 * again drops edits that were not saved.
 */
namespace Tagrun.Game;

/// <summary>A panel with a look speed and a choice of input, stored only when the player saves. No control reads them.</summary>
public sealed class Options : Component
{
    const string InputKey = "FPSInput", LookKey = "Sensitivity";
    const float FirstLookSpeed = 0.7f;

    public float speedLook { get; private set; } = 1f;
    public float speedMove { get; init; } = 1.5f;
    public int fpsInput { get; private set; }
    public required SliderBar sensitivitySlider { get; init; }

    public void LoadConfig()
    {
        fpsInput = KeyValueStore.GetInt(InputKey, 0);
        // The right-hand assignment runs first, so speedLook is set before the slider. With
        // nothing stored both get 0.7, which replaces the initial 1.
        sensitivitySlider.Value = speedLook = KeyValueStore.GetFloat(LookKey, FirstLookSpeed);
    }

    public void SaveConfig()
    {
        KeyValueStore.SetInt(InputKey, fpsInput);
        KeyValueStore.SetFloat(LookKey, sensitivitySlider.Value);
        KeyValueStore.Flush();
        Analytics.Record($"FPSInput select {fpsInput}");
    }

    public void SetFPSInput(int num) => fpsInput = num;

    public void ValueChangeCheck() => speedLook = sensitivitySlider.Value;

    protected override void OnStart()
    {
        sensitivitySlider.Changed.Subscribe(_ => ValueChangeCheck());
        LoadConfig();
    }
}
