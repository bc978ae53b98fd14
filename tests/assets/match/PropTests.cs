/*
 * Tests objects in the world that clients share: doors, synced objects, objects shown to some
 * clients only, and pick-ups. The door test uses a full StagedMatch, while the others build a
 * small scene on a bare Stage with a StagedService. Scripted peers play the other clients, and
 * their messages count only after the service has settled or the stage has run.
 */
namespace Tagrun.Assets.Tests;

public sealed class PropTests
{
    [Fact]
    public void Doors_take_a_snapshot_from_the_master_alone_and_ignore_ids_that_they_lack()
    {
        // Ann is a guest here, so that the master and Bob are two different peers and their calls
        // can be told apart.
        using var match = new StagedMatch(asGuest: true);
        var doors = Scenes.Find<zt_DoorManagers>()!;
        var (door, bob) = (doors.MapDoors[0], match.Service.AddPlayer("Bob"));
        // Three entries more than there are doors, so the master's snapshot also carries ids that
        // no door has.
        int[] allOpen = [.. Enumerable.Repeat(1, doors.MapDoors.Count + 3)];

        // None of Bob's three calls may open a door: the snapshot does not come from the master,
        // and the two single ids lie below and above the range.
        bob.Call(doors.View.Id, "RpcAllDoorState", allOpen);
        bob.Call(doors.View.Id, "RpcDoorState", -1, 1);
        bob.Call(doors.View.Id, "RpcDoorState", allOpen.Length, 1);
        match.Service.Settle();
        Assert.Equal(0, door.isOpen);

        match.Master.Call(doors.View.Id, "RpcAllDoorState", allOpen);
        match.Service.Settle();
        // Angles are compared by the difference between them, so that 359 and -1 degrees count as
        // equal.
        Assert.Equal(0f, Scalar.AngleBetween(door.OpenAngle, door.Transform.Euler.Y), tolerance: 0.01f);

        door.Intercalate();
        match.Stage.Run(seconds: 2);
        Assert.Equal(0f, Scalar.AngleBetween(door.CloseAngle, door.Transform.Euler.Y), tolerance: 0.01f);
        // Bob hears of the one door that Ann moved herself. The snapshot she received is not
        // passed on.
        Assert.Single(bob.Calls("RpcDoorState"));
    }

    [Fact]
    public void A_synced_object_follows_its_owner_and_falls_to_a_new_master()
    {
        using var stage = new Stage();
        var service = new StagedService(stage);
        // Bob is in the room before Ann joins, which makes him the master and the owner of the
        // crate in the scene.
        var bob = service.AddPlayer("Bob");
        service.Join();
        var crate = new zt_SyncObject();
        Scenes.Open("Yard",
            new SceneObject("Hub", new zt_CorvaneCallbacks()), new SceneObject("Crate", new NetworkView(), crate));

        stage.Step();
        bob.Stream(crate.view.Id, Network.Time, Vector3.Right, Quaternion.Identity);
        stage.Run(seconds: 1);
        Assert.Equal(1f, crate.Transform.Position.X, tolerance: 0.01f);

        // When Bob leaves, Ann becomes the master, and the crate has to pass to her.
        bob.Dispose();
        service.Settle();
        Assert.Same(Network.LocalPlayer, crate.view.Owner);
    }

    [Theory]
    [InlineData(NetworkObject.ObjectType.LocalOnly, true, false, false)]
    [InlineData(NetworkObject.ObjectType.NetworkOnly, false, true, true)]
    [InlineData(NetworkObject.ObjectType.NetworkLocal, false, true, false)]
    [InlineData(NetworkObject.ObjectType.NetworkOpponent, false, false, true)]
    [InlineData(NetworkObject.ObjectType.NetworkSwap, true, false, true)]
    [InlineData(NetworkObject.ObjectType.OnlySelf, true, true, false)]
    public void An_object_stays_for_whom_it_is_meant(NetworkObject.ObjectType type, bool offline, bool owner, bool others)
    {
        using var stage = new Stage();
        var template = new Template("Part", () => new SceneObject("Part", new NetworkView(), new NetworkObject { type = type }));
        Resources.Register(template);
        // Copied before there is a service, so this one decides what to do as an object outside
        // any room.
        var alone = template.Copy();

        var service = new StagedService(stage).Host();
        var own = NetworkObjects.Create("Part", Vector3.Zero, Quaternion.Identity)!;
        var foreign = service.AddPlayer("Bob").Create("Part");
        service.Settle();

        // The same type is judged in three places: offline, on the owner's client, and as a copy
        // of somebody else's object. NetworkSwap, for one, stays offline and for others but goes
        // for its owner.
        Assert.Equal((offline, owner, others), (alone.Active, own.Active, NetworkView.WithId(foreign)!.Object.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pick_up_goes_for_everybody_only_if_it_is_taken(bool isWanted)
    {
        using var stage = new Stage();
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        Resources.Register(new Template("Box", () =>
            new SceneObject("Box", new NetworkView(), new SphereCollider { IsTrigger = true }, new NetworkPickUpObject())));
        var box = NetworkObjects.CreateForRoom("Box", Vector3.Zero, Quaternion.Identity);

        stage.Spawn(new SceneObject("Walker", new CharacterController(), new Taker(isWanted)));
        service.Settle();

        // If the walker wants it, the box is gone here and Bob is told exactly once. If not, the
        // box stays and Bob hears nothing.
        Assert.Equal((!isWanted, isWanted), (box.IsAlive(), bob.All<DestroyObjects>().Count == 1));
    }

    /// <summary>
    /// Takes the place of a player and gives a fixed answer. The box learns only through the
    /// callback whether it was taken.
    /// </summary>
    sealed class Taker(bool wants) : Component, IPickUp
    {
        public void PickUp(PickUpObjectType type, int amount, Action<bool> callback) => callback(wants);
    }
}
