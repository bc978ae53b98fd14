/*
 * Pins the keys, value types and timing of the player and room properties that clients exchange.
 * Bob, a scripted peer in a hosted room, both sends raw values and records the messages he hears.
 * Settle lets the messages under way arrive, so a check placed before it sees the state from
 * before the service reported back. Further tests cover the team registry built on these
 * properties, the callback hub and closing the room.
 */
namespace Tagrun.Game.Tests;

public sealed class PropertyProtocolTests : IDisposable
{
    readonly Stage stage = new();
    readonly StagedService service;

    public PropertyProtocolTests() => service = new StagedService(stage);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Two_points_scored_at_the_same_moment_both_count()
    {
        var bob = service.Host().AddPlayer("Bob");

        // Both points set out from 0 before either arrives. The total of 2 needs amounts that are
        // added up; two written totals of 1 would leave 1.
        bob.Send(new Increment("GangScores", 1));
        Network.Room.AddScore(Team.Gang);
        // The default team has no score, so this must change neither number.
        Network.Room.AddScore(Team.Default);
        service.Settle();
        Assert.Equal((0, 2), Network.Room.GetScores());

        Network.Room.ClearScore();
        Assert.Equal((0, 0), Network.Room.GetScores());
    }

    [Fact]
    public void Peers_see_each_key_with_its_agreed_type()
    {
        var bob = service.Host().AddPlayer("Bob");

        Network.LocalPlayer.SendLives(3);
        Network.LocalPlayer.SendPlayerStartSettings(dead: false, ready: true);
        Network.Room.SendNextRound();
        Network.Room.SetMasterSpawned(true);
        service.Settle();

        // Changes are heard in the order they were sent; the checks begin with the start settings,
        // at index 1.
        var heard = bob.All<PropertiesChanged>().ConvertAll(change => change.Changes);
        // Types are mixed and readers depend on them: Ready is the text "True", while Dead and
        // MatchStart are real booleans. The start settings also carry the lives.
        Assert.Equal(new PropertyTable { ["Lives"] = 3, ["Dead"] = false, ["Ready"] = "True", ["MatchStart"] = true }, heard[1]);
        Assert.Equal(new PropertyTable { ["C0"] = 1 }, heard[2]);
        Assert.Equal(new PropertyTable { ["MasterHasSpawned"] = "True" }, heard[3]);
    }

    [Fact]
    public void A_player_who_has_said_nothing_is_not_ready_but_holds_nobody_up()
    {
        var bob = service.Host().AddPlayer("Bob");
        Network.LocalPlayer.SendReady(false);
        // Bob has no Ready value yet. Asked about him alone the answer is no, but the check over
        // everyone counts just an explicit "False" against the group.
        Assert.Equal((false, true), (bob.Player.GetReady(), Network.Players.AllPlayersReady()));

        bob.Set("Ready", "False");
        service.Settle();
        Assert.False(Network.Players.AllPlayersReady());
    }

    [Fact]
    public void Nonsense_from_a_peer_reads_as_absent_except_through_the_strict_reader()
    {
        var bob = service.Host().AddPlayer("Bob");
        // Text where a number belongs, a number where a name belongs, and a team value outside the
        // known ones.
        bob.SetRoom("C0", "many");
        bob.SetRoom("LevelName", 4);
        bob.Set("team", (byte)9);
        service.Settle();

        Assert.Equal(
            (0, null, Team.Default),
            (Network.Room.GetRound(), Network.Room.RoomScene(), TeamRegistry.GetTeam(bob.Player)));
        // The default given to Get covers a missing key, not a value of the wrong type, so it
        // throws here.
        Assert.Throws<InvalidCastException>(() => Network.Room.Get("C0", 0));
    }

    [Fact]
    public void The_registry_lists_those_already_there_and_follows_reported_changes()
    {
        var bob = service.Host().AddPlayer("Bob");
        bob.Set("team", (byte)Team.Gang);
        service.Settle();
        // Spawned after Bob's team has arrived, so the registry has to read the players already
        // present and cannot rely on change callbacks.
        var registry = stage.Spawn(new TeamRegistry());
        Assert.Equal([bob.Player], TeamRegistry.PlayersPerTeam[Team.Gang]);

        TeamRegistry.SetTeam(Network.LocalPlayer, Team.Gang);
        TeamRegistry.SetTeam(Network.LocalPlayer, Team.Gang);
        // Setting a team does not move the player at once; the registry waits until the service
        // reports the change.
        Assert.Equal([Network.LocalPlayer], TeamRegistry.PlayersPerTeam[Team.Default]);
        service.Settle();
        Assert.Equal([Network.LocalPlayer, bob.Player], TeamRegistry.PlayersPerTeam[Team.Gang]);
        Assert.Equal(2, bob.All<PropertiesChanged>().Count);

        bob.Dispose();
        service.Settle();
        Assert.Equal([Network.LocalPlayer], TeamRegistry.PlayersPerTeam[Team.Gang]);

        // The lists are static and would outlive the registry, so switching it off has to empty
        // them.
        registry.Enabled = false;
        Assert.Empty(TeamRegistry.PlayersPerTeam[Team.Gang]);
    }

    [Fact]
    public void The_hub_of_a_new_scene_replaces_the_old_one_and_repeats_callbacks()
    {
        var old = stage.Spawn(new zt_CorvaneCallbacks());
        Assert.Same(old, zt_CorvaneCallbacks.Instance);
        // The newest hub becomes Instance. Handlers are added after this point, since those on the
        // old hub would belong to an object that has been replaced.
        Scenes.Open("Next", new SceneObject("Hub", new zt_CorvaneCallbacks()));
        var heard = new List<string>();
        zt_CorvaneCallbacks.Instance!.OnPlayerEnter += player => heard.Add($"+{player.Nickname}");
        zt_CorvaneCallbacks.Instance.OnPlayerLeft += player => heard.Add($"-{player.Nickname}");

        // Bob joins and leaves before messages are let through, so both callbacks are due in one
        // go and must keep their order.
        service.Host().AddPlayer("Bob").Dispose();
        service.Settle();

        Assert.Equal(["+Bob", "-Bob"], heard);
    }

    [Fact]
    public void Closing_the_room_needs_a_connection()
    {
        // Without a connection the call logs an error and does not throw. TakeErrors hands that
        // error to the test.
        zt_CorvaneHelper.SetRoomActive(false);
        Assert.Equal(["Corvane helper try SetRoomActive but there is no connection"], stage.TakeErrors());

        var bob = service.Host().AddPlayer("Bob");
        zt_CorvaneHelper.SetRoomActive(false);
        service.Settle();
        // Closing clears both flags, open and visible, in a single message.
        Assert.Equal([new SetAccess(false, false)], bob.All<SetAccess>());
    }
}
