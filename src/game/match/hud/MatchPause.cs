namespace Tagrun.Game;

/// <summary>Keeps the pause's panels in step with the pause, which a lost focus may begin as well as a button.</summary>
public sealed class MatchPause : Component
{
    bool isShown;

    public required PauseUI Panels { get; init; }

    protected override void OnEnabled() => GamePause.onGamePaused += OnPaused;

    protected override void OnDisabled() => GamePause.onGamePaused -= OnPaused;

    void OnPaused(bool paused)
    {
        if (paused == isShown) return;

        isShown = paused;
        if (paused) Panels.Show();
        else Panels.Hide();
    }
}
