/*
 * Checks GUIGroup panels and the components built on them: popups and help hints. Hidden puts a
 * panel, switched off, under an active canvas, so that Show or activation is what brings it up.
 * The tests then look at alpha, scale, position and activity while the stage runs, some with the
 * game clock stopped.
 */
namespace Tagrun.Game.Tests;

public sealed class PanelTests
{
    static T Hidden<T>(Stage stage, T panel, params SceneItem[] more) where T : GUIGroup
    {
        stage.Spawn(new SceneObject("Canvas", new Canvas(),
            new SceneObject("Panel", [new Pane(), panel, .. more]) { Active = false }));
        return panel;
    }

    [Fact]
    public void A_panel_fades_and_grows_in_and_out_while_game_time_stands_still()
    {
        using var stage = new Stage();
        var panel = Hidden(stage, new GUIGroup { fadeDuration = 0.5f, useScale = true });
        // Fades must run on real time, since panels also open while the game is paused.
        Clock.Scale = 0;

        panel.Show();
        stage.Run(0.25f);
        // Half of the 0.5-second fade gives alpha 0.5; the scale runs from 0.5 to 1, so halfway it
        // is 0.75.
        Assert.Equal(0.5f, panel.Group.Alpha, 0.01f);
        Assert.Equal(0.75f, panel.Transform.LocalScale.X, 0.01f);

        stage.Run(0.5f);
        panel.SetVisible(false);
        stage.Run(0.25f);
        // A second hide during the fade must not start it over. The 0.32 seconds that follow
        // complete the fade already under way, but would be too short for a new one of 0.5.
        panel.SetVisible(false);
        Assert.False(panel.IsShown);

        stage.Run(0.32f);
        Assert.Equal((false, 0f), (panel.Object.Active, panel.Group.Alpha));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void A_panel_that_does_not_fade_shows_and_hides_within_the_call(float fadeDuration)
    {
        using var stage = new Stage();
        var panel = Hidden(stage, new GUIGroup { fade = false, fadeDuration = fadeDuration });

        // No frame runs between the calls and the checks, so both changes have to be complete when
        // the call returns.
        panel.Show();
        Assert.Equal((true, 1f), (panel.IsShown, panel.Group.Alpha));
        panel.Hide();
        Assert.Equal((false, 0f), (panel.Object.Active, panel.Group.Alpha));
    }

    [Fact]
    public void A_panel_flies_out_to_its_target_and_comes_back_at_rest_in_a_resized_window()
    {
        using var stage = new Stage();
        var target = stage.Spawn(new SceneObject("Target", new Pane()) { Position = new(100, 50, 0) }).Get<Pane>();
        var panel = Hidden(stage, new GUIGroup { hideTo = target });
        panel.Show();
        stage.Run(0.2f);

        panel.Hide();
        stage.Run(0.2f);
        Assert.Equal(0, Vector3.Distance(target.Transform.Position, panel.Transform.Position), 0.01f);

        // The resting place is the middle of the window, 960 by 540 after the resize. A position
        // remembered from before, or the target it flew to, would be wrong.
        Screen.Resize(1920, 1080);
        panel.Show();
        stage.Step();
        Assert.Equal(new Vector3(960, 540, 0), panel.Transform.Position);
    }

    [Fact]
    public void A_popup_shows_the_last_text_of_its_type_and_counts_down_only_while_the_game_runs()
    {
        using var stage = new Stage();
        // No popup exists yet, and the call has to cope with that.
        UIPopup.ShowPopup(UIPopup.Type.DISCONNECTED, 1, 0.1f);
        var (panel, title) = (Hidden(stage, new TimedPopup { autoShow = true }), new TextView());
        // The UIPopup goes on the canvas, which is active, while its panel starts switched off.
        panel.Transform.Parent!.Object.Add(new UIPopup
        {
            popupTransform = panel.Pane,
            title = title,
            message = new TextView(),
            popups =
            [
                new(UIPopup.Type.DISCONNECTED, "First", "", false),
                new(UIPopup.Type.DISCONNECTED, "Second", "", false),
                new(UIPopup.Type.TRUNK_FULL, "Other", "", false),
            ],
        });

        Clock.Scale = 0;
        UIPopup.ShowPopup(UIPopup.Type.DISCONNECTED, time: 1, fadeTime: 0.1f);
        // Three seconds exceed the popup's one, yet it stays, because its countdown follows the
        // stopped game clock.
        stage.Run(3);
        Assert.Equal(("Second", true), (title.Text, panel.IsShown));

        Clock.Scale = 1;
        // One second of showing and 0.1 of fading, plus a few frames of slack.
        Assert.Equal(1.15f, stage.RunUntil(() => !panel.Object.Active), 0.06f);
    }

    [Fact]
    public void A_dismissed_hint_stays_away_and_others_still_show()
    {
        using var stage = new Stage();
        GameData.Init();
        GUIGroup Hint(string id)
        {
            var panel = Hidden(stage, new GUIGroup { autoShow = true }, new HelpIndicator { id = id });
            panel.Object.Active = true;
            return panel;
        }

        // Marking stores "fuel_viewed", which a new hint with the same id finds when it is
        // switched on; "map" has its own key.
        Hint("fuel").Get<HelpIndicator>().MarkViewed();

        Assert.Equal(1, GameData.GetInt("fuel_viewed"));
        Assert.False(Hint("fuel").IsShown);
        Assert.True(Hint("map").IsShown);
    }
}
