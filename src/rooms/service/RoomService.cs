/*
 * Turns the connections, bytes and time that a transport reports into replies, matchmaking and
 * room traffic. Received charges the client's allowance, then passes stream records straight to
 * the room's objects and other messages to Handle, which wants a Hello first. A ProtocolException
 * on that path ends in Drop, which closes the peer and takes the client out of its room. Nothing
 * here locks, so calls must come one at a time, with Advance before the events of a moment because
 * they read its time.
 */
namespace Tagrun.Rooms.Service;

/// <summary>
/// The relay that lets clients meet and share rooms. It is a state machine without threads, sockets or a clock of its own:
/// a transport feeds it messages and the time. It knows nothing of the game.
/// </summary>
public sealed class RoomService : IPeerListener
{
    const double HelloSeconds = 30;
    const double UpkeepSeconds = 0.5;

    readonly Dictionary<IPeer, Client> clients = [];
    /// <summary>
    /// One writer is shared by all clients, which relies on the calls coming one at a time.
    /// </summary>
    readonly WireWriter wire = new();
    readonly Action<string> log;
    readonly Matchmaker matchmaker;
    double now;
    double nextUpkeep;

    /// <param name="log">Hears of rooms, players and dropped clients.</param>
    public RoomService(Action<string>? log = null)
    {
        this.log = log ?? (_ => { });
        matchmaker = new Matchmaker(this.log);
    }

    public int MaxClients { get; init; } = 4096;
    public int ClientCount => clients.Count;
    public int RoomCount => matchmaker.RoomCount;

    public void Advance(double now)
    {
        this.now = now;
        matchmaker.SendDueRefusals(now);
        if (now < nextUpkeep) return;

        // Counted from now and not from the missed moment: upkeep run at 10.7 is next due at 11.2,
        // and a long pause is not made up for.
        nextUpkeep = now + UpkeepSeconds;
        matchmaker.PublishRoomLists();
        DropOverdue();
    }

    public void Connected(IPeer peer)
    {
        // A refused peer is never entered, so whatever it still reports is ignored below.
        if (clients.Count < MaxClients) clients.Add(peer, new Client(peer, wire, now));
        else peer.Close(DisconnectCause.ServiceFull);
    }

    public void Received(IPeer peer, ReadOnlySpan<byte> message)
    {
        if (!clients.TryGetValue(peer, out var client)) return;

        try
        {
            // Charged before decoding, so malformed messages count too.
            client.Allowance.Spend(message.Length, now);
            // Without a seat the whole chain is skipped, decoding included, and the record is
            // ignored.
            if (StreamRecord.IsOne(message)) client.Seat?.Room.Objects.Relay(client.Seat, StreamRecord.Decode(message));
            else Handle(client, Message.Decode(message));
        }
        catch (ProtocolException offence)
        {
            Drop(client, offence.Cause, offence.Message);
        }
    }

    public void Disconnected(IPeer peer)
    {
        // Remove succeeds once per peer, so a transport that reports the end again after Drop does
        // not make the client leave twice.
        if (clients.Remove(peer, out var client)) matchmaker.Leave(client);
    }

    /// <summary>Tells every client that the service is going away.</summary>
    public void Stop()
    {
        // All lines close first, so that nobody is told of a new master client on the way out.
        var peers = clients.Keys.ToArray();
        foreach (var peer in peers) peer.Close(DisconnectCause.ServiceStopped);
        foreach (var peer in peers) Disconnected(peer);
    }

    void Handle(Client client, Message message)
    {
        if (client.Identity is null)
        {
            client.Introduce(message as Hello ?? throw new ProtocolException("it did not say hello"));
            client.Send(new Welcome(now));
            return;
        }

        switch (message)
        {
            case Ping ping:
                client.Send(new Pong(ping.ClientTime, now), Delivery.Unreliable);
                break;
            case JoinLobby or JoinRandom or JoinByName or CreateRoom:
                matchmaker.Handle(client, message, now);
                break;
            // Without a seat this and Kick fall to the default, which then does nothing.
            case LeaveRoom when client.Seat is not null:
                matchmaker.Leave(client);
                client.Send(new Left());
                break;
            case Kick kick when client.Seat is { } seat:
                seat.RequireMaster("kick");
                // Ends the victim's whole connection, not just its stay in the room.
                if (seat.Room.Find(kick.Actor) is { } victim) Drop(victim.Client, DisconnectCause.Kicked, $"kicked by {client}");
                break;
            default:
                client.Seat?.Room.Handle(client.Seat, message, now);
                break;
        }
    }

    void DropOverdue()
    {
        // Drop removes from clients during this loop, which a modern .NET Dictionary permits for
        // removal but not for adding.
        foreach (var client in clients.Values)
        {
            if (client.Identity is null && now - client.ConnectedAt > HelloSeconds)
                Drop(client, DisconnectCause.TimedOut, "it never said hello");
            else if (client.Seat?.Room.HasOutlivedItsClock(now) == true)
                Drop(client, DisconnectCause.TimedOut, "its room has been open for a day");
        }
    }

    void Drop(Client client, DisconnectCause cause, string reason)
    {
        log($"Dropped {client}: {reason}.");
        client.Peer.Close(cause);
        // Called directly, so that the client leaves at once whether or not the transport reports
        // the end.
        Disconnected(client.Peer);
    }
}
