namespace Tagrun.Assets;

/// <summary>What runs a round, whatever the map: the controller with its clock and feed, the spawner and the pursuit.</summary>
public static class MatchRules
{
    const float PursuitSeconds = 5f;

    /// <summary>In m/s. Shunting out of a corner is slower than this, and the crawl of a dry tank is just faster.</summary>
    const float GetawaySpeed = 7.5f;

    const float ClosingSeconds = 20f;

    public static SceneObject Build(CityLayout city, MatchCameras cameras, MatchHud hud)
    {
        var clock = new zt_RoundTime { closeTime = ClosingSeconds };
        var pursuit = new PursuitController
        {
            PursuitTime = PursuitSeconds, MinSpeed = GetawaySpeed, Timer = hud.PursuitTimer, dangerLable = hud.DangerLabel,
        };
        var spawner = new SpawnManager
        {
            Type = SpawnType.RoundRobin, PlayerTemplate = PlayerTemplate.Player,
            checkLayers = LayerMask.Of(Layers.Car, Layers.Player),
        };
        var controller = new zt_GameController
        {
            ReturnScene = SceneNames.MainMenu,
            mapController = hud.Maps,
            NextLevel = city.Plan.Name == SceneNames.Downtown ? SceneNames.Harbour : SceneNames.Downtown,
            RoomCamera = cameras.Room, SkyCamera = cameras.Sky, GhostCamera = cameras.Ghost, CarCamera = cameras.Car,
            pursuit = pursuit, spawnManager = spawner, roundTime = clock, weapons = WeaponCatalogue.Shared,
            rewardManager = new RewardManager(),
        };

        // The order matters twice: a leaver is off the sides' lists before the hub tells the controller of it, and the feed
        // is listening before the controller announces the player.
        return new SceneObject("Match",
            new NetworkView(), new TeamRegistry(), new zt_CorvaneCallbacks(), new zt_LogTextManager(), controller, clock, pursuit,
            new zt_RoomController { PlayerInfoPrefab = MatchHud.PlayerRow, PlayerRows = hud.PlayerRows },
            new Gf_WeaponRoutineRunner(), controller.rewardManager,
            new SceneObject("Spawner", new NetworkView(), spawner),
            SpawnPoints(Team.Police, city.PoliceSpawns),
            SpawnPoints(Team.Gang, city.GangSpawns),
            cameras.Room, cameras.Sky, cameras.Ghost, cameras.Car, cameras.DrawDistances)
        {
            Tag = Tags.GameController,
        };
    }

    // The spawner hands the points out in the order of their names, which must be that of the list.
    static SceneObject SpawnPoints(Team team, List<SpawnPlace> places) =>
        new($"{team} spawns", places.Select((place, number) => SpawnPoint($"{team} spawn {number + 1:00}", team, place)));

    static SceneObject SpawnPoint(string name, Team team, SpawnPlace place)
    {
        var bay = new SceneObject("Car");
        var point = new SceneObject(name, new zt_SpawnPoint { team = team }, bay)
        {
            Position = place.Person.Position, Rotation = place.Person.Rotation,
        };

        // A gang bot sets off against its marker.
        bay.Transform.SetPose(place.Car.Position, Quaternion.FromYaw(place.Car.Yaw + (team == Team.Gang ? 180f : 0f)));
        return point;
    }
}
