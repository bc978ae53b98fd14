/*
 * Turns requests to join or create into a seat in a room, or into a refusal. Handle picks a method
 * by the request's type; each returns null on success or a JoinFailed, which is queued. The owner
 * has to keep calling SendDueRefusals, or refusals never go out, and PublishRoomLists, which also
 * drops deserted lobbies. Lobbies come into being on first use, in LobbyOf.
 */
namespace Tagrun.Rooms.Service;

/// <summary>Gets clients into lobbies and rooms, and out again.</summary>
sealed class Matchmaker(Action<string> log)
{
    /// <summary>Clients ask again as soon as they are refused, so this sets their pace.</summary>
    const double RefusalDelaySeconds = 0.25;

    readonly Dictionary<Lobby.Key, Lobby> lobbies = [];
    /// <summary>
    /// The delay is the same for each entry, so as long as the clock does not run backwards the
    /// queue is in order of Due and only its head needs checking.
    /// </summary>
    readonly Queue<(double Due, Client Client, JoinFailed Refusal)> refusals = [];

    public int RoomCount => lobbies.Values.Sum(lobby => lobby.RoomCount);

    public void Handle(Client client, Message request, double now)
    {
        // A second request can cross the answer to the first.
        if (client.Seat is not null) return;

        var refusal = request switch
        {
            JoinLobby join => Watch(client, join),
            JoinRandom join => Join(client, join),
            JoinByName join => Join(client, join),
            _ => Create(client, (CreateRoom)request, now),
        };
        // A request refused at 10.0 is answered by the first SendDueRefusals at 10.25 or later.
        if (refusal is not null) refusals.Enqueue((now + RefusalDelaySeconds, client, refusal));
    }

    public void Leave(Client client)
    {
        client.Watching?.Unwatch(client);
        // Captures the seat and room now, because Room.Remove clears client.Seat.
        if (client.Seat is not { Room: var room } seat) return;

        room.Remove(seat);
        log($"{client} left {room}, which {(room.Seats.Count == 0 ? "has ended" : $"now holds {room.Seats.Count}")}.");
    }

    public void SendDueRefusals(double now)
    {
        while (refusals.TryPeek(out var next) && next.Due <= now)
        {
            refusals.Dequeue();
            // A later request may have seated the client while this waited; the refusal is then
            // out of date and is dropped.
            if (next.Client.Seat is null) next.Client.Send(next.Refusal);
        }
    }

    public void PublishRoomLists()
    {
        // Modern .NET allows removing from a Dictionary while it is enumerated. Adding a lobby
        // inside this loop would throw.
        foreach (var (key, lobby) in lobbies)
        {
            lobby.PublishChanges();
            if (lobby.IsDeserted) lobbies.Remove(key);
        }
    }

    JoinFailed? Watch(Client client, JoinLobby request)
    {
        client.Watching?.Unwatch(client);
        // Sent before Watch so that the client hears which lobby it is in before the first room
        // list arrives.
        client.Send(new LobbyJoined(request.Lobby));
        LobbyOf(client, request.Lobby).Watch(client);
        return null;
    }

    JoinFailed? Join(Client client, JoinRandom request) =>
        LobbyOf(client, request.Lobby).Match(client, request) is { } room
            ? Enter(client, room)
            : new JoinFailed(MessageKind.JoinRandom, JoinError.NoMatch);

    JoinFailed? Join(Client client, JoinByName request)
    {
        if (LobbyOf(client, request.Lobby).Find(request.Room) is not { } room)
            return new JoinFailed(MessageKind.JoinByName, JoinError.NoSuchRoom);

        return room.Objection(client) is { } error ? new JoinFailed(MessageKind.JoinByName, error) : Enter(client, room);
    }

    JoinFailed? Create(Client client, CreateRoom request, double now)
    {
        // Breaking these limits is a ProtocolException, not a JoinFailed, and is checked before a
        // lobby or room is made.
        if (request.Settings.Properties.Count > Limits.KeysPerClient)
            throw new ProtocolException("it writes too many properties");
        if (request.Room.Any(char.IsControl)) throw new ProtocolException("a room's name is not plain text");

        var lobby = LobbyOf(client, request.Lobby);
        // A name is unique within one lobby only; the same name may exist under another app, game
        // version or lobby.
        return lobby.Find(request.Room) is null
            ? Enter(client, lobby.Create(request.Room, request.Settings, now))
            : new JoinFailed(MessageKind.CreateRoom, JoinError.NameTaken);
    }

    /// <summary>
    /// Checks nothing itself: callers have gone through Match or Objection, or have just made the
    /// room. The client stops watching first, so that it gets no more room lists once seated.
    /// </summary>
    JoinFailed? Enter(Client client, Room room)
    {
        client.Watching?.Unwatch(client);
        room.Add(client);
        log(room.Seats.Count == 1 ? $"{client} created {room}." : $"{client} joined {room}, which now holds {room.Seats.Count}.");
        return null;
    }

    Lobby LobbyOf(Client client, string name)
    {
        // Needs an introduced client, since Identity is null until then. The key keeps different
        // apps and game versions apart.
        var key = new Lobby.Key(client.Identity!.AppId, client.Identity.GameVersion, name);
        return lobbies.TryGetValue(key, out var lobby) ? lobby : lobbies[key] = new Lobby();
    }
}
