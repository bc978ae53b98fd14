using Pause = Tagrun.Engine.Wait;

namespace Tagrun.Game;

/// <summary>
/// Puts the local player into the round when their turn has come, with a car beside them. All cars belong to the room, so
/// the master client makes them: its own, the others' on request, and a bot's when it starts a round alone.
/// </summary>
public sealed class SpawnManager : zt_CorvaneHelper
{
    /// <summary>Seconds for what has been published to reach everybody.</summary>
    public const float Wait = 2f;

    /// <summary>Metres around a point that must be clear for it to count as free.</summary>
    public const float Radius = 10f;

    const float TurnPollSeconds = 1f;
    const float DropMetres = 2f;

    zt_SpawnPoint[] policeSpawnPoints = [], gangsSpawnPoints = [];
    Routine? pending;

    public SpawnType Type { get; init; } = SpawnType.Random;
    public Template? PlayerTemplate { get; init; }

    /// <summary>What makes a point count as occupied.</summary>
    public LayerMask checkLayers { get; init; }

    public List<zt_SpawnPoint> SpawnPoint { get; } = [];
    public zt_GameController? GameController { get; set; }

    public bool IsSpawnPending => pending is { IsRunning: true };

    public static SpawnPlacement GetPositions(zt_SpawnPoint point) =>
        new(point.Transform.Position, point.Transform.Rotation, point.CarSpawnPosition.Position);

    public void RegisterSpawnPoint(zt_SpawnPoint point) => SpawnPoint.Add(point);

    public void UnRegisterSpawnPoint(zt_SpawnPoint point) => SpawnPoint.Remove(point);

    /// <summary>Starts the spawn afresh. <paramref name="player"/> is the object that the new one replaces.</summary>
    public void SpawnPlayer(SceneObject? player)
    {
        CancelSpawn();
        pending = StartRoutine(SpawnInTurn(player));
    }

    public void CancelSpawn() => pending?.Stop();

    /// <summary>Creates the local player and their car at once.</summary>
    /// <returns>Whether there is a new player.</returns>
    public bool SpawnPlayer(SpawnPlacement place, SceneObject? player)
    {
        if (PlayerTemplate is null)
        {
            Log.Info("Player Prefabs I was not assigned yet!");
            return false;
        }

        if (player.IsAlive()) Remove(player);
        if (GameController is not { } controller || !MaySpawn(controller)) return false;

        var created = NetworkObjects.Create(
            PlayerTemplate.Name, place.Position + Vector3.Up * DropMetres, place.Rotation, GameData.ChosenGun);
        if (created is null) return false;

        OrderCar(place);
        if (IsMaster) Network.Room.SetMasterSpawned(true);
        if (IsMaster && Network.Players.Count <= 1 && !controller.IsRespawn)
            SpawnBot(TeamRegistry.GetTeam(Network.LocalPlayer).OtherTeam());

        var human = created.Get<HumanPlayer>();
        EventManager.OnLocalPlayerSpawn(human);
        controller.RoomCamera.Active = false;
        controller.OnSpawnPlayer(human);
        zt_UIManager.Instance?.Message(human.team);
        Network.LocalPlayer.SendSpawned(true);
        return true;
    }

    /// <summary>Makes the bot's car at its side's last point, which players are the least likely to be given.</summary>
    public void SpawnBot(Team team)
    {
        var cars = CarSettings.FilterCars(car => car.botTeam == team && car.botModel is not null);
        if (!IsMaster || cars.Count == 0 || PointsOf(team) is not [.., { CarSpawnPosition: var bay }]) return;

        var chosen = Dice.Pick(cars);
        var rotation = team == Team.Police ? bay.Rotation : Quaternion.Facing(-bay.Forward);
        var skin = chosen.config.chasisMaterialConfigs.FindIndex(option => option.Team == team);
        chosen.InstantiateMultiplayerAIModelInScene(bay.Position, rotation, (byte)team, skin);
    }

    public SpawnPlacement GetSpawnPoint()
    {
        if (SpawnPoint.Count == 0)
        {
            Log.Warning("Doesn't have spawn point in scene");
            return SpawnPlacement.Origin;
        }

        return Type switch
        {
            SpawnType.Select or SpawnType.Random => Around(Dice.Pick(SpawnPoint)),
            SpawnType.RoundRobin or SpawnType.Instant => NextFreePoint(GameData.Team),
            _ => SpawnPlacement.Origin,
        };
    }

