/*
 * Covers what pausing does to time, sound, cameras and the back key. GamePause shows its panel,
 * lowers the volume and, when offline, stops the clock; losing the focus triggers it, but only
 * SetPause(false) ends it here. PauseImage and BackButton are tested as helpers of the pause
 * screen that must keep working around it.
 */
namespace Tagrun.Game.Tests;

public sealed class PauseTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With the sound switched off the volume stays 0 throughout: pausing must not raise it to 0.3,
    /// nor resuming to 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 1f)]
    [InlineData(false, 0f, 0f)]
    public void Losing_the_focus_pauses_and_resuming_restores_the_sound_setting(bool soundIsOn, float paused, float resumed)
    {
        SoundSetting.IsOn = soundIsOn;
        var pause = stage.Spawn(new GamePause { pauseUI = stage.Spawn(new Pane()), audioVolumeAtPause = 0.3f });

        Runtime.ReportFocus(false);
        // Getting the focus back must leave the game paused, as the next check confirms.
        Runtime.ReportFocus(true);
        Assert.Equal((true, 0f, paused), (pause.pauseUI.Object.Active, Clock.Scale, Listener.Volume));

        pause.SetPause(false);
        Assert.Equal((false, 1f, resumed), (pause.pauseUI.Object.Active, Clock.Scale, Listener.Volume));
    }

    [Fact]
    public void While_connected_a_pause_turns_the_world_down_and_lets_the_match_run_on()
    {
        new StagedService(stage).Connect();
        var pause = stage.Spawn(new GamePause { pauseUI = stage.Spawn(new Pane()), audioVolumeAtPause = 0.3f });

        pause.SetPause(true);
        // The time is taken after pausing, so any advance happened during the pause.
        var before = Clock.Time;
        stage.Step();

        Assert.Equal((true, 1f, 0.3f), (pause.pauseUI.Object.Active, Clock.Scale, Listener.Volume));
        Assert.True(Clock.Time > before);
    }

    [Fact]
    public void The_pause_image_gives_back_the_camera_that_it_took()
    {
        var taken = stage.Spawn(new Camera());
        var image = stage.Spawn(new SceneObject("Image", new ImageView(), new PauseImage()));
        Assert.NotNull(taken.Target);

        // With the first camera off and another one present, a fresh lookup would find the wrong
        // camera. The image has to remember the one whose target it set.
        taken.Object.Active = false;
        stage.Spawn(new Camera());
        image.Active = false;
        Assert.Null(taken.Target);
    }

    [Fact]
    public void Each_press_of_the_back_key_clicks_only_the_newest_button_even_while_paused()
    {
        List<string> clicked = [];
        var panel = stage.Spawn(new SceneObject("Panel", new Pane(), Button("A"), Button("B"), Button("C")));
        stage.Spawn(new GamePause { pauseUI = panel.Get<Pane>() }).SetPause(true);

        // Three frames to a press, so that presses fall both on and between the paused panel's extra updates.
        for (var presses = 1; presses <= 3; presses++)
        {
            Keys.Press(Key.Escape);
            // The key stays down for two frames, yet the count may rise by only one, so holding it
            // must not click again.
            stage.Step(2);
            Keys.Release(Key.Escape);
            stage.Step();
            Assert.Equal(presses, clicked.Count);
        }
        Assert.Equal(["C", "B", "A"], clicked);

        SceneObject Button(string name)
        {
            var button = new PushButton();
            button.Clicked.Bind(() => clicked.Add(name));
            // The clicked button hides itself, which makes the one enabled before it the newest:
            // C, then B, then A.
            button.Clicked.Bind(() => button.Object.Active = false);
            return new SceneObject(name, button, new BackButton());
        }
    }
}
