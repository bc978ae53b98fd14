namespace Tagrun.Online;

/// <summary>The ways into a room and out of it. Each request is answered through <see cref="NetworkListener"/>.</summary>
public static class Matchmaking
{
    static Matchmaking() => Runtime.Stopped += () => Lobby = null;

    /// <summary>The lobby whose room list this client follows. Entering a room ends that.</summary>
    public static string? Lobby { get; private set; }

    public static void JoinLobby(string lobby)
    {
        if (Network.IsConnected && Network.Room is null) Network.Connection!.Send(new JoinLobby(lobby));
    }

    /// <summary>Joins an open, visible room of the lobby. Fitting rooms take turns.</summary>
    /// <param name="filter">Comparisons of listed properties joined by AND, such as <c>C0 &lt; 2 AND C1 = 0</c>.</param>
    /// <param name="capacity">Only rooms of this capacity, or 0 for any.</param>
    /// <param name="expected">Listed properties that must have exactly these values.</param>
    public static void JoinRandom(string lobby, string filter = "", int capacity = 0, PropertyTable? expected = null) =>
        Ask(new JoinRandom(lobby, filter, capacity, expected ?? []));

    /// <summary>Joins a room of the current lobby by its name.</summary>
    public static void Join(string room) => Ask(new JoinByName(Lobby ?? "", room));

    public static void Create(string room, RoomSettings settings, string lobby = "") =>
        Ask(new CreateRoom(lobby, room, settings));

    /// <summary>Leaves the room and stays connected: "left room" is followed by "connected".</summary>
    public static void Leave()
    {
        if (!Network.SendToRoom(new LeaveRoom())) return;

        Network.State = ClientState.Leaving;
        Network.IsQueuePaused = false;
    }

    internal static void Handle(Message message)
    {
        switch (message)
        {
            case LobbyJoined joined:
                Lobby = joined.Lobby;
                if (Network.State == ClientState.Connected) Network.State = ClientState.InLobby;
                Listeners.Tell(listener => listener.OnJoinedLobby());
                break;
            case RoomList list:
                Listeners.Tell(listener => listener.OnRoomListChanged(list.Rooms));
                break;
            case JoinFailed refusal when Network.Room is null:
                Refused(refusal);
                break;
            case Joined joined:
                Enter(joined);
                break;
            case Left:
                Network.State = ClientState.Connected;
                Exit();
                if (Network.IsConnected) Listeners.Tell(listener => listener.OnConnected());
                break;
            case not null when Network.InRoom:
                Network.Room!.Handle(message);
                break;
        }
    }

    /// <summary>Forgets the lobby, the room and everything in it.</summary>
    internal static void Exit()
    {
        Lobby = null;
        if (Network.Room is not { } room) return;

        Network.Room = null;
        Network.LocalPlayer.LeaveRoom();
        NetworkObjects.ForgetRoom();
        Network.Note(NetworkLogLevel.Informational, $"Left the room \"{room.Name}\".");
        Listeners.Tell(listener => listener.OnLeftRoom());
    }

    static void Ask(Message request)
    {
        if (!Network.IsConnected || Network.Room is not null)
            Log.Warning($"{request.GetType().Name} was not sent: the client is {Network.State}.");
        else if (Network.Connection!.Send(request))
            Network.State = ClientState.Joining;
    }

    static void Enter(Joined joined)
    {
        Lobby = null;
        Network.Room = new Room(joined);
        Network.State = ClientState.InRoom;
        Network.Note(NetworkLogLevel.Informational, $"Joined the room \"{joined.Room}\" as player {joined.Players.Length}.");

        // A room ends with its last player, so whoever finds it empty has made it.
        if (joined.Players.Length == 1) Listeners.Tell(listener => listener.OnCreatedRoom());
        Listeners.Tell(listener => listener.OnJoinedRoom());
    }

    static void Refused(JoinFailed refusal)
    {
        Network.State = Lobby is null ? ClientState.Connected : ClientState.InLobby;
        Listeners.Tell(refusal.Request switch
        {
            MessageKind.JoinRandom => listener => listener.OnJoinRandomFailed(),
            MessageKind.JoinByName => listener => listener.OnJoinRoomFailed(refusal.Error),
            _ => listener => listener.OnCreateRoomFailed(refusal.Error),
        });
    }
}
