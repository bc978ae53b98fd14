/*
 * Follows whole rounds from start to finish: two rounds that run out of time, a respawn and
 * departure through the menu, and a player who joins late. State is changed on one client and then
 * read on another, so the checks cover what the network carries and not just the local effect.
 * Scenarios that take a line run over both the good and the bad one.
 */
namespace Tagrun.Scenarios;

public sealed class RoundScenarios
{
    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void Two_rounds_on_two_maps_run_out_of_time_and_end_in_the_lobby(string line)
    {
        // Short rounds let the clock end both of them, and without a bot nobody but Ann and Bob
        // can score.
        using var match = Match.Solo("Ann", Team.Police, Lines.Over(line) with { RoundSeconds = 32 }, withBot: false);
        var (ann, bob) = (match["Ann"], match.Arrive("Bob"));
        bob.Tap("lobby.play");
        bob.WaitForSpawn();
        Assert.Equal(Team.Gang, bob.Side);

        // One death puts the police ahead 1 to 0. Bob has lives left, so the round is still
        // decided by the clock.
        bob.Die();
        foreach (var client in match.Clients) client.WaitFor("Team Police wins", withinSeconds: 32);
        Assert.All(match.Clients, client => Assert.True(client.Sees("Restart")));

        foreach (var client in match.Clients) client.WaitForScene(SceneNames.Harbour);
        foreach (var client in match.Clients) client.WaitForSpawn();
        // The sides have been swapped, and the life Bob lost in the first round is back.
        Assert.Equal((Team.Gang, Team.Police, 3), (ann.Side, bob.Side, bob.Lives));
        Assert.Equal((Police: 0, Gang: 0), match.Score);
        Assert.Equal(ann.SecondsLeft, bob.SecondsLeft, tolerance: 0.2f);

        // Nobody scores, and a tie goes to the gang.
        foreach (var client in match.Clients) client.WaitFor("Team Gang wins", withinSeconds: 32);
        Assert.All(match.Clients, client => Assert.True(client.Sees("Return to lobby")));

        match.RunUntil(() => ann.Scene == SceneNames.MainMenu && bob.Scene == SceneNames.MainMenu);
        // Reaching the menu scene and being back in the network lobby are awaited separately, and
        // the rooms are counted only when both are done.
        match.RunUntil(() => match.Clients.All(client => client.Inside(() => Network.State == ClientState.InLobby)));
        Assert.Equal(0, match.Service.RoomCount);
    }

    [Fact]
    public void From_the_menu_a_driver_starts_afresh_on_foot_and_then_leaves_for_the_lobby()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann");
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var car = ann.OwnCar;
        ann.SitInCar();

        ann.Press(Key.Escape);
        ann.Tap("pause.respawn");
        match.Run(seconds: 6);
        // Starting afresh from the menu costs no life: she still has the full 3.
        Assert.Equal((false, Team.Gang, 3), (ann.IsDriving, ann.Side, ann.Lives));
        Assert.Null(bob.Inside(() => Driver.SeatOf(car).Player?.PlayerTag));

        // Her yaw turns "left" into a world direction, so she walks three metres sideways from
        // where she faces. Bob's copy must follow the new body, not stay with the old one.
        ann.WalkTo(ann.Position + Quaternion.FromYaw(ann.Yaw) * Vector3.Left * 3f);
        match.Run(seconds: 2);
        Assert.True(Vector3.Distance(bob.PositionOf(ann)!.Value, ann.Position) < 0.5f);

        ann.Press(Key.Escape);
        ann.Tap("pause.leave");
        ann.Tap("pause.leave.confirm");
        ann.WaitForScene(SceneNames.MainMenu);
        bob.WaitFor("Team Police wins");
    }

    [Theory, MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void A_late_joiner_finds_the_round_as_the_others_see_it(string line)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", Lines.Over(line));
        var (bob, ann) = (match["Bob"], match["Ann"]);
        // The door, the damage and the death all happen before Cid joins, so he cannot have seen
        // them happen and must receive them as the state of the round.
        ann.Inside(() => Scenes.Find<zt_SimpleDoor>()!.Intercalate());
        ann.Inside(() => Participants.Me.components.PlayerDamage.Damage(30));
        bob.Die();
        bob.WaitForSpawn();

        var cid = match.Join("Cid");

        // Zero seconds means that the message must already be on Bob's screen when Join returns.
        bob.WaitFor("Cid joined to the game", withinSeconds: 0);
        Assert.Equal((Police: 0, Gang: 1), match.Score);
        Assert.Equal(bob.SecondsLeft, cid.SecondsLeft, tolerance: 0.2f);
        Assert.Equal(70, cid.Inside(() => Participants.CopyOf("Ann")!.components.PlayerDamage.health));
        Assert.All(match.Clients, client => Assert.Equal(ann.Inside(Cast), client.Inside(Cast)));
        Assert.All(match.Clients, client => Assert.Equal(0f, client.Inside(DegreesFromOpen), tolerance: 0.5f));
        Assert.True(Vector3.Distance(cid.PositionOf(bob)!.Value, bob.Position) < 0.5f);

        static string Cast() => string.Join(", ", Scenes.FindAll<HumanPlayer>()
            .Select(player => $"{player.Nickname} {player.team} {player.components.Animator.ModelId}").Order());

        // Zero means fully open. A client without the door gets 180, which fails the half-degree
        // tolerance instead of throwing.
        static float DegreesFromOpen() =>
            Scenes.Find<zt_SimpleDoor>() is { } door ? Scalar.AngleBetween(door.Transform.Euler.Y, door.OpenAngle) : 180f;
    }
}
