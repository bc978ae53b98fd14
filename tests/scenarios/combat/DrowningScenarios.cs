/*
 * Puts players into the harbour basin to see who drowns: Ann on foot, who first gets out in time,
 * then Bob in his car. The steps share one match, so the expected scores build on each other and
 * end at 1 to 1.
 */
using Tagrun.Assets;
using Tagrun.Engine.Audio;

namespace Tagrun.Scenarios;

public sealed class DrowningScenarios
{
    static readonly Vector3 Basin = Harbour.Layout.Plan.Waters[0].Centre with { Y = 0f };

    [Fact]
    public void Whoever_goes_into_the_harbour_drowns_on_foot_or_at_the_wheel_and_nobody_else_does()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Map = SceneNames.Harbour });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var quay = ann.Position;

        // Getting out in time gives the breath back.
        ann.PlaceAt(Basin);
        ann.WaitFor("Drowning");
        match.Run(seconds: 4f);
        Assert.False(bob.Sees("Drowning"));
        ann.PlaceAt(quay);
        match.Run(seconds: 2f);
        Assert.False(ann.Sees("Drowning") || ann.Sees("You drowned"));

        bob.SitInCar();
        ann.PlaceAt(Basin);
        // Ann has already spent over 4 seconds in the water. Had they still counted, she would
        // drown well before the lower bound of 5.
        Assert.InRange(match.RunUntil(() => ann.Sees("You drowned")), 5f, 6.5f);
        match.Run(seconds: 2f);
        // Health still reads 100 after drowning, so it can't tell a drowned player from a living
        // one.
        Assert.Equal((0f, 100, false), (ann.Inside(() => Listener.Volume), ann.Health, bob.Sees("Drowning")));

        ann.Tap("water.give-up");
        ann.WaitForSpawn();
        Assert.Equal(((Police: 1, Gang: 0), 2, 1f), (match.Score, ann.Lives, ann.Inside(() => Listener.Volume)));

        ann.SitInCar();
        bob.PlaceCar(bob.OwnCar, Basin, yaw: 0f);
        bob.WaitFor("You drowned", withinSeconds: 8f);
        Assert.False(ann.Sees("Drowning") || ann.Sees("You drowned"));

        match.Run(seconds: 0.5f);
        bob.Tap("water.give-up");
        bob.WaitForSpawn();
        match.Run(seconds: 6f);
        Assert.Equal(((Police: 1, Gang: 1), false), (match.Score, bob.Sees("Drowning") || bob.Sees("You drowned")));
    }
}
