/*
 * Answers the object messages of one room and remembers what a late joiner must hear. Handle sends
 * each decoded message to a method that checks the sender's right to it, updates the state and
 * tells the others. The state is three collections that must change together: created holds the
 * living objects, owners the views in players' hands, history the creations and kept calls in
 * order of arrival. Remove and Erase take entries out, and Erase also lowers the counters in the
 * authors' seats, so history should shrink only through it.
 */
namespace Tagrun.Rooms.Service;

/// <summary>The networked objects of a room: who owns them, what is said to them, and what a late joiner must be told.</summary>
sealed class RoomObjects(Room room)
{
    /// <summary>A creation or a kept call.</summary>
    sealed record Kept(int View, Seat Author, Message Message);

    /// <summary>
    /// A call is kept only while its view exists, so an object's creation stands before the calls
    /// on it, and replay must keep that order.
    /// </summary>
    readonly List<Kept> history = [];
    /// <summary>
    /// Holds each creation as its sender wrote it; WithOwner puts in the present owner whenever one
    /// is sent out.
    /// </summary>
    readonly Dictionary<int, CreateObject> created = [];

    /// <summary>The views that a player holds. Every other view is the room's, and the master client controls it.</summary>
    readonly Dictionary<int, Seat> owners = [];

    public void Handle(Seat sender, Message message, double sharedTime)
    {
        switch (message)
        {
            case CreateObject creation:
                Create(sender, creation);
                break;
            // Matches a list of exactly one view. An empty or longer list falls through to the
            // default and throws.
            case DestroyObjects { Views: [var view] }:
                Destroy(sender, view);
                break;
            case DestroyAll:
                Clear(sender);
                break;
            case DestroyObjectsOf request:
                sender.RequireMaster("destroy a player's objects");
                // The work is removed first, because the removed ids are what the broadcast
                // carries. An unknown actor is ignored.
                if (room.Find(request.Actor) is { } player) room.Broadcast(new DestroyObjects(RemoveWorkOf(player)));
                break;
            case SetOwner request:
                HandOver(request.View, sender);
                break;
            case RemoteCall call:
                // Sender, roles and time are overwritten here, so receivers get the service's
                // values whatever the client wrote.
                Relay(sender, call with { Sender = sender.Actor, Roles = RolesOf(sender, call.View), Time = sharedTime });
                break;
            default:
                throw new ProtocolException($"a client does not send {message.GetType().Name}");
        }
    }

    /// <summary>A record from a former owner can still be under way after a change of hands, so it is no offence.</summary>
    public void Relay(Seat sender, StreamRecord record)
    {
        if (!Exists(record.View) || ControllerOf(record.View) != sender) return;

        var stamped = new StreamRecord(record.View, sender.Actor, record.Time, record.Values);
        room.Broadcast(stamped.Encode(sender.Client.Wire), Delivery.Unreliable, except: sender);
    }

    public void ReplayTo(Seat joiner)
    {
        // Only scene views need this, since a created object's owner travels inside its replayed
        // creation.
        foreach (var (view, owner) in owners.Where(held => ViewIds.IsInScene(held.Key)))
            joiner.Client.Send(new SetOwner(view, owner.Actor));
        Replay(history, joiner);
    }

    /// <summary>Clears up after a leaver. Clients do the same by themselves on hearing of the leave.</summary>
    public void Forget(Seat leaver)
    {
        RemoveWorkOf(leaver);
        // What is left under the leaver's name are scene views and room objects it took over.
        // Without an entry they fall back to the master client.
        foreach (var (view, owner) in owners)
        {
            // Removing from a Dictionary while enumerating it is allowed in modern .NET; adding
            // would make the loop throw.
            if (owner == leaver) owners.Remove(view);
        }
    }

    bool Exists(int view) => ViewIds.IsInScene(view) || created.ContainsKey(view);

    /// <summary>
    /// The master is looked up at each call, so views without an owner follow a change of master
    /// with no update here.
    /// </summary>
    Seat ControllerOf(int view) => owners.GetValueOrDefault(view) ?? room.Master;

    /// <summary>
    /// The master client gets both flags for a view that nobody holds, and only Master for one that
    /// another player holds.
    /// </summary>
    SenderRoles RolesOf(Seat seat, int view) =>
        (ControllerOf(view) == seat ? SenderRoles.Owner : 0) | (seat.IsMaster ? SenderRoles.Master : 0);

    CreateObject WithOwner(CreateObject creation) =>
        creation with { Owner = owners.GetValueOrDefault(creation.View)?.Actor ?? Actors.Room };

