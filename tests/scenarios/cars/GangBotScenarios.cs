/*
 * Covers the ways a round against the gang's bot can end: a bust, a wreck, or the bot getting away
 * when time is up. Cars are placed by hand so that the outcome does not hang on a chase. Two
 * trials then judge the bot's driving by itself, and a last match adds further clients to check
 * that the bust is counted and remembered properly.
 */
using Tagrun.Assets;
using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

/// <summary>A lone police player against the gang's bot.</summary>
public sealed class GangBotScenarios
{
    [Fact]
    public void A_bot_that_is_pinned_against_a_wall_is_busted_and_the_round_is_won()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        bob.EnterCar();
        var wall = bob.Inside(FootOfAHouseFront);

        // Both cars stand in line before the house, 2.5 and 7.3 from its front. That leaves 4.8
        // between their positions, so the bot has the wall on one side and Bob on the other.
        bob.PlaceCar(car, wall + Vector3.Forward * 2.5f, yaw: 180f);
        bob.PlaceCar(bob.OwnCar, wall + Vector3.Forward * 7.3f, yaw: 180f);
        bob.Hold(Key.Space);

        bob.WaitFor("Team Police wins", withinSeconds: 9);
        // A busted bot leaves its car standing, unlike the wrecked one in the next test, which
        // must vanish.
        Assert.True(bob.SeesCar(car));
        Assert.Equal((Police: 1, Gang: 0), match.Score);
    }

    [Fact]
    public void A_few_hard_rams_wreck_the_bots_car_and_win_the_round_too()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car, street) = (match["Bob"], match["Bob"].BotCar, Downtown.Layout.Patrol[^1]);
        bob.SitInCar();
        bob.Hold(Key.W);

        // Each turn sets up the same ram: 10 apart, same heading, 100 against 30 km/h. Closing at
        // 70 km/h, about 19 metres a second, they meet well within the 1.2 seconds. The loop stops
        // once the car is gone, as it could not be placed again.
        for (var rams = 0; rams < 5 && bob.SeesCar(car); rams++)
        {
            bob.PlaceCar(car, street + Vector3.Right * 30f, yaw: 90f, kmh: 30f);
            bob.PlaceCar(bob.OwnCar, street + Vector3.Right * 20f, yaw: 90f, kmh: 100f);
            match.Run(seconds: 1.2f);
        }

        Assert.False(bob.SeesCar(car));
        bob.WaitFor("Team Police wins", withinSeconds: 2);
        Assert.Equal((Police: 1, Gang: 0), match.Score);
    }

    [Fact]
    public void Left_alone_the_bot_keeps_moving_and_gets_away_with_it()
    {
        using var match = Match.Solo("Bob", Team.Police, new MatchOptions { RoundSeconds = 45, Map = SceneNames.Harbour });

        match["Bob"].WaitFor("Team Gang wins", withinSeconds: 45);

        // Winning by time alone would also suit a bot that never moved, so it must have passed two
        // waypoints.
        Assert.True(match["Bob"].Inside(() => Bot!.AIController.totalWaypointPassed) >= 2);
    }

    [Theory]
    [InlineData(SceneNames.Downtown, 15)]
    [InlineData(SceneNames.Downtown, 16)]
    public void On_its_round_the_bot_gets_past_traffic_and_lamp_posts(string map, int seed)
    {
        var patrol = BotTrial.Patrol(new MatchOptions { Map = map, Seed = seed }, seconds: 60f);

        // Allows brief hold-ups, but no single one over 10 of the 60 seconds; the mean speed
        // catches a bot that merely creeps.
        Assert.InRange(patrol.LongestStuckSeconds, 0f, 10f);
        Assert.InRange(patrol.MeanKmh, 25f, 80f);
    }

    [Fact]
    public void A_bust_scores_once_among_several_clients_and_leaves_no_ghost_for_a_later_joiner()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        var ann = match.Join("Ann", Team.Gang);
        Assert.InRange(Vector3.Distance(ann.PositionOfCar(car), bob.PositionOfCar(car)), 0f, 5f);

        // Stops the car on all clients first, so that it does not drive away from Bob.
        bob.Inside(() => SeatOf(car).View.Call(StringConstants.RPC.StopCar, Rooms.Protocol.CallTarget.All));
        match.RunUntil(() => bob.Inside(() =>
        {
            // Runs at each check, keeping Bob 4 to the side of the car even if it still rolls,
            // until the bust has taken effect.
            Participants.Me.Transform.Position = SeatOf(car).Transform.ToWorldPoint(new(4f, 0.3f, 0f));
            return Bot!.IsDead;
        }));
        // Gives the bust time to reach Ann, and a second count time to show up in the score.
        match.Run(seconds: 1);
        Assert.True(ann.Inside(() => Bot!.IsDead));
        Assert.Equal((Police: 1, Gang: 0), match.Score);

        var cid = match.Join("Cid", Team.Police);
        // Cid never saw the bust, so he must be told of a car without a bot, and EnterCar then
        // shows that the seat can be used.
        Assert.True(cid.Inside(() => Bot is null && SeatOf(car).IsEmpty));
        cid.EnterCar(car);
    }

    /// <summary>The middle of the first wide house on the south side of the street along the park.</summary>
    static Vector3 FootOfAHouseFront()
    {
        // Steps along the street 5 at a time, casting a ray 15 long towards the houses. Width is
        // judged by the collider's bounds, over 10. The result takes X from the house's centre,
        // not from where the ray started, and Z from the point hit on its front.
        for (var place = Downtown.Layout.Patrol[0] + Vector3.Up; place.X < 200f; place += Vector3.Right * 5f)
        {
            if (Probe.Ray(place, Vector3.Back, 15f, LayerMask.Of(Layers.Default), out var hit)
                && hit.Collider.Bounds.Size.X > 10f)
                return new Vector3(hit.Collider.Bounds.Center.X, 0.2f, hit.Point.Z);
        }
        throw new InvalidOperationException("The street has no wide house.");
    }
}
