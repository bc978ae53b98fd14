using Tagrun.Driving;

namespace Tagrun.Game;

/// <summary>
/// Runs the local player's way through one round: into the spawn, in and out of cars, into the spectator's seat and out of
/// the room. It also ends the round when a whole side is down.
/// </summary>
public sealed class zt_GameController : zt_CorvaneHelper
{
    /// <summary>With no more seconds than this on the clock, the round counts as over.</summary>
    public const float Eps = 0.01f;

    /// <summary>The round counter during a match's last round.</summary>
    public const int MaxRound = 1;

    const float FadeInSeconds = 1.5f;

    static zt_GameController? instance;

    zt_CorvaneCallbacks? hub;
    Camera? cameraRendered;

    public static zt_GameController? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<zt_GameController>();

    public required string ReturnScene { get; init; }
    public required string NextLevel { get; init; }
    public required SceneObject RoomCamera { get; init; }
    public required SceneObject SkyCamera { get; init; }
    public required SceneObject GhostCamera { get; init; }
    public required CarCamera CarCamera { get; init; }
    public required PursuitController pursuit { get; init; }
    public Zo.Tagrun.MinimapController? mapController { get; init; }
    public required SpawnManager spawnManager { get; init; }
    public required zt_RoundTime roundTime { get; init; }
    public required RewardManager rewardManager { get; init; }
    public required Weapons weapons { get; init; }

    /// <summary>The controls that show while the local player is on foot.</summary>
    public FPSCanvas? FPSCanvas { get; set; }

    public UpgradesManager? upgradesManager { get; set; }

    /// <summary>The local player's object.</summary>
    public SceneObject? m_Player { get; set; }

    /// <summary>The seat that the local player was last offered.</summary>
    public VehicleManager? VehicleToEnter { get; set; }

    /// <summary>The car that the local player drives.</summary>
    public Car? CurrentCar { get; set => DrivingScene.PlayerCar = (field = value)?.controller; }

    /// <summary>The local player has no life left in this round.</summary>
    public bool IsDead { get; set; }

    /// <summary>The local player has been in this round before, so their next spawn keeps their side.</summary>
    public bool IsRespawn { get; set; }

    public Team WinTeam { get; set; } = Team.Gang;
    public int policeScores { get; private set; }
    public int gangScores { get; private set; }

    /// <summary>The camera that renders the match. A deeper one is never replaced by a shallower one.</summary>
    public Camera? CameraRendered
    {
        get
        {
            if (cameraRendered.IsAlive()) return cameraRendered;

            Log.Warning("No Camera has been setup.");
            return cameraRendered = Camera.Main;
        }
        set
        {
            if (!cameraRendered.IsAlive() || !(cameraRendered.Depth > value?.Depth)) cameraRendered = value;
        }
    }

    zt_UIManager Hud => field ??= zt_UIManager.Instance ?? throw new InvalidOperationException("A match needs a HUD.");

    public static bool IsAliveTeamMember(IEnumerable<RoomPlayer> players) => players.Any(player => !player.GetDead());

    /// <summary>Sends the local player into the round or, when it is over for them, among the spectators.</summary>
    public void SpawnPlayer()
    {
        if (IsDead || zt_RoundTime.isFinish)
        {
            Spectate();
            return;
        }

        if (IsRespawn) GameData.QuickPlay = false;
        spawnManager.SpawnPlayer(m_Player);
    }

    /// <summary>Starts a living player afresh, at no cost. One who is dead or on the way in already is left to wait.</summary>
    public void RequestRespawn()
    {
        if (spawnManager.IsSpawnPending || !m_Player.IsAlive() || m_Player.Get<zt_PlayerDamage>().IsDead) return;

        IsRespawn = true;
        SpawnPlayer();
    }

    public void OnSpawnPlayer(HumanPlayer player)
    {
        m_Player = player.Object;
        mapController?.SetMapsTarget(player.FPSObject);
        FPSCanvas?.FpsInput = player.Get<FPSInputController>();
        FPSCanvas?.Object.Active = true;
        SetScores();
    }

    public void SetScores()
    {
        (policeScores, gangScores) = Network.Room.GetScores();
        Hud.policeScores.Text = policeScores.ToString();
        Hud.gangScores.Text = gangScores.ToString();
    }

    public void CheckGameEnd() => CheckGameEnd(GameData.Team);

    /// <summary>Ends the round for everybody if this side has neither a player with lives nor a bot left.</summary>
    public void CheckGameEnd(Team team)
    {
        // Somebody who never had a side leaves no side empty.
        if (team is not (Team.Police or Team.Gang) || IsAliveTeamMember(TeamRegistry.PlayersPerTeam[team])) return;
        if (Scenes.FindAll<Player>().Exists(bot => bot is MockPlayer { IsDead: false } && bot.team == team)) return;

        View.Call(StringConstants.RPC.GameOver, CallTarget.All, (byte)team.CastToRegistryTeam());
    }

    /// <summary>Picks the winner of a round whose time has run out. A tie goes to those who got away.</summary>
    public void TimeGameOver() => WinTeam = policeScores > gangScores ? Team.Police : Team.Gang;