    protected override void OnCreate() =>
        View.Handle<string, Vector3, Quaternion, byte, int, int>(StringConstants.RPC.InstantiateCar, InstantiateCar);

    protected override void OnStart()
    {
        (policeSpawnPoints, gangsSpawnPoints) = (Sorted(Team.Police), Sorted(Team.Gang));

        zt_SpawnPoint[] Sorted(Team team) =>
        [
            .. SpawnPoint.Where(point => point.team == team).OrderBy(point => point.Object.Name, StringComparer.InvariantCulture),
        ];
    }

    static SpawnPlacement Around(zt_SpawnPoint point) =>
        new(point.Transform.Position + Dice.InSphere().Flat * point.SpawnRadius, point.Transform.Rotation, Vector3.Zero);

    static void Remove(SceneObject player)
    {
        player.Get<zt_PlayerCar>().ExitVehicle();
        NetworkDestroy(player);
    }

    IEnumerable<Pause> SpawnInTurn(SceneObject? player)
    {
        yield return Pause.Seconds(Wait);
        if (!IsMaster)
        {
            while (!Network.Room.IsMasterSpawned()) yield return Pause.Seconds(Wait);
            while (!SideChoice.AllPreviosPlayersSpawned()) yield return Pause.Seconds(TurnPollSeconds);
        }

        if (GameData.QuickPlay || GameData.Team == Team.Default) GameData.Team = SideChoice.After(GameData.Team);
        if (PlayerTemplate is not null) SpawnLoadout.SetModels(PlayerTemplate);
        TeamRegistry.SetTeam(Network.LocalPlayer, GameData.Team);
        yield return Pause.Seconds(Wait);

        // A joiner who inherits a running round must not wipe its scores.
        var opensRound = IsMaster && GameController is { IsRespawn: false, IsDead: false } && !Network.Room.IsMasterSpawned();

        // A master who dropped out on the way here took the clearing of the last round's objects with them. Nobody else
        // has made any in this scene yet, as all wait for the master's spawn.
        if (opensRound) NetworkObjects.DestroyAll();
        if (!SpawnPlayer(GetSpawnPoint(), player) || !opensRound) yield break;

        Network.Room.ClearScore();
        SetRoomActive(true);
    }

    bool MaySpawn(zt_GameController controller)
    {
        if (!Network.InRoom) return false;
        if (zt_RoundTime.isFinish)
        {
            CancelSpawn();
            controller.SpawnPlayer();
            return false;
        }

        if (Network.Room.RoomScene() == Scenes.CurrentName) return true;

        Log.Error("SpawnManager.SpawnPlayer(). Try to spawn in wrong scene.");
        Network.Disconnect();
        return false;
    }

    zt_SpawnPoint[] PointsOf(Team team) => team == Team.Police ? policeSpawnPoints : gangsSpawnPoints;

    // Each member of a side starts looking at another point. When all are taken, the last one looked at has to do.
    SpawnPlacement NextFreePoint(Team team)
    {
        var points = PointsOf(team);
        if (points.Length == 0) return SpawnPlacement.Origin;

        var index = Math.Clamp(TeamRegistry.PlayersPerTeam[team].Count - 1, 0, points.Length - 1);
        for (var left = points.Length - 1; left > 0 && IsOccupied(points[index]); left--) index = (index + 1) % points.Length;
        return GetPositions(points[index]);
    }

    bool IsOccupied(zt_SpawnPoint point) => Probe.AnyInSphere(point.Transform.Position, Radius, checkLayers);

    void OrderCar(SpawnPlacement place)
    {
        if (CarSettings.FindCarById(GameData.ChosenCar) is not { } car) return;

        var (team, owner) = (GameData.Team, Network.LocalPlayer.Actor);
        View.Call(StringConstants.RPC.InstantiateCar, CallTarget.Master,
            car.id, place.CarPosition, place.Rotation, (byte)team, SpawnLoadout.SkinOf(car, team), owner);
    }

    void InstantiateCar(string ID, Vector3 position, Quaternion rotation, byte team, int skin, int playerID)
    {
        if (!IsMaster || View.Caller.Sender?.Actor != playerID || !rotation.IsUsable) return;

        var car = ID.Length == 0 ? CarSettings.Instance?.cars.FirstOrDefault() : CarSettings.FindCarById(ID);
        car?.InstantiateMultiplayerModelInScene(position, rotation, team, skin, playerID);
    }
}
