/*
 * Checks the rules of a room: who is dropped and why, how the master's role passes on, and how
 * properties, events, leaving and kicks behave. As with the object tests, two heirs run everything
 * in memory and over UDP. Most tests bring in scripted peers, clear Lines where earlier callbacks
 * would get in the way, act, settle, and compare the callbacks in order. Whether the local player
 * hosts or joins matters, because whoever is first in the room is its master.
 */
namespace Tagrun.Online.Tests;

public sealed class RoomTestsInMemory() : RoomTests(StagedLine.Memory);

public sealed class RoomTestsOverUdp() : RoomTests(StagedLine.Udp);

public abstract class RoomTests(StagedLine line) : ServiceTests(line)
{
    /// <summary>
    /// Each key is both the name of a test case and a phrase that the service's log must contain
    /// when it drops the offender. Actor 1 is the local player, who hosts. The cases built on
    /// Limits go just past a limit, so they follow when it changes.
    /// </summary>
    static readonly Dictionary<string, Action<ScriptedPeer>> Offences = new()
    {
        ["kick"] = peer => peer.Send(new Kick(1)),
        ["destroy everything"] = peer => peer.Send(new DestroyAll()),
        ["destroy a player's objects"] = peer => peer.Send(new DestroyObjectsOf(1)),
        ["another player's object"] = peer => peer.Send(new DestroyObjects([ViewIds.Of(1, 1)])),
        ["another player's properties"] = peer => peer.Send(new SetProperties(1, new() { ["Dead"] = true })),
        ["the room's objects"] = peer => peer.Create(Crate.Template, forRoom: true),
        ["not free"] = peer => peer.Send(new CreateObject(ViewIds.Of(1, 9), Crate.Template, false, default, default, [])),
        ["does not send"] = peer => peer.Send(new PlayerLeft(1, 2)),
        ["malformed"] = peer => peer.Send([(byte)MessageKind.Kick]),
        ["too large"] = peer => peer.Set("Essay", new string('a', Limits.MessageBytes)),
        ["too deeply"] = peer => peer.Set("Onion", Nest(Limits.Nesting + 1)),
        ["too many properties"] = peer => Repeat(Limits.KeysPerClient + 1, i => peer.Set($"Key {i}", i)),
        ["too many objects"] = peer => Repeat(Limits.ObjectsPerClient + 1, _ => peer.Create(Crate.Template)),
        ["too many calls"] = peer =>
            Repeat(Limits.KeptCallsPerClient + 1, _ => peer.Send(new RemoteCall(-1, "Say", CallTarget.AllKept, []))),
        ["too much"] = peer => Repeat(10 * Limits.MessagesPerSecond, _ => peer.Call(ViewIds.Of(9, 9), "Say")),
    };

    public static TheoryData<string> Reasons => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_client_that_breaks_a_rule_is_dropped_with_the_reason_and_its_room_goes_on(string reason)
    {
        var eve = Service.Host().AddPlayer("Eve");
        var crate = Crate.Create();
        Service.Settle();

        Offences[reason](eve);
        // Waits for both sides, since Eve may learn of her end before the local player sees her
        // go.
        Stage.RunUntil(() => eve.Ending is not null && Network.Players.Count == 1);

        Assert.Equal(DisconnectCause.BrokeTheRules, eve.Ending);
        Assert.Contains(Service.Log, entry => entry.StartsWith("Dropped Eve") && entry.Contains(reason));
        Assert.True(Network.InRoom && crate.IsAlive());
        // The forged "Dead" property must not have reached the local player.
        Assert.Empty(Network.LocalPlayer.Properties);
    }

