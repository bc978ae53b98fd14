/*
 * Checks what networked objects do in a room: creation, calls, ownership, destruction and streams.
 * The abstract class holds the tests, and its two heirs only choose the line, so each test runs
 * once in memory and once over UDP. Scripted peers send messages, often ones that an ordinary
 * client would not send, while the local player acts through the game's own interface.
 * Service.Settle has to come between a message and the asserts on its effect. What happened is
 * then read from the crates' own records or from what the peers heard.
 */
namespace Tagrun.Online.Tests;

public sealed class ObjectTestsInMemory() : ObjectTests(StagedLine.Memory);

public sealed class ObjectTestsOverUdp() : ObjectTests(StagedLine.Udp);

public abstract class ObjectTests(StagedLine line) : ServiceTests(line)
{
    /// <summary>
    /// The local player joins only after all the traffic has settled, so whatever it finds comes
    /// from what the room kept. The call marked as not kept, the destroyed crate and the call of
    /// the departed Cat must all be missing.
    /// </summary>
    [Fact]
    public void A_late_joiner_gets_living_objects_and_their_kept_calls_in_order()
    {
        var bob = Service.AddPlayer("Bob");
        var cat = Service.AddPlayer("Cat");
        var (kept, gone) = (bob.Create(Crate.Template, data: [7, "red"]), bob.Create(Crate.Template));
        bob.Send(new RemoteCall(kept, "Say", CallTarget.AllKept, ["first"]));
        bob.Call(kept, "Say", "not kept");
        bob.Send(new RemoteCall(kept, "Say", CallTarget.OthersKept, ["second"]));
        bob.Send(new DestroyObjects([gone]));
        Service.Settle();
        cat.Send(new RemoteCall(kept, "Say", CallTarget.AllKept, ["dies with its sender"]));
        cat.Send(new LeaveRoom());
        Service.Settle();

        Service.Join();

        Assert.Null(Crate.WithId(gone));
        Assert.Equal(["created for Bob with 7 red", "announced by Bob", "enabled"], Crate.WithId(kept)!.Life);
        Assert.Equal(["Bob: first", "Bob: second"], Crate.WithId(kept)!.Said);
    }

    [Fact]
    public void An_object_that_a_peer_creates_nowhere_or_turned_no_way_arrives_at_the_origin_and_upright()
    {
        var bob = Service.AddPlayer("Bob");
        // Each pose spoils position or rotation in its own way: not a number, infinite, far out of
        // range, all zeros, or not of unit length. In the third rotation the square of 1e30
        // overflows a float, so a plain length would come out infinite.
        Service.Join();
        (Vector3 Position, Quaternion Rotation)[] poses =
        [
            (new(float.NaN, 0, 0), new(0, 0, 0, 2)),
            (new(1e30f, 0, 0), default),
            (new(0, float.PositiveInfinity, 0), new(1e30f, -1, -1e30f, 1e30f)),
            (Vector3.Zero, new(float.NaN, 0, 0, 1)),
        ];
        // ToList makes the lazy Select send its messages here. Without it nothing would be sent
        // until the assert walked the views, after Settle.
        var views = poses.Select(pose =>
        {
            var view = ViewIds.Of(bob.Actor, 100 + Array.IndexOf(poses, pose));
            bob.Send(new CreateObject(view, Crate.Template, false, pose.Position, pose.Rotation, []));
            return view;
        }).ToList();
        Service.Settle();

        Assert.All(views, view => Assert.Equal(
            (Vector3.Zero, Quaternion.Identity), (Crate.WithId(view)!.Transform.Position, Crate.WithId(view)!.Transform.Rotation)));
    }

    /// <summary>
    /// Bob enters first and is the master, so Master reaches him but neither Cat nor the local
    /// sender.
    /// </summary>
    [Theory]
    [InlineData(CallTarget.All, true, true, true)]
    [InlineData(CallTarget.Others, false, true, true)]
    [InlineData(CallTarget.Master, false, true, false)]
    public void A_call_reaches_its_group_and_the_sender_at_once(CallTarget target, bool self, bool master, bool other)
    {
        var (bob, cat) = (Service.AddPlayer("Bob"), Service.AddPlayer("Cat"));
        Service.Join();
        var crate = Crate.Create();

        crate.View.Call("Say", target, "hi");
        // Checked before Settle to show that the sender's own call does not wait for the line. The
        // same count afterwards shows that it is not run a second time.
        Assert.Equal(self ? 1 : 0, crate.Said.Count);
        Service.Settle();

        Assert.Equal(self ? 1 : 0, crate.Said.Count);
        Assert.Equal((master, other), (bob.Calls("Say").Count == 1, cat.Calls("Say").Count == 1));
    }

    [Fact]
    public void Forged_misshapen_and_misdirected_calls_are_dropped_or_exposed()
    {
        var bob = Service.Host().AddPlayer("Bob");
        var crate = Crate.Create();
        // The crate is inactive on purpose: the one proper call must reach it all the same.
        crate.Object.Active = false;
        Service.Settle();
        var id = crate.View.Id;

        // The sender and roles written into the message must count for nothing. Open is for the
        // owner only, so Said must not hold "opened", and the next line must appear under Bob's
        // name although it claims actor 1.
        bob.Send(new RemoteCall(id, "Open", CallTarget.All, []) { Sender = 1, Roles = SenderRoles.OwnerOrMaster });
        bob.Send(new RemoteCall(id, "Say", CallTarget.All, ["I am Ann"]) { Sender = 1 });
        bob.Call(id, "Say", 5);
        bob.Call(id, "Say", Value.None);
        bob.Call(id, "Unknown");
        bob.Call(-77, "Say", "to nowhere");
        bob.Create("No such template");
        Service.Settle();

        Assert.Equal(["Bob: I am Ann"], crate.Said);
        Assert.Null(bob.Ending);
    }

