namespace Tagrun.Scenarios;

public sealed class HintScenarios
{
    const string Car = "Walk up to a car and press F twice: Open the door, then Get in",
        Bust = "Police bust the gang by staying close to them",
        Fire = "Your gun fires by itself while an enemy is in the crosshair";

    [Fact]
    public void A_newcomer_is_taught_on_foot_and_a_closed_hint_stays_closed_in_the_next_round()
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { RoundSeconds = 10 }, withBot: false);
        var ann = match["Ann"];
        Assert.Equal([Car, Bust, Fire], ann.VisibleTexts.Where(text => text is Car or Bust or Fire));

        // The one in front, which is the last.
        ann.Tap("Dismiss");
        match.Run(seconds: 1f);
        Assert.Equal([Car, Bust], ann.VisibleTexts.Where(text => text is Car or Bust or Fire));
        ann.SitInCar();
        Assert.DoesNotContain(ann.VisibleTexts, text => text is Car or Bust or Fire);

        ann.WaitForScene(SceneNames.Harbour);
        ann.WaitForSpawn();
        match.Run(seconds: 1f);
        Assert.Equal([Car, Bust], ann.VisibleTexts.Where(text => text is Car or Bust or Fire));
    }
}
