namespace Tagrun.Game;

/// <summary>Gets the player from the lobby into a match: connects, looks for a room, and makes one when there is none.</summary>
public sealed class zt_Lobby : NetworkListener
{
    /// <summary>A match scene that a new room may use.</summary>
    public sealed record SceneEntry(string SceneName, string MapName);

    public const string FilterFormat = "{0} < {1} AND {2} = {3}";
    public const string PlayerNameFormat = "{0}({1})";
    public const string PlayerNamePrefix = "Guest";
    public const int MaxPlayerNumber = 99998;
    public const int StartLives = 3;
    public const int SceneIndex = SceneNames.LobbyIndex;
    public const char VersionSeparator = '.';

    const string lobby = "Lobby_team";
    const int RoundsInAMatch = 2;
    const int RoomNumbers = 9999;
    const float CreationDelaySeconds = 1f;

    /// <summary>Rooms whose match is not over and that have not been sealed.</summary>
    static readonly string QuickPlayFilter =
        string.Format(FilterFormat, PropiertiesKeys.RoundsCount, RoundsInAMatch, PropiertiesKeys.Sealed, 0);

    bool tryMatchMaking;
    float joinTime;

    static zt_Lobby() => Runtime.Stopped += () => FromGame = false;

    /// <summary>A room was joined since the lobby last started.</summary>
    public static bool FromGame { get; private set; }

    public NetworkLogLevel LogLevelType { get; init; } = NetworkLogLevel.Full;

    /// <summary>The length of a round, in seconds, in the rooms that this client creates.</summary>
    public required int RoomTime { get; init; }

    /// <summary>For how many seconds quick play tries to join before it creates a room.</summary>
    public required float AutoMatchmakingMaxWaitTime { get; init; }

    public required int MaxPlayers { get; init; }
    public IReadOnlyList<SceneEntry> Scenes { get; init; } = [];

    /// <summary>What the gun selectors list.</summary>
    public Weapons? weapons { get; init; }

    /// <summary>Whatever schedules the lobby's adverts. Its routines end when quick play starts.</summary>
    public AdsShower? adsShower { get; set; }

    /// <summary>The lobby has started after a match: the moment for an advert.</summary>
    public Signal onBackFromMatch { get; } = new();

    public zt_LobbyUIV2? UI { get; private set; }

    /// <summary>The creation of a room has been asked for.</summary>
    public bool Joining { get; private set; }

    public Room? Room => Network.Room;

    public static string GeneratePlayerName() =>
        string.Format(PlayerNameFormat, PlayerNamePrefix, Dice.Range(0, MaxPlayerNumber));

    /// <summary>The version up to its last dot: players meet across patches.</summary>
    public static string VersionWithotPatch(string? version = null)
    {
        version ??= Application.Version;
        return version.LastIndexOf(VersionSeparator) is >= 1 and var dot ? version[..dot] : version;
    }

    public void Connect()
    {
        if (Network.AppId.Length == 0)
        {
            Log.Warning("You need your appID. zt_Lobby.Connect()");
            return;
        }

        Network.UserId = Network.Nickname;
        Network.GameVersion = "3_" + VersionWithotPatch();
        Network.Connect();
    }

    public void QuickPlay()
    {
        if (Joining) return;

        GameData.QuickPlay = true;
        joinTime = Clock.Time + AutoMatchmakingMaxWaitTime;
        tryMatchMaking = true;
        UI?.ShowLookingUI(true);
        adsShower?.StopRoutines();
        AutoJoin(null, QuickPlayFilter);
    }

    public void Quit() => Application.Quit();

    public void AutoJoin(PropertyTable? expectedProperties, string filter) =>
        Matchmaking.JoinRandom(lobby, filter, MaxPlayers, expectedProperties);

    public void CreateRoomAutomatically() =>
        CreateRoom($"Room {Dice.Range(0, RoomNumbers)}", MaxPlayers, RoomTime, Dice.Pick(Scenes).SceneName, StartLives);

