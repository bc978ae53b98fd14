namespace Tagrun.Game;

/// <summary>An on-off setting of this device, for the toggle on its object.</summary>
public class SettingsToggle : SettingsBehaviour
{
    /// <summary>Its key in the store. Toggles that keep the default share one value.</summary>
    public string prefsTag { get; init; } = "toggle";

    public bool enabledByDefault { get; init; }

    /// <summary>The stored setting, and not whether this component runs.</summary>
    public new bool Enabled
    {
        get => IsStoredOn(prefsTag, enabledByDefault);
        set => KeyValueStore.SetInt(prefsTag, value ? 1 : 0);
    }

    protected ToggleButton toggle => field ??= Get<ToggleButton>();

    /// <summary>A plain toggle has nothing to apply: its listeners do that.</summary>
    public override void ApplySettings()
    {
    }

    public virtual void OnValueChanged(bool value) => Enabled = value;

    protected static bool IsStoredOn(string key, bool byDefault) => KeyValueStore.GetInt(key, byDefault ? 1 : 0) == 1;

    protected override void OnCreate() => toggle.Changed.Subscribe(OnValueChanged);

    protected override void OnEnabled()
    {
        toggle.SetQuietly(Enabled);
        toggle.Changed.Raise(toggle.IsOn);
    }

    // Once more, for listeners that subscribed as they were enabled.
    protected override void OnStart() => toggle.Changed.Raise(toggle.IsOn);

    protected override void OnDisabled() => Enabled = toggle.IsOn;
}
