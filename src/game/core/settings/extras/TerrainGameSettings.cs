namespace Tagrun.Game;

/// <summary>Gives the terrain on its object the detail of the quality level, whenever the settings window has closed.</summary>
public sealed class TerrainGameSettings : Component
{
    /// <summary>By quality level. Levels beyond the last entry share it.</summary>
    public IReadOnlyList<TerrainDetail> settings { get; init; } = [];

    Terrain terrain => field ??= Get<Terrain>();

    public void RefreshSettings()
    {
        if (settings.Count > 0) terrain.Detail = settings[Math.Min(Quality.Level, settings.Count - 1)];
    }

    protected override void OnEnabled()
    {
        RefreshSettings();
        GameSettings.onSettingsClosed += RefreshSettings;
    }

    protected override void OnDisabled() => GameSettings.onSettingsClosed -= RefreshSettings;
}
