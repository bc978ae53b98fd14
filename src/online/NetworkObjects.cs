namespace Tagrun.Online;

/// <summary>Makes and destroys objects on every client of the room, those who join later included.</summary>
public static class NetworkObjects
{
    const float EdgeOfWorld = 1e6f;

    static int lastSerial;

    static NetworkObjects() => Runtime.Stopped += () => lastSerial = 0;

    /// <summary>Copies a registered template that has a view. It is the local player's, and goes when they leave.</summary>
    /// <returns>The local copy, alive at once. Null, with a warning, outside a room or for an unknown template.</returns>
    public static SceneObject? Create(string template, Vector3 position, Quaternion rotation, params ReadOnlySpan<Value> data) =>
        Create(template, forRoom: false, position, rotation, data);

    /// <summary>
    /// Like <see cref="Create(string, Vector3, Quaternion, ReadOnlySpan{Value})"/>, for the master client: it is the room's.
    /// </summary>
    public static SceneObject? CreateForRoom(
        string template, Vector3 position, Quaternion rotation, params ReadOnlySpan<Value> data) =>
        IsMaster("create the room's objects") ? Create(template, forRoom: true, position, rotation, data) : null;

    /// <summary>
    /// Destroys an object that is mine, or any as the master client. What was not made over the network goes here only.
    /// </summary>
    public static void Destroy(SceneObject? target)
    {
        if (!target.IsAlive()) return;

        if (target.Find<NetworkView>() is not { Id: > 0 } view || Network.Room is null)
        {
            target.Destroy();
        }
        else if (view.IsMine || IsMaster($"destroy {target}, which is somebody else's"))
        {
            Network.SendToRoom(new DestroyObjects([view.Id]));
            RemoveCopy(view);
        }
    }

    /// <summary>Destroys a player's own objects and kept calls. For the master client only.</summary>
    public static void DestroyObjectsOf(RoomPlayer player)
    {
        if (IsMaster("destroy a player's objects") && Network.SendToRoom(new DestroyObjectsOf(player.Actor)))
            RemoveCopiesOf(player);
    }

    /// <summary>Destroys every created object and kept call of the room. For the master client only.</summary>
    public static void DestroyAll()
    {
        if (IsMaster("destroy everything") && Network.SendToRoom(new DestroyAll())) DestroyLocalCopies();
    }

    /// <summary>Destroys this client's copies of all created objects, and tells nobody.</summary>
    public static void DestroyLocalCopies()
    {
        foreach (var view in ViewRegistry.Where(view => !ViewIds.IsInScene(view.Id))) RemoveCopy(view);
    }

    internal static void Handle(Room room, Message message)
    {
        switch (message)
        {
            case CreateObject creation when ViewRegistry.Find(creation.View) is null && Build(creation.Template) is { } view:
                Spawn(view, creation, room);
                break;
            case DestroyObjects destruction:
                foreach (var view in ViewRegistry.Where(view => destruction.Views.Contains(view.Id))) RemoveCopy(view);
                break;
            case SetOwner change when ViewRegistry.Find(change.View) is { } view:
                view.Owner = room.Find(change.Owner);
                break;
            case RemoteCall call when ViewRegistry.Find(call.View) is { } view:
                view.Receive(call, room.Find(call.Sender));
                break;
            case RemoteCall call:
                Network.Note(NetworkLogLevel.Full, $"The call \"{call.Name}\" was for view {call.View}, which is not here.");
                break;
        }
    }

    internal static void ReturnToRoom(RoomPlayer holder)
    {
        foreach (var view in ViewRegistry.Where(view => view.BelongsToRoom && view.Owner == holder)) view.Owner = null;
    }

    internal static void RemoveCopiesOf(RoomPlayer player)
    {
        foreach (var view in ViewRegistry.Where(view => !view.BelongsToRoom && view.Owner == player)) RemoveCopy(view);
    }

    internal static void ForgetRoom()
    {
        DestroyLocalCopies();
        foreach (var view in ViewRegistry.Where(view => view.Owner is not null)) view.Owner = null;
    }

    static SceneObject? Create(string template, bool forRoom, Vector3 position, Quaternion rotation, ReadOnlySpan<Value> data)
    {
        if (!Network.InRoom)
        {
            Log.Warning($"\"{template}\" was not created: the client is {Network.State}.");
            return null;
        }

        var creation = new CreateObject(NextId(), template, forRoom, position, rotation, [.. data])
        {
            Owner = forRoom ? Actors.Room : Network.LocalPlayer.Actor,
        };

        // Sent before any hook runs, so that calls made in the hooks find the object on the other clients.
        return Build(template) is { } view && Network.SendToRoom(creation) ? Spawn(view, creation, Network.Room!) : null;
    }

    static int NextId()
    {
        while (true)
        {
            var id = ViewIds.Of(Network.LocalPlayer.Actor, ++lastSerial);
            if (!ViewRegistry.IsTaken(id)) return id;
        }
    }

    /// <summary>A peer can name any template, so only those with a view on their root are ever brought to life.</summary>
    static NetworkView? Build(string template)
    {
        var view = Resources.Find<Template>(template)?.Build().Find<NetworkView>();
        if (view is null) Log.Warning($"\"{template}\" is no template with a network view on its root.");
        return view;
    }

    static SceneObject Spawn(NetworkView view, CreateObject creation, Room room)
    {
        (view.Id, view.BelongsToRoom, view.CreationData) = (creation.View, creation.OwnedByRoom, creation.Data);
        view.Owner = room.Find(creation.Owner);
        view.Transform.SetLocalPose(SensiblePlace(creation.Position), SensibleTurn(creation.Rotation));
        ViewRegistry.Add(view);

        var info = new MessageInfo(room.Find(ViewIds.CreatorOf(view.Id)), Network.Time);
        return Scenes.Spawn(view.Object, afterCreation: () => view.AnnounceCreation(info));
    }

    // Any peer can send a pose. One that makes no sense would poison whatever the object works out from it in its hooks.
    static Vector3 SensiblePlace(Vector3 position) => position.Length() < EdgeOfWorld ? position : Vector3.Zero;

    static Quaternion SensibleTurn(Quaternion rotation) => rotation.IsUsable ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    static void RemoveCopy(NetworkView view)
    {
        ViewRegistry.Remove(view);
        view.Object.Destroy();
    }

    static bool IsMaster(string deed)
    {
        if (!Network.IsMaster) Log.Warning($"Only the master client may {deed}.");
        return Network.IsMaster;
    }
}