    /// <summary>Nobody is left to watch: back to the view over the city, with the list of players.</summary>
    public void GhostCameraStop()
    {
        RoomCamera.Active = true;
        GhostCamera.Active = false;
        zt_RoomController.Instance?.StartUpdatePlayerList();
        Hud.PlayerList.Active = true;
        Hud.GhostLayer.Object.Active = false;
    }

    protected override void OnCreate()
    {
        GameData.Init();
        View.Handle<byte>(StringConstants.RPC.GameOver, GameOver);
        CarCamera.Object.Active = false;
        FPSCanvas?.Object.Active = false;
        if (!isConnected || Network.Room is not { } room)
        {
            zt_CoopUtils.LoadLevel(SceneNames.StartUpIndex);
            return;
        }

        if (room.GetRound() > MaxRound)
        {
            room.SetSealed(1);
            Matchmaking.Leave();
        }

        spawnManager.GameController = this;
        StartRoutine(Hud.FadeIn(FadeInSeconds));
        Network.IsQueuePaused = false;
        SkyCamera.Active = false;
        RoomCamera.Active = true;
        Hud.PlayerList.Active = false;
        SpawnPlayer();
        EventManager.OnLogMessage(new zt_LogInfo($"{LocalName} joined to the game", zt_LogInfo.Green, local: false));
        DrivingScene.PlayerCar = null;
        Network.LocalPlayer.SendLives(room.Read<int>(PropiertiesKeys.MaxLives));
    }

    protected override void OnEnabled()
    {
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnLeft += OnLeft;
        hub?.OnPlayerLeft += OnPlayerLeft;
        hub?.OnMasterClientSwitchedEvent += OnMasterClientSwitched;
        hub?.RoomPropertiesUpdate += OnRoomPropertiesUpdate;
        EventManager.onLocalEnterCar += OnLocalEnterCar;
        EventManager.onLocalExitCar += OnLocalExitCar;
        CarCamera.ModeChanged.Subscribe(ShowDriver);
    }

    protected override void OnDisabled()
    {
        hub?.OnLeft -= OnLeft;
        hub?.OnPlayerLeft -= OnPlayerLeft;
        hub?.OnMasterClientSwitchedEvent -= OnMasterClientSwitched;
        hub?.RoomPropertiesUpdate -= OnRoomPropertiesUpdate;
        EventManager.onLocalEnterCar -= OnLocalEnterCar;
        EventManager.onLocalExitCar -= OnLocalExitCar;
        CarCamera.ModeChanged.Unsubscribe(ShowDriver);
    }

    protected override void OnApplicationPaused(bool isPaused)
    {
        if (isPaused) Network.Disconnect();
    }

    void Spectate()
    {
        NetworkDestroy(m_Player);
        GhostCamera.Active = true;
        CarCamera.Object.Active = SkyCamera.Active = RoomCamera.Active = false;
        Hud.minimap.Hide();
        Hud.GhostLayer.Object.Active = true;
        FPSCanvas?.Object.Active = false;
        CheckGameEnd();
    }

    void GameOver(byte losingTeam)
    {
        var loser = (Team)losingTeam;
        if (loser is not (Team.Police or Team.Gang) || roundTime.CurrentTime <= Eps) return;

        WinTeam = loser.OtherTeam();
        roundTime.RoundEnd();
        GameData.QuickPlay = true;
    }

    void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (changes.ContainsKey(PropiertiesKeys.PoliceScores) || changes.ContainsKey(PropiertiesKeys.GangScores)) SetScores();
    }

    void ShowDriver(CarCameraMode view) =>
        (CurrentCar?.vehicleManager.Player as HumanPlayer)?.Visibility(view != CarCameraMode.Cockpit);

    void OnLocalEnterCar(Car car)
    {
        CarCamera.PlayerCar = car.controller;
        CarCamera.Object.Active = true;
        mapController?.SetMapsTarget(car.controller.Transform);
        upgradesManager?.EnterExitCar(true, car.vehicleManager);
    }

    void OnLocalExitCar(Transform player)
    {
        if (CurrentCar is { } car) upgradesManager?.EnterExitCar(false, car.vehicleManager);
        CurrentCar = null;
        CarCamera.Object.Active = false;
        mapController?.SetMapsTarget(player);
    }

    void OnLeft()
    {
        NetworkDestroy(m_Player);
        zt_CoopUtils.LoadLevel(ReturnScene);
    }

    void OnPlayerLeft(RoomPlayer leaver)
    {
        EventManager.OnLogMessage(new zt_LogInfo($"{leaver.Nickname} Left of room", zt_LogInfo.Red, local: true));
        if (!IsMaster) return;

        CheckGameEnd(TeamRegistry.GetTeam(leaver));
        NetworkObjects.DestroyObjectsOf(leaver);
    }

    void OnMasterClientSwitched(RoomPlayer master)
    {
        EventManager.OnLogMessage(
            new zt_LogInfo($"We have a new Master Client: {master.Nickname}", zt_LogInfo.Yellow, local: true));

        // Everybody is waiting for the master's spawn. After the round's end the flag is down too, but nobody waits.
        if (master.IsLocal && !Network.Room.IsMasterSpawned() && !zt_RoundTime.isFinish) spawnManager.SpawnPlayer(m_Player);
    }
}