    [Fact]
    public void When_the_master_leaves_all_hear_of_the_new_one_first_and_can_still_read_the_leaver()
    {
        var bob = Service.AddPlayer("Bob");
        bob.Set("Lives", 2);
        Service.Join().AddPlayer("Cat");
        // A second diary on the same list. The expected order shows that both listeners hear of
        // the new master before either hears that Bob left.
        Stage.Spawn(new Diary(Lines, "then "));
        Lines.Clear();

        bob.Dispose();
        Service.Settle();

        Assert.Equal(["master Ann", "then master Ann", "left Bob 2", "then left Bob 2"], Lines);
        Assert.True(Network.IsMaster);
        Assert.Equal(["Ann", "Cat"], Network.Players.Select(player => player.Nickname));
    }

    [Fact]
    public void Own_writes_show_at_once_never_step_back_and_simultaneous_increments_all_count()
    {
        var bob = Service.Host().AddPlayer("Bob");
        var room = Network.Room!;
        Lines.Clear();

        for (var round = 1; round <= 3; round++)
        {
            room.Set("Round", round);
            Stage.Step();
            // Read after a single frame, without settling. Lines later holds each round once, so
            // the service's confirmation neither sets the value back nor raises a second callback.
            Assert.Equal((Value)round, room.Properties["Round"]);
        }
        // Both add to a score that does not exist yet, so it counts from 0: 1, then 2. If each
        // side wrote its own total instead, the result would be 1.
        bob.Send(new Increment("Score", 1));
        room.Increment("Score");
        Service.Settle();

        Assert.Equal((Value)2, room.Properties["Score"]);
        Assert.Equal(["room [Round, 1]", "room [Round, 2]", "room [Round, 3]", "room [Score, 1]", "room [Score, 2]"], Lines);
    }

    [Fact]
    public void Leaving_clears_the_player_and_disconnecting_in_a_room_also_leaves_it()
    {
        Service.Host().AddPlayer("Bob");
        Network.LocalPlayer.Set("Lives", 3);
        Lines.Clear();
        Matchmaking.Leave();
        Service.Settle();
        Service.Join();
        Assert.Empty(Network.LocalPlayer.Properties);

        // Disconnecting must get past a paused queue, report leaving the room before the
        // disconnection, and lift the pause.
        Network.IsQueuePaused = true;
        Network.Disconnect();
        Service.Settle();
        // Disconnecting twice must add no further line.
        Network.Disconnect();
        Service.Settle();

        Assert.Equal(["left room", "connected", "left room", "disconnected Requested"], Lines);
        Assert.False(Network.IsQueuePaused);
    }

    [Fact]
    public void A_kick_gets_through_a_paused_queue()
    {
        // Bob is there first and so is the master, which entitles him to kick.
        var bob = Service.AddPlayer("Bob");
        Service.Join();
        Network.IsQueuePaused = true;

        bob.Send(new Kick(Network.LocalPlayer.Actor));
        Service.Settle();

        Assert.Equal(["connected", "left room", "disconnected Kicked"], Lines);
    }

    [Fact]
    public void Events_reach_the_chosen_actors_under_the_true_senders_name()
    {
        var (bob, cat) = (Service.Host().AddPlayer("Bob"), Service.AddPlayer("Cat"));
        Lines.Clear();

        Network.RaiseEvent(7, "boom", [bob.Actor, Network.LocalPlayer.Actor]);
        // Cat puts Bob's actor in the message, yet the event must arrive under Cat's name.
        cat.Send(new RoomEvent(8, 1, [Network.LocalPlayer.Actor], Sender: bob.Actor));
        Service.Settle();

        Assert.Equal(["event 7 boom from Ann", "event 8 1 from Cat"], Lines);
        Assert.Equal((1, 0), (bob.All<RoomEvent>().Count, cat.All<RoomEvent>().Count));
    }

    /// <summary>
    /// Depth counts the dictionaries around the number: Nest(2) is a dictionary holding a
    /// dictionary holding 1.
    /// </summary>
    static Value Nest(int depth) => depth == 0 ? (Value)1 : new Dictionary<byte, Value> { [0] = Nest(depth - 1) };

    static void Repeat(int times, Action<int> deed)
    {
        for (var i = 0; i < times; i++) deed(i);
    }
}
