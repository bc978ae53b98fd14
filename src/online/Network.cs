namespace Tagrun.Online;

/// <summary>
/// This client's standing with the room service. <see cref="Matchmaking"/> gets it into a room, <see cref="NetworkObjects"/>
/// fills the room, and a <see cref="NetworkListener"/> hears what happens.
/// </summary>
public static class Network
{
    /// <summary>
    /// How many records a second each view streams. A driver in a full room hears seven cars and seven people, and at this
    /// rate that still fits a line of 256 kbit/s; copies extrapolate over the gaps.
    /// </summary>
    public const int StreamRate = 10;

    const double FirstRetrySeconds = 0.5;
    const double LongestRetrySeconds = 4;

    static double retrySeconds;
    static string? userId;
    static bool resumesOnSceneLoad;

    static Network() => Runtime.Stopped += Reset;

    public static ServiceSettings? Settings { get; set; }
    public static NetworkLogLevel LogLevel { get; set; }

    /// <summary>
    /// Only clients of the same version meet. Like the names, it is read when the line opens, after this frame.
    /// </summary>
    public static string GameVersion { get; set; } = "";

    /// <summary>Shortened and cleared of markup on the way in.</summary>
    public static string Nickname
    {
        get => LocalPlayer.Nickname;
        set => LocalPlayer.Nickname = Nicknames.Clean(value);
    }

    /// <summary>No room holds one user id twice. The nickname serves until one is set.</summary>
    public static string UserId { get => userId ?? Nickname; set => userId = value; }

    public static ClientState State { get; internal set; }
    public static bool IsConnected =>
        State is not (ClientState.Disconnected or ClientState.Connecting or ClientState.Disconnecting);

    /// <summary>Connected, and not on the way into or out of a room.</summary>
    public static bool IsReady => State is ClientState.Connected or ClientState.InLobby or ClientState.InRoom;

    public static bool IsOffline { get; private set; }
    public static bool InRoom => State == ClientState.InRoom;
    public static bool IsMaster => LocalPlayer.IsMaster;

    /// <summary>From just before the "joined" callback until just before the "left" one.</summary>
    public static Room? Room { get; internal set; }

    public static RoomPlayer LocalPlayer { get; private set; } = new(isLocal: true);

    /// <summary>The room's players in the order of joining. Empty outside a room.</summary>
    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    /// <summary>The room's shared clock, in seconds. A 32-bit float holds it to 10 ms.</summary>
    public static double Time =>
        Room is { } room && Connection is { } connection ? connection.ServiceClock.Now - room.ClockOrigin : 0;

    public static int PingMilliseconds => (int)Math.Round((Connection?.ServiceClock.RoundTripSeconds ?? 0) * 1000);
    public static string AppId => Settings?.AppId ?? "";
    public static string Region => Settings?.Region ?? "";
    public static string ServerAddress => Connection?.Address ?? Settings?.Connector.Address ?? "";

    /// <summary>Why the last connection failed or was lost. Null again once a new one stands.</summary>
    public static DisconnectCause? Trouble { get; private set; }

    /// <summary>
    /// Holds everything that arrives, from the next message on, as while a scene loads. Sending goes on, and a disconnect
    /// still gets through. Leaving the room or disconnecting lifts it.
    /// </summary>
    public static bool IsQueuePaused { get; set; }

    internal static Connection? Connection { get; private set; }

    /// <summary>Connects to the service of <see cref="Settings"/>, unless a connection stands or is under way.</summary>
    public static void Connect() =>
        Open(Settings?.Connector ?? throw new InvalidOperationException("The host has not set Network.Settings."));

    /// <summary>
    /// Connects to a private service inside this client. Everything works as it does online, with nobody else there.
    /// </summary>
    public static void ConnectOffline() => Open(new OfflineConnector());

    /// <summary>Hangs up. The callbacks come with the next frame, and none come if the client was not connected.</summary>
    public static void Disconnect()
    {
        if (State == ClientState.Connecting) Close();
        if (!IsConnected) return;

        State = ClientState.Disconnecting;
        Connection!.Closed(DisconnectCause.Requested);
    }

    /// <summary>Loads a scene with the queue paused, so that no message is handled by the scene that is on its way out.</summary>
    public static void LoadScene(string name)
    {
        IsQueuePaused = resumesOnSceneLoad = true;
        Scenes.Load(name);
    }

    /// <summary>Raises an event that belongs to no view on every client of a target group. It is never kept.</summary>
    public static void RaiseEvent(byte code, Value content, CallTarget target = CallTarget.Others) =>
        RaiseEvent(code, content, [.. Players.Where(player => player.IsIn(target)).Select(player => player.Actor)]);

    /// <summary>Raises an event on the clients of these actors: at once on this one, if it is among them.</summary>
    public static void RaiseEvent(byte code, Value content, int[] actors)
    {
        if (!SendToRoom(new RoomEvent(code, content, actors)) || !actors.Contains(LocalPlayer.Actor)) return;

        Listeners.Tell(listener => listener.OnEvent(code, content, LocalPlayer));
    }

    internal static bool SendToRoom(Message message) => InRoom && Connection!.Send(message);

    internal static void Note(NetworkLogLevel level, string line)
    {
        if (LogLevel >= level) Log.Info(line);
    }

    static void Open(IConnector connector)
    {
        if (State != ClientState.Disconnected) return;

        Connection = new Connection(connector, openAt: Clock.ExactRealTime + retrySeconds);
        IsOffline = connector is OfflineConnector;
        State = ClientState.Connecting;
        FrameLoop.Receiving += Receive;
        FrameLoop.Sending += Send;
        Scenes.Loaded += ResumeAfterLoad;
    }

    static void Close()
    {
        FrameLoop.Receiving -= Receive;
        FrameLoop.Sending -= Send;
        Scenes.Loaded -= ResumeAfterLoad;
        Connection?.Dispose();
        Connection = null;
        State = ClientState.Disconnected;
        IsOffline = IsQueuePaused = resumesOnSceneLoad = false;
    }

    static void Receive()
    {
        if (Connection is not { } connection) return;

        connection.Poll();
        while (connection == Connection && State != ClientState.Disconnecting && !IsQueuePaused
            && connection.Inbox.TryDequeue(out var message))
        {
            if (message is Welcome) Begin();
            else Matchmaking.Handle(message);
        }

        if (connection == Connection && connection.Ending is { } cause) End(cause);
    }

    static void Send()
    {
        if (InRoom) Streams.SendWhenDue();
        Connection?.Flush();
    }

    static void Begin()
    {
        (State, Trouble, retrySeconds) = (ClientState.Connected, null, 0);
        Listeners.Tell(listener => listener.OnConnected());
    }

    static void End(DisconnectCause cause)
    {
        if (cause != DisconnectCause.Requested)
        {
            if (cause != Trouble) Log.Warning(DisconnectAdvice.For(cause, ServerAddress));
            Trouble = cause;
            retrySeconds = Math.Clamp(retrySeconds * 2, FirstRetrySeconds, LongestRetrySeconds);
        }

        Close();
        Matchmaking.Exit();
        Listeners.Tell(listener => listener.OnDisconnected(cause));
    }

    static void ResumeAfterLoad(string scene)
    {
        if (resumesOnSceneLoad) IsQueuePaused = resumesOnSceneLoad = false;
    }

    static void Reset()
    {
        Close();
        (Settings, Room, Trouble, userId) = (null, null, null, null);
        (LogLevel, GameVersion, retrySeconds) = (NetworkLogLevel.ErrorsOnly, "", 0);
        LocalPlayer = new RoomPlayer(isLocal: true);
    }
}
