/*
 * Sets a lone gang player against the police bot: parked, driving round the city, and busted right
 * at the hideout. The first two play a round to its end and compare winner and score. The third
 * looks at where the player spawns again, and the last measures the bot's hunt without a player's
 * keys.
 */
namespace Tagrun.Scenarios;

/// <summary>A lone gang player against the police bot.</summary>
public sealed class PoliceBotScenarios
{
    [Fact]
    public void A_player_who_stays_parked_is_found_and_busted_and_loses_the_round()
    {
        // With no lives to spare, the one bust also decides the round.
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Lives = 0 });
        match["Ann"].EnterCar();

        match["Ann"].WaitFor("Ann Busted", withinSeconds: 60);
        match["Ann"].WaitFor("Team Police wins");
        Assert.Equal((Police: 1, Gang: 0), match.Score);
    }

    /// <summary>
    /// The awaited condition does the driving: each check presses keys towards the corner. It asks
    /// for the end of the round first, so once time is up no more keys are pressed and the
    /// remaining corners pass at once.
    /// </summary>
    [Fact]
    public void A_player_who_keeps_driving_until_the_time_is_up_wins()
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { RoundSeconds = 60 });
        var ann = match["Ann"];
        ann.EnterCar();

        // Round the edge of the city, starting away from the bot.
        foreach (var corner in (Vector3[])[new(210f, 0f, -45f), new(210f, 0f, 210f), new(-210f, 0f, 210f), new(-210f, 0f, -210f)])
            match.RunUntil(() => ann.Inside(() => zt_RoundTime.isFinish || Driver.PressKeysTowards(corner, 15f, 100f)), 60);

        ann.WaitFor("Team Gang wins");
        // Getting away wins the round but adds nothing to the score.
        Assert.Equal((Police: 0, Gang: 0), match.Score);
    }

    [Theory]
    [InlineData(SceneNames.Downtown)]
    [InlineData(SceneNames.Harbour)]
    public void A_player_busted_at_the_hideout_starts_again_across_the_city_from_the_bot_that_waits_there(string map)
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { Map = map });
        var ann = match["Ann"];
        var hideout = ann.Position;
        // Puts the bot's car 4 from the hideout, so that a second spawn there would land beside
        // it.
        ann.PlaceCar(ann.BotCar, hideout + Vector3.Right * 4f, yaw: 0f);

        // Waiting until Ann is out of play comes first; otherwise the wait for a spawn could be
        // met by the one she already had.
        ann.Die();
        match.RunUntil(() => !ann.IsPlaying);
        ann.WaitForSpawn();

        // Both distances are needed: far from the hideout alone would not rule out a spawn near a
        // bot that has since moved.
        Assert.InRange(Vector3.Distance(ann.Position, hideout), 250f, 1000f);
        Assert.InRange(Vector3.Distance(ann.Position, ann.PositionOfCar(ann.BotCar)), 250f, 1000f);
    }

    [Theory]
    [InlineData(SceneNames.Downtown, 3)]
    [InlineData(SceneNames.Harbour, 7)]
    [InlineData(SceneNames.Harbour, 15)]
    public void The_bot_reaches_a_standing_player_within_a_minute_without_getting_stuck(string map, int seed)
    {
        var hunt = BotTrial.Hunt(new MatchOptions { Map = map, Seed = seed });

        // The hunt must end within the minute and also without a standstill over 10 seconds, so a
        // bot that freed itself late still fails.
        Assert.InRange(hunt.Seconds, 0f, 60f);
        Assert.InRange(hunt.LongestStuckSeconds, 0f, 10f);
    }
}
