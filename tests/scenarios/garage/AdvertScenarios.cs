/*
 * Sends Ann out of a match through the pause menu and checks that an interstitial meets her in the
 * lobby. Bob, who has just arrived and played nothing, is the counterexample and must not see it.
 */
namespace Tagrun.Scenarios;

public sealed class AdvertScenarios
{
    const string HouseCard = "Better with friends";

    [Fact]
    public void Only_a_player_back_from_a_match_meets_an_interstitial_and_one_tap_closes_it()
    {
        using var match = Match.Solo("Ann", Team.Gang, withBot: false);
        var (ann, bob) = (match["Ann"], match.Arrive("Bob"));
        Assert.False(bob.Sees(HouseCard));

        ann.Press(Key.Escape);
        ann.Tap("pause.leave");
        ann.Tap("pause.leave.confirm");
        ann.WaitForScene(SceneNames.MainMenu);
        ann.WaitFor(HouseCard);

        // It stays until it is closed, through the lobby's dropping of the match's connection.
        match.Run(seconds: 2f);
        Assert.True(ann.Sees(HouseCard));

        ann.Tap("advert.continue");
        Assert.False(ann.Sees(HouseCard));
        Assert.True(ann.CanTap("lobby.play"));
    }
}
