namespace Tagrun.Game;

/// <summary>One control of the settings window.</summary>
public abstract class SettingsBehaviour : Component
{
    public abstract void ApplySettings();
}
