/*
 * Puts the police player before the gang player, runs seven seconds, and expects the bust on both
 * screens but only once in the score.
 */
namespace Tagrun.Scenarios;

public sealed class BustTests
{
    [Fact]
    public void Staying_beside_a_gang_player_busts_them_on_every_screen()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        match["Bob"].PlaceBefore(match["Ann"]);
        match.Run(seconds: 7);

        Assert.All(match.Clients, client => Assert.Contains("Ann Busted", client.VisibleTexts));
        Assert.Equal((Police: 1, Gang: 0), match.Score);
    }
}
