using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

/// <summary>A lone police player against the gang's bot.</summary>
public sealed class GangBotScenarios
{
    [Fact]
    public void A_player_who_hunts_the_bot_down_wins_the_round()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var bob = match["Bob"];
        bob.EnterCar();

        match.RunUntil(() => bob.Inside(() => Bot!.IsDead || PressKeysTowards(Bot.Transform.Position, 0f, 110f)), withinSeconds: 240);

        bob.WaitFor("Team Police wins");
        Assert.Equal((Police: 1, Gang: 0), match.Score);
    }

    [Fact]
    public void A_bot_that_is_pinned_against_a_wall_is_busted_with_its_car_whole()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        bob.SitInCar();
        var wall = bob.Inside(() =>
            Probe.Ray(new(60f, 1f, -45f), Vector3.Back, 30f, LayerMask.Of(Layers.Default), out var hit) ? hit.Point : default);

        bob.PlaceCar(car, wall + new Vector3(0f, -0.8f, 2.8f), yaw: 180f);
        bob.PlaceCar(bob.OwnCar, wall + new Vector3(0f, -0.8f, 7.8f), yaw: 180f);
        bob.Hold(Key.Space);

        bob.WaitFor("Team Police wins", withinSeconds: 9);
        Assert.True(bob.SeesCar(car));
    }

    [Fact]
    public void Left_alone_the_bot_keeps_moving_and_gets_away_with_it()
    {
        using var match = Match.Solo("Bob", Team.Police, new MatchOptions { RoundSeconds = 45, Map = SceneNames.Harbour });

        match["Bob"].WaitFor("Team Gang wins", withinSeconds: 45);

        Assert.True(match["Bob"].Inside(() => Bot!.AIController.totalWaypointPassed) >= 2);
    }

    [Fact]
    public void A_bust_scores_once_among_several_clients_and_leaves_no_ghost_for_a_later_joiner()
    {
        using var match = Match.Solo("Bob", Team.Police);
        var (bob, car) = (match["Bob"], match["Bob"].BotCar);
        var ann = match.Join("Ann", Team.Gang);
        Assert.InRange(Vector3.Distance(ann.PositionOfCar(car), bob.PositionOfCar(car)), 0f, 5f);

        bob.Inside(() => SeatOf(car).View.Call(StringConstants.RPC.StopCar, Rooms.Protocol.CallTarget.All));
        match.RunUntil(() => bob.Inside(() =>
        {
            Participants.Me.Transform.Position = SeatOf(car).Transform.ToWorldPoint(new(4f, 0.3f, 0f));
            return Bot!.IsDead;
        }));
        match.Run(seconds: 1);
        Assert.True(ann.Inside(() => Bot!.IsDead));
        Assert.Equal((Police: 1, Gang: 0), match.Score);

        var cid = match.Join("Cid", Team.Police);
        Assert.True(cid.Inside(() => Bot is null && SeatOf(car).IsEmpty));
        cid.EnterCar(car);
    }
}
