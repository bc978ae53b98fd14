/*
 * Sets the shadow mode from the stored toggle and the quality level, and works it out again when
 * either changes.
 */
namespace Tagrun.Game;

/// <summary>The shadows toggle. They are soft at the highest quality, and hard below it.</summary>
public sealed class ShadowSettings : SettingsToggle
{
    const string Key = "shadows";

    public ShadowSettings() => (prefsTag, enabledByDefault) = (Key, true);

    public static void ApplyStored() => Apply(IsStoredOn(Key, byDefault: true));

    public override void ApplySettings() => Apply(Enabled);

    public override void OnValueChanged(bool value)
    {
        // The base stores the value first, since ApplySettings reads it back through Enabled.
        base.OnValueChanged(value);
        ApplySettings();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.onQualityLevelChanged += OnQualityLevelChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.onQualityLevelChanged -= OnQualityLevelChanged;
    }

    /// <summary>
    /// With three levels, level 2 gives soft shadows, and levels 0 and 1 give hard ones.
    /// </summary>
    static void Apply(bool isOn) =>
        Quality.Shadows = !isOn ? ShadowMode.Off : Quality.Level == Quality.Levels.Count - 1 ? ShadowMode.Soft : ShadowMode.Hard;

    void OnQualityLevelChanged(int level) => ApplySettings();
}
