namespace Tagrun.Scenarios;

/// <summary>The city's traffic, as the players and the bot meet it.</summary>
public sealed class TrafficScenarios
{
    // On this seed the bot takes the avenue along the east edge against the traffic, and meets a car head on.
    [Fact]
    public void The_police_bot_keeps_to_the_road_past_oncoming_traffic_and_reaches_a_standing_player()
    {
        var hunt = BotTrial.Hunt(new MatchOptions { Map = SceneNames.Downtown, Seed = 10, Watched = "Ann", CityLife = true });

        Assert.InRange(hunt.Seconds, 0f, 60f);
        Assert.InRange(hunt.LongestStuckSeconds, 0f, 10f);
    }
}
