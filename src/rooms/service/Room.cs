/*
 * Seats players, relays their messages and keeps the room's properties. Matchmaker asks Objection
 * before Add and calls Remove when a client goes; in between, Handle sorts a player's messages,
 * and those it does not know go to Objects with the room's time. Changes reach the players through
 * Broadcast, and those that show in the room list are noted with the lobby. Seats is in joining
 * order, which makes its first entry the master.
 */
namespace Tagrun.Rooms.Service;

/// <summary>One room: its players, its master client, its properties and its shared clock.</summary>
sealed class Room
{
    /// <summary>The shared clock starts here, so that a time that was never set lies well in the past.</summary>
    const double ClockStartSeconds = 1000;

    /// <summary>Each room has its own clock, and within a day a 32-bit float still holds it to 10 ms.</summary>
    const double LifeSeconds = 24 * 60 * 60;

    readonly Lobby lobby;
    /// <summary>
    /// Room time is now minus this. A room made at service time 5000 has origin 4000 and so starts
    /// at 1000.
    /// </summary>
    readonly double clockOrigin;
    /// <summary>
    /// The last number given out. It only rises, so a number is not reused after its player leaves;
    /// the first player is 1.
    /// </summary>
    int lastActor;

    public Room(Lobby lobby, string name, RoomSettings settings, double now)
    {
        this.lobby = lobby;
        clockOrigin = now - ClockStartSeconds;
        Name = name;
        // Zero, a negative number or too large a capacity all become the limit.
        Settings = settings.Capacity is > 0 and <= Limits.Capacity ? settings : settings with { Capacity = Limits.Capacity };
        Objects = new RoomObjects(this);
    }

    public string Name { get; }
    public RoomSettings Settings { get; private set; }
    public RoomObjects Objects { get; }

    /// <summary>The players in the order of joining.</summary>
    public List<Seat> Seats { get; } = [];

    /// <summary>Whoever has been here longest.</summary>
    public Seat Master => Seats[0];

    public RoomListing Listing => new(Name, Seats.Count, Settings.Capacity, Settings.IsOpen, Settings.IsVisible,
        new PropertyTable(Settings.Properties.Where(entry => Settings.ListedKeys.Contains(entry.Key))));

    /// <summary>A property as the lobby may see it.</summary>
    public Value Listed(string key) => Settings.ListedKeys.Contains(key) ? Settings.Properties.GetValueOrDefault(key) : default;

    /// <summary>
    /// The clock starts at 1000, so the limit of 86,400 is passed 85,400 seconds after creation, a
    /// little under 24 hours.
    /// </summary>
    public bool HasOutlivedItsClock(double now) => now - clockOrigin > LifeSeconds;

    public Seat? Find(int actor) => Seats.Find(seat => seat.Actor == actor);

    /// <summary>What keeps this client out, if anything.</summary>
    public JoinError? Objection(Client client)
    {
        // Actor numbers run out at ViewIds.LastActor, 214,747, beyond which view ids could
        // overflow an int. The room then counts as closed.
        if (!Settings.IsOpen || lastActor == ViewIds.LastActor) return JoinError.RoomClosed;
        if (Seats.Count >= Settings.Capacity) return JoinError.RoomFull;

        return Seats.Exists(seat => seat.Player.UserId == client.Identity!.UserId) ? JoinError.UserAlreadyInRoom : null;
    }

    public void Add(Client client)
    {
        var seat = client.Seat = new Seat(client, this, ++lastActor);
        // Announced before the seat is added, so the newcomer is not told of itself.
        Broadcast(new PlayerJoined(seat.Player));
        Seats.Add(seat);
        // Comes after Seats.Add: Master is Seats[0], which would throw for the first player, and
        // the list must include the newcomer. The replay of objects follows, once the client has
        // its actor number and the clock.
        client.Send(new Joined(Name, seat.Actor, Master.Actor, clockOrigin, Settings, [.. Seats.Select(each => each.Player)]));
        Objects.ReplayTo(seat);
        lobby.NoteChange(this);
    }

    public void Remove(Seat seat)
    {
        // Taken out first, so that Master below is already the successor: when 1 leaves 1, 2, 3,
        // the others hear that 2 is master. With nobody left there is no master to name, hence the
        // branch.
        Seats.Remove(seat);
        seat.Client.Seat = null;
        Objects.Forget(seat);
        lobby.NoteChange(this);
        if (Seats.Count == 0) lobby.Remove(this);
        else Broadcast(new PlayerLeft(seat.Actor, Master.Actor));
    }

    public void Handle(Seat sender, Message message, double now)
    {
        switch (message)
        {
            case SetProperties write:
                Write(sender, write.Holder, write.Changes);
                break;
            case Increment add:
                // Added up here rather than by the client, so two increments that arrive together
                // both count. A property that is missing or not an int counts as 0.
                var sum = Settings.Properties.GetValueOrDefault(add.Key).Or(0) + add.Amount;
                Write(sender, Actors.Room, new PropertyTable { [add.Key] = sum });
                break;
            case SetAccess access:
                SetAccess(access);
                break;
            case RoomEvent raised:
                Relay(sender, raised);
                break;
            default:
                Objects.Handle(sender, message, now - clockOrigin);
                break;
        }
    }

    public void Broadcast(Message message, Seat? except = null)
    {
        // Encodes once and sends the same bytes to each seat. The check guards Master, which needs
        // at least one seat.
        if (Seats.Count > 0) Broadcast(Master.Client.Wire.Encode(message), Delivery.Reliable, except);
    }

    public void Broadcast(ReadOnlySpan<byte> message, Delivery delivery, Seat? except)
    {
        foreach (var seat in Seats)
        {
            if (seat != except) seat.Client.Peer.Send(message, delivery);
        }
    }

    public override string ToString() => $"\"{Name}\"";

    void Write(Seat writer, int holder, PropertyTable changes)
    {
        if (holder != Actors.Room && holder != writer.Actor) writer.RequireMaster("write another player's properties");
        // The player written to may have left already; such a write is dropped without an error.
        if ((holder == Actors.Room ? Settings.Properties : Find(holder)?.Player.Properties) is not { } table) return;

        // Only new keys count: writing b and c to a table of a and b adds 1. The check comes
        // before Apply, so a refused write changes nothing in the table.
        var added = changes.Keys.Count(key => !table.ContainsKey(key));
        writer.KeysAdded += added;
        if (writer.KeysAdded > Limits.KeysPerClient || table.Count + added > Limits.KeysPerRoom)
            throw new ProtocolException("it writes too many properties");

        table.Apply(changes);
        Broadcast(new PropertiesChanged(holder, writer.Actor, changes));
        // Unlisted keys do not show in the room list, so changing them alone notes nothing.
        if (holder == Actors.Room && Settings.ListedKeys.Any(changes.ContainsKey)) lobby.NoteChange(this);
    }

    void SetAccess(SetAccess access)
    {
        // Noted on both sides of the change, as the lobby only follows visible rooms.
        lobby.NoteChange(this);
        Settings = Settings with { IsOpen = access.IsOpen, IsVisible = access.IsVisible };
        lobby.NoteChange(this);
        Broadcast(access);
    }

    void Relay(Seat sender, RoomEvent raised)
    {
        // Sender is set from the seat, whatever the client put there, so recipients can rely on
        // it. The sender gets no copy, even when it names itself.
        var stamped = raised with { Sender = sender.Actor };
        foreach (var seat in Seats.Where(seat => seat != sender && raised.Recipients.Contains(seat.Actor)))
            seat.Client.Send(stamped);
    }
}
