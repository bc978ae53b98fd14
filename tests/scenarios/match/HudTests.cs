/*
 * Plays short matches with simulated clients and checks what their HUD shows: map markers, round
 * text, menus and overflowing words. Each test builds its own match, acts through a client, then
 * runs the match for a while so that the change can reach the screens before they are read.
 * MarkersOf turns the icons of a client's map into sorted words by way of Describe, and the
 * allocation helpers weigh one frame of the HUD's hooks.
 */
using Lingoframe;
using Tagrun.Assets;
using Tagrun.Engine.Audio;
using Tagrun.Engine.Graphics;

namespace Tagrun.Scenarios;

public sealed class HudTests
{
    [Fact]
    public void The_maps_show_the_cars_and_the_enemy_wherever_they_are_until_they_fall()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        var (bob, ann) = (match["Bob"], match["Ann"]);
        Assert.Contains("Bust the gang", bob.VisibleTexts);
        Assert.DoesNotContain("Bust the gang", ann.VisibleTexts);
        Assert.Equal(["empty car", "empty car", "gang on foot"], MarkersOf(bob));

        ann.SitInCar();
        match.Run(seconds: 1);
        // Ann's icon on foot and one "empty car" give way to a single "gang car", so a driver is
        // not marked twice.
        Assert.Equal(["empty car", "gang car"], MarkersOf(bob));
        Assert.Equal(["empty car", "police on foot"], MarkersOf(ann));
        Assert.Equal(0, bob.Inside(BytesAllocatedByHud));

        ann.Die();
        match.Run(seconds: 3);
        Assert.Equal(["empty car", "empty car"], MarkersOf(bob));
        Assert.Equal("Death camera", ann.Inside(() => Camera.Main!.Object.Name));

        ann.WaitForSpawn();
        match.Run(seconds: 1);
        Assert.Contains("gang on foot", MarkersOf(bob));
    }

    [Fact]
    public void The_map_and_the_menu_open_and_close_by_key_while_the_match_goes_on()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var bob = match["Bob"];
        Press(Key.M);
        Assert.True(bob.Sees("Empty car"));
        // One Escape only closes the map. The menu takes a second Escape, which is why "Resume"
        // must be absent here too.
        Press(Key.Escape);
        Assert.False(bob.Sees("Empty car") || bob.Sees("Resume"));

        Press(Key.Escape);
        Assert.Contains("Bob", bob.VisibleTexts);
        Assert.Equal(1f, bob.Inside(() => Clock.Scale));
        bob.Tap("Sound");
        bob.Tap("pause.resume");
        Assert.Equal(0f, bob.Inside(() => Listener.Volume));

        bob.Inside(() => Runtime.ReportFocus(false));
        bob.Inside(() => Runtime.ReportFocus(true));
        // The old body's id is noted before the respawn, because IsPlaying alone could be
        // satisfied by the body that is about to go.
        var body = bob.Inside(() => Participants.Me.CorvaneView.Id);
        bob.Tap("pause.respawn");
        match.RunUntil(() => bob.IsPlaying && bob.Inside(() => Participants.Me.CorvaneView.Id) != body);
        Assert.Equal((Team.Police, false), (bob.Side, bob.Inside(() => GamePause.Paused)));

        Press(Key.Escape);
        bob.Tap("pause.leave");
        bob.Tap("pause.leave.confirm");
        bob.WaitForScene(SceneNames.MainMenu);

        void Press(Key key)
        {
            bob.Press(key);
            match.Run(seconds: 0.5f);
        }
    }

    [Theory]
    [InlineData(Language.German, "Runde 1/2")]
    [InlineData(Language.Russian, "Раунд 1/2")]
    public void The_round_is_told_in_the_language_chosen_during_the_match(Language language, string expected)
    {
        using var match = Match.Solo("Ann", Team.Gang);
        var ann = match["Ann"];
        Assert.Contains("Round 1/2", ann.VisibleTexts);

        ann.Inside(() => LocalizationSettings.UserLanguage = language);
        match.Run(seconds: 0.3f);
        Assert.Contains(expected, ann.VisibleTexts);
    }

    [Fact]
    public void No_text_of_the_hud_is_cut_off_in_any_language()
    {
        // With no lives to spare, the single death further down is enough to bring up "Defeat".
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Lives = 0 });
        var ann = match["Ann"];
        CheckTexts();
        foreach (var screen in new[] { Key.M, Key.Escape })
        {
            ann.Press(screen);
            CheckTexts();
            ann.Press(Key.Escape);
            match.Run(seconds: 0.5f);
        }

        ann.Die();
        CheckTexts();
        ann.WaitFor("Defeat");
        CheckTexts();

        void CheckTexts()
        {
            // English comes last, so the client is left in it and the later wait for the English
            // word "Defeat" can succeed.
            foreach (var language in new[] { Language.German, Language.Russian, Language.English })
            {
                ann.Inside(() => LocalizationSettings.UserLanguage = language);
                match.Run(seconds: 0.3f);
                Assert.Empty(ann.Inside(ScreenReader.Overflowing));
            }
        }
    }

    /// <summary>
    /// Sorting makes the expected lists independent of the order in which the icons were added to
    /// the map.
    /// </summary>
    static List<string> MarkersOf(Client client) => client.Inside(() =>
        zt_GameController.Instance!.mapController!.maps[0].container.FindAllInChildren<ImageView>()
            .Select(Describe).Order().ToList());

    static string Describe(ImageView marker)
    {
        // The picture separates cars from people, and colour counts only for cars. A car in
        // another colour than the gang's reads as "empty car", and a picture that is neither the
        // car nor the gang icon reads as "police on foot".
        if (marker.Picture != MapMarkers.CarIcon)
            return marker.Picture == MapMarkers.GangIcon ? "gang on foot" : "police on foot";
        return marker.Color == Palette.Gang ? "gang car" : "empty car";
    }

    static long BytesAllocatedByHud()
    {
        var hud = zt_UIManager.Instance!.Object;

        // Running a branch's hooks begins with listing its components, which a real frame does not do.
        return BytesAllocatedBy(() => FrameLoop.RunHooksOf(hud)) - BytesAllocatedBy(() => hud.FindAllInChildren<Component>());
    }

    /// <summary>
    /// The first call lets one-off costs such as compilation and lazy set-up happen unmeasured, and
    /// only the second is counted. The counter belongs to the current thread, so the frame has to
    /// do its work on it.
    /// </summary>
    static long BytesAllocatedBy(Action frame)
    {
        frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