    [Fact]
    public void A_room_object_changes_hands_and_falls_to_the_master_when_its_holder_leaves()
    {
        var bob = Service.Host().AddPlayer("Bob");
        var (shared, own) = (Crate.Create(forRoom: true).View, Crate.Create().View);
        var bobs = bob.Create(Crate.Template);
        Service.Settle();
        Assert.True(shared is { IsMine: true, Owner: null });

        // Bob asks for both crates but gets only the room's. Open then works for him because he
        // has become its owner.
        bob.Send(new SetOwner(shared.Id, bob.Actor));
        bob.Send(new SetOwner(own.Id, bob.Actor));
        bob.Call(shared.Id, "Open");
        Service.Settle();
        Assert.Equal((false, true), (shared.IsMine, own.IsMine));
        Assert.Equal(["opened"], shared.Get<Crate>().Said);
        // Somebody who enters later must be told the present owner, not the state at creation.
        Assert.Equal(bob.Actor, Service.AddPlayer("Cat").All<CreateObject>()[0].Owner);

        bob.Dispose();
        Service.Settle();
        Assert.True(shared.IsAlive() && shared is { IsMine: true, Owner: null });
        Assert.Null(NetworkView.WithId(bobs));
    }

    [Fact]
    public void Destroying_what_somebody_has_just_taken_brings_the_copy_back()
    {
        var bob = Service.AddPlayer("Bob");
        var id = bob.Create(Crate.Template, forRoom: true);
        Service.Join();
        NetworkView.WithId(id)!.RequestOwnership();
        Service.Settle();

        // With the queue paused, Bob's taking waits unseen, so the local player destroys a crate
        // that it still believes to be its own. Once the queue runs again, the copy must be back,
        // with Bob as owner.
        Network.IsQueuePaused = true;
        bob.Send(new SetOwner(id, bob.Actor));
        Service.Settle();
        NetworkObjects.Destroy(NetworkView.WithId(id)!.Object);
        Network.IsQueuePaused = false;
        Service.Settle();

        Assert.Same(bob.Player, NetworkView.WithId(id)!.Owner);
    }

    [Fact]
    public void Destroy_all_clears_objects_kept_calls_and_the_holders_of_scene_views()
    {
        var bob = Service.Host().AddPlayer("Bob");
        // Built directly and opened with the scene, not created over the network, so DestroyAll
        // must leave it standing and only take its holder away.
        var door = Crate.Build();
        Scenes.Open("Street", door);
        var view = door.Get<NetworkView>();
        var bobs = bob.Create(Crate.Template);
        bob.Send(new SetOwner(view.Id, bob.Actor));
        view.Call("Say", CallTarget.AllKept, "old news");
        Service.Settle();
        Assert.Same(bob.Player, view.Owner);

        NetworkObjects.DestroyAll();
        Service.Settle();

        Assert.Equal([bobs], bob.All<DestroyObjects>().Single().Views);
        Assert.True(door.IsAlive() && view.Owner is null && Crate.WithId(bobs) is null);
        Assert.DoesNotContain(Service.AddPlayer("Cat").Heard, message => message is CreateObject or RemoteCall or SetOwner);
    }

    [Fact]
    public void Streams_flow_from_the_owner_only_and_the_newest_record_wins()
    {
        var bob = Service.Host().AddPlayer("Bob");
        var mine = Crate.Create();
        var id = bob.Create(Crate.Template);
        mine.Transform.Position = new Vector3(1, 2, 3);
        Service.Settle();
        bob.HeardStreams.Clear();

        bob.Stream(id, Network.Time, new Vector3(2, float.NaN, 0));
        // Sent later but stamped 0.1 s earlier than the record before it, so it must not move the
        // crate back to x = 1.
        bob.Stream(id, Network.Time - 0.1, new Vector3(1, 0, 0));
        bob.Stream(mine.View.Id, Network.Time, Vector3.Zero);
        Stage.Run(2);

        // The NaN arrives as 0. PastTheEnd starts at -1, so 0 proves that a read beyond the single
        // value sent gives the default.
        Assert.Equal((new Vector3(2, 0, 0), 0), (Crate.WithId(id)!.Transform.Position, Crate.WithId(id)!.PastTheEnd));
        Assert.InRange(bob.HeardStreams.Count, 2 * Network.StreamRate - 1, 2 * Network.StreamRate + 1);
        Assert.All(bob.HeardStreams, record => Assert.Equal([new Vector3(1, 2, 3)], record.Values));

        mine.View.StreamsOnlyChanges = true;
        Service.Settle();
        bob.HeardStreams.Clear();
        Stage.Run(2);
        // A crate at rest is still sent now and then, hence at least one record, but far fewer
        // than the full rate.
        Assert.InRange(bob.HeardStreams.Count, 1, 3);
    }

    [Fact]
    public void A_queue_paused_on_joining_holds_the_room_for_the_next_scene_and_keeps_sending()
    {
        var bob = Service.AddPlayer("Bob");
        var id = bob.Create(Crate.Template);
        // Pauses the queue from within the join callback, before the room's objects are taken in.
        Stage.Spawn(new Diary([]) { OnJoin = () => Network.IsQueuePaused = true });
        Scenes.Register("Street", () => []);
        Service.Join();
        Network.LocalPlayer.Set("Ready", true);
        Stage.Run(15);
        Assert.Null(Crate.WithId(id));
        Assert.Single(bob.All<PropertiesChanged>());

        // Nothing here resumes the queue by hand: loading the scene has to do it.
        Network.LoadScene("Street");
        Service.Settle();

        Assert.NotNull(Crate.WithId(id));
    }
}
