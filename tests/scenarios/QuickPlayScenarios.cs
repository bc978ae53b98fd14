/*
 * Follows a returning player from the lobby into play, once with a changed name and once with a
 * service that is silent at first. The steps wait for what the screen offers, so each tap depends
 * on the wait before it.
 */
namespace Tagrun.Scenarios;

public sealed class QuickPlayScenarios
{
    [Fact]
    public void A_player_changes_their_name_with_the_keyboard_and_plays_under_it()
    {
        using var party = new Party(seed: 1);
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        party.RunUntil(() => ann.CanTap("ChangeName"), 30);

        ann.Tap("ChangeName");
        ann.WaitFor("What do they call you?");
        // Typing adds to the name already in the box: "Ann" and "ie" make "Annie".
        ann.Type("ie");
        ann.Press(Key.Enter);
        party.RunUntil(() => ann.CanTap("lobby.play"), 10);
        Assert.Contains("Annie", ann.VisibleTexts);

        ann.Tap("lobby.play");
        ann.WaitFor("Looking for a match");
        party.RunUntil(() => ann.Scene is SceneNames.Downtown or SceneNames.Harbour, 10);
        // Reads the name from the network's player list, which the lobby text alone would not
        // prove.
        Assert.Equal("Annie", ann.Inside(() => Network.Players[0].Nickname));
    }

    [Fact]
    public void A_service_that_does_not_answer_is_explained_and_found_again_without_a_click()
    {
        using var party = new Party(seed: 2);
        party.Line.IsReachable = false;
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        party.RunUntil(() => ann.VisibleTexts.Any(text => text.StartsWith("Nobody answers at")), 30);

        // No tap follows, so the client has to try again by itself.
        party.Line.IsReachable = true;
        party.RunUntil(() => ann.CanTap("lobby.play"), 10);
    }
}
