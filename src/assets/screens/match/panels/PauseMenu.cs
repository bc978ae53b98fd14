/*
 * Builds the pause overlay and ties its buttons to one shared GamePause, which holds the hidden
 * Panel as its pauseUI. The constructor makes the settings window and the leave question first,
 * because the menu's buttons need their Show methods. OpenButton pauses through that GamePause,
 * and Resume, Respawn and Leave end the pause through it.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The menu of a match, which goes on behind it: who is playing, the sound, a respawn and the way out.</summary>
sealed class PauseMenu
{
    const float DuckedVolume = 0.35f;

    readonly GamePause pause;

    public PauseMenu()
    {
        Panel = Layer("Pause").Hidden();
        pause = new GamePause { pauseUI = Panel, audioVolumeAtPause = DuckedVolume };

        var sound = Toggle("Sound", isOn: true);
        var settings = SettingsWindow.Build();
        // The menu and the settings window each have a sound switch of their own. Closing the
        // settings copies the stored state into this one, which would otherwise show the old state
        // after a change made there.
        settings.onClose.Bind(() => sound.SetQuietly(SoundSetting.IsOn));
        var question = Dialog("LeaveDialog", Title("pause.leave.title"), Prose("pause.leave.text"), EvenRow(
            Button("pause.leave.stay", null).Holding(new BackButton()).Keep(out var stay),
            MainButton("pause.leave.confirm", Leave)));
        var menu = Dialog("Menu", width: 680,
            Heading(Icons.Pause, "pause.title", Icon(Icons.Sound).Tinted(Palette.QuietText), sound,
                IconButton("Settings", Icons.Settings, settings.Show)),
            Caption("pause.running").Aligned(Anchor.Left),
            Rosters.Sides(),
            EvenRow(
                Button("pause.leave", question.Show, Icons.Exit),
                Button("pause.respawn", Respawn, Icons.Reload),
                MainButton("pause.resume", Resume, Icons.Play).Holding(new BackButton())));
        // The button was made with a null action because it is part of the question, which does
        // not exist until Dialog returns.
        stay.Clicked.Bind(question.Hide);

        var panels = new PauseUI { mainUI = menu, exitDialogUI = question };
        var blur = Layer("Blur", new ImageView { KeepsAspect = false }, new PauseImage());
        Panels = panels;
        Panel.Holding(panels, blur, menu.Tinted(Theme.Veil.WithAlpha(0.4f)), question, settings.Object);
        Root = ScreenCanvas("PauseMenu", CanvasOrder.Dialogs,
            new MatchPause { Panels = panels }, pause, new AudioSettings { toggle = sound }, Panel);
    }

    public SceneObject Root { get; }
    public Pane Panel { get; }
    public PauseUI Panels { get; }

    /// <summary>It is enabled before any other back button, so Escape reaches it when there is nothing else to close.</summary>
    public PushButton OpenButton() => RoundButton("PauseButton", Icons.Pause, key: null, () => pause.SetPause(true), size: 44)
        .Holding(KeyBadge(Key.Escape).At(Anchor.Bottom, 0, -12), new BackButton());

    void Resume() => pause.SetPause(false);

    /// <summary>
    /// The pause ends first, so the menu does not stay over the respawned player. Without a
    /// zt_UIManager instance the call is skipped and this does no more than Resume.
    /// </summary>
    void Respawn()
    {
        Resume();
        zt_UIManager.Instance?.Respawn();
    }

    /// <summary>
    /// Runs from the confirming button of the question, not from the menu's own leave button, which
    /// just shows the question.
    /// </summary>
    void Leave()
    {
        Resume();
        zt_UIManager.Instance?.LeaveRoom();
    }
}