    public void CreateRoom(string roomName, int maxPlayers, int roomTime, string sceneName, int startLives)
    {
        var settings = new RoomSettings
        {
            Capacity = maxPlayers,

            // The master client opens the room once it has spawned.
            IsOpen = false,
            IsVisible = false,
            ListedKeys = [PropiertiesKeys.Sealed, PropiertiesKeys.RoundsCount],
            Properties = new PropertyTable
            {
                [PropiertiesKeys.TimeRoomKey] = roomTime,
                [PropiertiesKeys.RoomRoundKey] = "1",
                [PropiertiesKeys.SceneNameKey] = sceneName,
                [PropiertiesKeys.MaxLives] = startLives,
                [PropiertiesKeys.RoundsCount] = 0,
                [PropiertiesKeys.Sealed] = 0,
            },
        };
        Matchmaking.Create(roomName, settings, lobby);
        Joining = true;

        // The room opens on this map once the service answers, which leaves a few frames to get its looks ready.
        Engine.Scenes.Foresee(sceneName);
    }

    public void OnFailedToConnectToCorvane(object parameters) =>
        Log.Info($"OnFailedToConnectToCorvane. StatusCode: {parameters} ServerAddress: {Network.ServerAddress}");

    public override void OnConnected()
    {
        Log.Info("Connected to master");
        Matchmaking.JoinLobby(lobby);
    }

    public override void OnJoinRandomFailed() => KeepLooking();

    public override void OnCreatedRoom() => Log.Info("OnCreatedRoom");

    public override void OnCreateRoomFailed(JoinError error)
    {
        Joining = FromGame = tryMatchMaking = false;
        UI?.ShowLookingUI(false);
        Log.Info("Room creation failed: a room of that name may exist, visible or not.");
    }

    public override void OnJoinedRoom()
    {
        CancelCalls(CreateRoomAutomatically);

        // Any peer can write the level, and only a match scene would ever resume the queue.
        if (Room.RoomScene() is not { } level || !Scenes.Any(entry => entry.SceneName == level))
        {
            Log.Warning($"Leaving the room \"{Room?.Name}\": its level is not a match scene.");
            Matchmaking.Leave();
            return;
        }

        FromGame = true;
        tryMatchMaking = false;
        Network.LocalPlayer.SendPlayerStartSettings(dead: false, ready: true);
        Network.IsQueuePaused = true;
        Log.Info("OnJoinedRoom");
        zt_CoopUtils.LoadLevel(level);
    }

    public override void OnLeftRoom()
    {
        Joining = false;
        if (Network.IsConnected) KeepLooking();
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        Log.Info("Disconnected from Corvane.");
        zt_CoopUtils.LoadLevel(SceneIndex);
    }

    protected override void OnCreate()
    {
        GameData.Init();
        Network.LogLevel = LogLevelType;
        UI = Find<zt_LobbyUIV2>();
        if (Network.IsConnected) Network.Disconnect();
        SoundSetting.Apply();

        // Dropping the match's connection starts the lobby afresh, and would take an advert shown now with it.
        if (FromGame) UI?.onMainShown.Subscribe(BackFromMatch);
    }

    void BackFromMatch()
    {
        UI?.onMainShown.Unsubscribe(BackFromMatch);
        if (!FromGame) return;

        FromGame = false;
        onBackFromMatch.Raise();
    }

    protected override void OnStart()
    {
        var stored = GameData.PlayerName;
        var isChosen = !string.IsNullOrEmpty(stored) && !stored.StartsWith(PlayerNamePrefix, StringComparison.Ordinal);
        if (UI is null) return;

        UI.PlayerNameImput.Text = isChosen ? stored! : GeneratePlayerName();

        // A name of one's own is there to be edited, a guest name to be typed over.
        if (!isChosen) UI.PlayerNameImput.SelectAll();
    }

    void KeepLooking()
    {
        // A second tap on Play leaves two searches running, and they must not end in two rooms.
        if (!tryMatchMaking || Joining || HasPendingCall(CreateRoomAutomatically)) return;

        if (Clock.Time > joinTime) CallLater(CreationDelaySeconds, CreateRoomAutomatically);
        else AutoJoin(null, QuickPlayFilter);
    }
}
