namespace Tagrun.Game;

/// <summary>Picks a scene by its place in the build with a row of toggles, and loads it on the start button.</summary>
public sealed class LevelSelection : Component
{
    public PushButton? startButton { get; init; }

    public int SelectedLevel { get; set; }

    /// <summary>Remembered with the choice; loading does not depend on it.</summary>
    public bool Online { get; set; }

    public void OnLevelSelected(int level, bool online)
    {
        startButton?.Interactable = true;
        (Online, SelectedLevel) = (online, level);
    }

    public void LoadSelectedLevel() => zt_CoopUtils.LoadLevel(SelectedLevel);

    public void LoadNextLevel()
    {
        SelectedLevel = Scenes.CurrentIndex + 1;
        LoadSelectedLevel();
    }

    // Nothing is chosen until the player chooses again.
    protected override void OnEnabled()
    {
        foreach (var toggle in FindAllInChildren<ToggleButton>(includeInactive: true)) toggle.IsOn = false;
        startButton?.Interactable = false;
    }
}
