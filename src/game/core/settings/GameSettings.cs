namespace Tagrun.Game;

/// <summary>The settings window. Whoever depends on a setting reads it again when the window closes.</summary>
public sealed class GameSettings : Component
{
    static GameSettings() => Runtime.Stopped += () => onSettingsClosed = null;

    public static event Action? onSettingsClosed;

    public GUIGroup? ui { get; set; }
    public Signal onClose { get; } = new();

    public void Show() => ui?.Show();

    /// <summary>Applies every control of the window, on hidden pages too.</summary>
    public void Apply()
    {
        foreach (var control in FindAllInChildren<SettingsBehaviour>(includeInactive: true)) control.ApplySettings();
    }

    protected override void OnDisabled()
    {
        onClose.Raise();
        onSettingsClosed?.Invoke();
    }
}
