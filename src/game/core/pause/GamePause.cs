namespace Tagrun.Game;

/// <summary>The pause of a scene. Losing the focus enters it; only the player leaves it.</summary>
public sealed class GamePause : MobileBehaviour
{
    const float PanelUpdateSeconds = 1f / 30f;

    public delegate void PauseDelegate(bool paused);

    static GamePause() => Runtime.Stopped += () => (Paused, Instance, onGamePaused) = (false, null, null);

    public static event PauseDelegate? onGamePaused;

    public static bool Paused { get; private set; }
    public static GamePause? Instance { get; private set; }

    /// <summary>The panel that is shown while paused.</summary>
    public required Pane pauseUI { get; set; }

    public float audioVolumeAtPause { get; init; }

    /// <summary>Whether a pause stops game time even while connected, when the other players' time goes on.</summary>
    public bool pauseInMultiplayer { get; init; }

    public void SetPause(bool value)
    {
        Paused = value;

        var stopsTime = value && (pauseInMultiplayer || !Network.IsConnected);
        Clock.Scale = stopsTime ? 0f : 1f;
        if (stopsTime) CoroutineUtility.StartUnscaledTimeUpdate(this, pauseUI.Object, PanelUpdateSeconds);

        pauseUI.Object.Active = value;
        SoundSetting.TurnTo(value ? audioVolumeAtPause : 1f);
        onGamePaused?.Invoke(value);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SetPause(false);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Typing may hand the focus to an input method, which is no reason to pause.
        if (!hasFocus && !Paused && TextField.Focused is null) SetPause(true);
    }
}
