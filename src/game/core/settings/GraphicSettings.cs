namespace Tagrun.Game;

/// <summary>The choice of the quality level: one toggle for each, from the lowest up.</summary>
public sealed class GraphicSettings : Component
{
    const string Key = "quality_level";

    ToggleChoice toggles => field ??= new(this);

    public static void SetQualitySettings(int quality)
    {
        Quality.Level = quality;
        KeyValueStore.SetInt(Key, Quality.Level);
        EventManager.OnQualityLevelChanged(quality);
    }

    /// <summary>Until the player has chosen a level, the one that suits the machine stays.</summary>
    public static void ApplyStored() => Quality.Level = KeyValueStore.GetInt(Key, Quality.Level);

    protected override void OnEnabled() => toggles.Open(Quality.Level, SetQualitySettings);

    protected override void OnDisabled() => toggles.Close();
}
