/*
 * Checks who gets a player and a car, on which side, where and when. Most tests run in a
 * StagedMatch after Spawned(), which waits for Ann and removes the bot, so the cars that remain
 * can be counted. Cars are told by their three creation values, of which the first is the side and
 * the last the owner. The tests about bots and the picker leave Spawned() out, since it would take
 * away what they look at.
 */
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

public sealed class SpawnTests
{
    [Fact]
    public void A_lone_master_changes_sides_and_gets_a_car_and_a_bot_of_the_other_side()
    {
        using var match = new StagedMatch(Team.Police);
        (GameData.QuickPlay, GameData.GangCar) = (true, "a car that is no more");

        // The stored car does not exist, and the spawn must still come after the usual four
        // seconds.
        Assert.Equal(4f, match.Stage.RunUntil(() => Controller.m_Player.IsAlive()), tolerance: 0.1f);

        var cars = Scenes.FindAll<NetworkView>().Where(view => view.CreationData.Count == 3);
        Assert.Equal((Team.Gang, Team.Gang), (Me.team, Me.playerModel!.Team));
        // Ann chose the police but plays for the gang after the change. The second car belongs to
        // nobody and is the bot's, on the side she left.
        Assert.Equal(
            [(Team.Gang, Network.LocalPlayer.Actor), (Team.Police, CarState.NoOwner)],
            cars.Select(car => ((Team)car.CreationData[0].As<byte>(), car.CreationData[2].As<int>())));
    }

    [Fact]
    public void The_respawn_button_keeps_side_and_score_takes_a_free_point_and_waits_its_turn()
    {
        using var match = new StagedMatch().Spawned();
        // Switched on only after the spawn, to show that a respawn does not change sides as the
        // quick start of a lone master does.
        GameData.QuickPlay = true;
        Network.Room.AddScore(Team.Police);
        var first = Me;

        Hud.Respawn();
        match.Stage.Run(seconds: 3);
        // Pressed again three seconds into the wait. If this began the wait anew, no new player
        // would be there 1.5 seconds later.
        Hud.Respawn();
        match.Stage.Run(seconds: 1.5f);

        Assert.NotSame(first, Me);
        // The two cars are the one from the first spawn and the one from the second, as the bot's
        // was taken away.
        Assert.Equal((Team.Police, (1, 0), 2), (Me.team, Network.Room.GetScores(), Cars));
        Assert.True(Vector3.Distance(first.Transform.Position, Me.Transform.Position) > SpawnManager.Radius);
    }

    [Fact]
    public void The_respawn_button_is_no_way_round_a_death()
    {
        // Without spare lives the first death is final, so no press of the button may bring Ann
        // back.
        using var match = new StagedMatch(room: new() { ["MaxLives"] = 0 }).Spawned();
        match.Add("Bob", Team.Police);

        // The button is tried before the death, right after it and once the waiting time is over,
        // since a respawn already under way could also slip past the death.
        Hud.Respawn();
        Me.Busted();
        Hud.Respawn();
        match.Stage.Run(seconds: 12);
        Hud.Respawn();
        match.Stage.Run(seconds: 5);

        Assert.False(Controller.m_Player.IsAlive());
        Assert.True(Controller.IsDead);
    }

    [Fact]
    public void A_joiner_who_inherits_a_running_round_leaves_its_score_alone()
    {
        using var match = new StagedMatch(
            asGuest: true, room: new() { ["MasterHasSpawned"] = "True", ["GangScores"] = 4 });

        // The master leaves before Ann has spawned, so her first spawn is made as master of a
        // round that already has a score. Starting it afresh would wipe out the gang's 4 points.
        match.Master.Dispose();
        match.Spawned();

        Assert.Equal((0, 4), Network.Room.GetScores());
    }

    /// <summary>
    /// An empty id still yields a car, an unknown one yields none, and neither does a request that
    /// names another player as the owner.
    /// </summary>
    [Theory]
    [InlineData("", true, 1)]
    [InlineData("unknown", true, 0)]
    [InlineData("", false, 0)]
    public void The_master_makes_a_known_car_for_whoever_asks_in_their_own_name(string id, bool inOwnName, int made)
    {
        using var match = new StagedMatch().Spawned();
        var bob = match.Service.AddPlayer("Bob");

        bob.Call(Controller.spawnManager.View.Id, "InstantiateCar",
            id, Vector3.Up, Quaternion.Identity, (byte)Team.Gang, 3, inOwnName ? bob.Actor : Network.LocalPlayer.Actor);
        match.Service.Settle();

        // The 1 is Ann's own car, which stands there before Bob asks.
        Assert.Equal(1 + made, Cars);
    }

    [Fact]
    public void The_picker_flies_to_the_point_that_is_tapped_and_spawns_the_player_there()
    {
        using var match = new StagedMatch(asGuest: true);
        var point = Controller.spawnManager.SpawnPoint[1].Transform.Position;
        var picker = new zt_SpawnPointsSelector { TransitionCurve = Curve.Linear((0f, 0f), (1f, 1f)) };
        match.Stage.Spawn(new SceneObject("Picker", new Camera(), picker));
        // The camera hangs 50 metres above the point and looks straight down, which puts the point
        // in the middle of the screen.
        picker.Transform.SetPose(point + Vector3.Up * 50f, Quaternion.FromEuler(new(90f, 0f, 0f)));
        match.Stage.Run(seconds: 2);

        // Four pixels off the middle, to show that a near hit still picks the point.
        Fingers.Tap(Screen.Size / 2 + Vector2.UnitY * 4f);
        match.Stage.RunUntil(() => Controller.m_Player.IsAlive());

        // Height is left out of the comparison, and the player has to stand on the point itself,
        // not where the finger came down.
        Assert.True((Me.Transform.Position - point).Flat.Length() < 0.1f);
        Assert.False(picker.Object.Active);
    }
}
