/*
 * Changes the settings through their window, restarts the client, and checks that the stored
 * values are in force before that window is opened again. A second scenario opens the same window
 * from the pause in a match, where two sound switches must act on one setting.
 */
using Tagrun.Driving;

namespace Tagrun.Scenarios;

public sealed class SettingsScenarios
{
    [Fact]
    public void Settings_and_language_hold_after_a_restart_before_their_window_is_opened()
    {
        using var party = new Party();
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        foreach (var control in (string[])["Settings", "Sound", "Low", "Shadows", "Wheel", "Resolution", "1920 x 1080 @60Hz"])
            ann.Tap(control);
        // The far end of the slider is the sensitivity of 1.3 that is expected after the restart.
        ann.Inside(() => { Scenes.Find<SentsivitySettings>()!.slider.Share = 1f; });
        ann.Tap("Language");
        ann.Tap("Deutsch");
        Assert.Contains("FIGUR: GANOVE", ann.VisibleTexts);
        ann.Press(Key.Escape);
        ann.WaitFor("AUTO: WARDEN");

        ann = ann.Restart();
        ann.WaitFor("AUTO: WARDEN");
        Assert.Equal((false, Quality.Low, ShadowMode.Off, 1920), ann.Inside(() => (SoundSetting.IsOn, Quality.Level, Quality.Shadows, Screen.Width)));
        Assert.Equal((SteeringMode.Wheel, 1.3f), ann.Inside(() => (DrivingSettings.Current.Steering, MathF.Round(MouseLook.Sensitivity, 2))));

        // Opening the window shows them, and changes nothing.
        ann.Tap("Settings");
        party.Run(seconds: 0.5f);
        // Toggles without a group are listed on or off, grouped ones just when picked. False sorts
        // before true, so the two that are off come first.
        Assert.Equal(["Sound off", "Shadows off", "settings.low", "settings.wheel"], ann.Inside(() =>
            Scenes.Find<GameSettings>()!.FindAllInChildren<ToggleButton>().Where(toggle => toggle.IsOn || toggle.Group is null)
                .OrderBy(toggle => toggle.IsOn).Select(toggle => toggle.Object.Name + (toggle.IsOn ? "" : " off")).ToList()));
    }

    [Fact]
    public void The_settings_open_from_the_pause_and_share_its_sound_switch()
    {
        using var match = Match.Solo("Ann", Team.Gang, withBot: false);
        var ann = match["Ann"];
        ann.Press(Key.Escape);
        ann.Tap("Settings");
        match.Run(seconds: 0.5f);
        ann.Tap("Sound");
        Assert.False(ann.Inside(() => SoundSetting.IsOn));

        // Closes the settings but not the pause under them, so the next tap lands on the pause's
        // own switch.
        ann.Press(Key.Escape);
        match.Run(seconds: 0.5f);
        ann.Tap("Sound");
        Assert.True(ann.Inside(() => SoundSetting.IsOn));
        Assert.True(ann.CanTap("pause.resume"));
    }
}