    void Create(Seat creator, CreateObject creation)
    {
        if (creation.OwnedByRoom) creator.RequireMaster("create the room's objects");
        // Exists is true for scene ids as well, so neither those nor ids in use can be claimed.
        if (ViewIds.CreatorOf(creation.View) != creator.Actor || Exists(creation.View))
            throw new ProtocolException("it creates an object under an id that is not free for it");
        if (++creator.Objects > Limits.ObjectsPerClient || created.Count >= Limits.ObjectsPerRoom)
            throw new ProtocolException("it creates too many objects");

        created.Add(creation.View, creation);
        // Must come before the broadcast, because WithOwner reads the owner from here.
        if (!creation.OwnedByRoom) owners.Add(creation.View, creator);
        history.Add(new Kept(creation.View, creator, creation));
        room.Broadcast(WithOwner(creation), except: creator);
    }

    void Destroy(Seat sender, int view)
    {
        if (!created.TryGetValue(view, out var creation)) return;

        if (RolesOf(sender, view) != SenderRoles.Anyone)
        {
            Remove([view]);
            room.Broadcast(new DestroyObjects([view]), except: sender);
            return;
        }

        // HandOver refuses players' own objects, so their owner never changes and a late message
        // cannot explain this request.
        if (!creation.OwnedByRoom) throw new ProtocolException("it destroys another player's object");

        // Somebody took it over a moment ago. The sender has already removed its copy, and gets it back.
        Replay(history.Where(kept => kept.View == view), sender);
    }

    void Clear(Seat sender)
    {
        sender.RequireMaster("destroy everything");
        // Both broadcasts read the collections, so they must go out before anything is cleared.
        room.Broadcast(new DestroyObjects([.. created.Keys]));
        foreach (var view in owners.Keys.Where(ViewIds.IsInScene)) room.Broadcast(new SetOwner(view, Actors.Room));
        Erase(_ => true);
        created.Clear();
        owners.Clear();
    }

    void HandOver(int view, Seat asker)
    {
        var isTheRooms = ViewIds.IsInScene(view) || created.GetValueOrDefault(view) is { OwnedByRoom: true };
        if (!isTheRooms) return;
        // Counts objects the asker created as well as views it took over. Were the limit 100,
        // asking with 199 held would pass and with 200 would throw.
        if (owners.Values.Count(owner => owner == asker) >= 2 * Limits.ObjectsPerClient)
            throw new ProtocolException("it asks for too many objects");

        owners[view] = asker;
        room.Broadcast(new SetOwner(view, asker.Actor));
    }

    void Relay(Seat sender, RemoteCall call)
    {
        if (!Exists(call.View)) return;

        // A named recipient outweighs the target, and a call to one client is never kept. If the
        // named player is gone, the call is dropped.
        if (call.Recipient != Actors.Room || call.Target == CallTarget.Master)
        {
            var recipient = call.Recipient == Actors.Room ? room.Master : room.Find(call.Recipient);
            recipient?.Client.Send(call);
            return;
        }

        if (call.Target is CallTarget.AllKept or CallTarget.OthersKept)
        {
            if (++sender.KeptCalls > Limits.KeptCallsPerClient) throw new ProtocolException("it keeps too many calls");
            history.Add(new Kept(call.View, sender, call));
        }
        room.Broadcast(call, except: sender);
    }

    void Replay(IEnumerable<Kept> entries, Seat listener)
    {
        foreach (var kept in entries)
            listener.Client.Send(kept.Message is CreateObject creation ? WithOwner(creation) : kept.Message);
    }

    int[] RemoveWorkOf(Seat player)
    {
        // Copied to an array because Remove changes created. Room objects that the player created
        // stay.
        int[] views = [.. created.Keys.Where(view => ViewIds.CreatorOf(view) == player.Actor && !created[view].OwnedByRoom)];
        Remove(views);
        // Also takes the player's calls on views that remain. Those on removed views are gone
        // already, so no counter drops twice.
        Erase(kept => kept.Author == player && kept.Message is RemoteCall);
        return views;
    }

    void Remove(int[] views)
    {
        foreach (var view in views)
        {
            created.Remove(view);
            owners.Remove(view);
        }
        Erase(kept => views.Contains(kept.View));
    }

    void Erase(Predicate<Kept> match)
    {
        // The counters are settled before the entries vanish, so match must give the same answer
        // in both passes.
        foreach (var kept in history.FindAll(match))
        {
            if (kept.Message is RemoteCall) kept.Author.KeptCalls--;
            else kept.Author.Objects--;
        }
        history.RemoveAll(match);
    }
}
