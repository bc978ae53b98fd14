/*
 * Checks when a Gf_WeaponSpawner lays its weapon out again, how a new master takes over, and how
 * long a drop without a spawner lasts. The constructor ties the staged network to the stage and
 * registers the Drop template. A test first hosts or joins, then calls Place to open a scene with
 * one spawner, and lets simulated time pass. Lying is the probe they share for what is on the
 * ground.
 */
using Gunforge.Weapons;

namespace Tagrun.Assets.Tests;

public sealed class WeaponSpawnerTests : IDisposable
{
    /// <summary>
    /// The parts are made inside the function, so each drop gets its own body and model.
    /// </summary>
    static readonly Template Drop = new("Drop", () =>
    {
        var (body, model) = (new Body { UsesGravity = false }, new SceneObject("Model"));
        var drop = new Gf_DropBehaviour { body = body, rendererRoot = model };
        return new SceneObject("Drop", new NetworkView(), body, model, drop);
    });

    readonly Stage stage = new();
    readonly StagedService service;

    public WeaponSpawnerTests()
    {
        service = new StagedService(stage);
        Resources.Register(Drop);
    }

    /// <summary>
    /// Gives null when nothing lies there and throws when two drops do, so each use also checks
    /// that there is at most one.
    /// </summary>
    static Gf_DropBehaviour? Lying => Scenes.FindAll<Gf_DropBehaviour>().SingleOrDefault();

    public void Dispose() => stage.Dispose();

    Gf_WeaponSpawner Place(WeaponSpawnType type, params WeaponToSpawn[] weapons)
    {
        var spawner = new Gf_WeaponSpawner { dropPrefab = Drop, spawnType = type, weaponsToSpawn = weapons };
        Scenes.Open("Yard", new SceneObject("Spawner", new NetworkView(), spawner));
        service.Settle();
        return spawner;
    }

    /// <summary>
    /// The weapon is taken at 6 s. RespawnAfterTime has it back by 12 s, RespawnAfterTaken only
    /// between 12 and 17 s, which is 6 to 11 s after the taking, and Once not at all.
    /// </summary>
    [Theory]
    [InlineData(WeaponSpawnType.Once, false, false)]
    [InlineData(WeaponSpawnType.RespawnAfterTaken, false, true)]
    [InlineData(WeaponSpawnType.RespawnAfterTime, true, true)]
    public void A_weapon_taken_after_six_seconds_returns_as_its_spawner_says(WeaponSpawnType type, bool at12, bool at17)
    {
        service.Host();
        var bob = service.AddPlayer("Bob");
        var spawner = Place(type, new WeaponToSpawn { weaponID = 3, attachmentsOfThisWeapon = [4, 5] });
        // The weapon id comes first. The 2 counts the attachments 4 and 5 that follow it, and the
        // spawner's view id closes the list.
        Assert.Equal([3, 30, 60, 2, 4, 5, spawner.View.Id], Assert.Single(bob.All<CreateObject>()).Data);

        stage.Run(seconds: 6f);
        bob.Call(Lying!.View.Id, Gf_DropBehaviour.PickedUpCall);
        stage.Run(seconds: 6f);
        Assert.Equal(at12, Lying is not null);
        stage.Run(seconds: 5f);
        Assert.Equal(at17, Lying is not null);

        // Neither time nor a fresh start ever leaves two lying there.
        stage.Run(seconds: 10f);
        // Null for Once, which has laid out nothing since the taking; for the other types the drop
        // that the fresh start must replace.
        var before = Lying;
        spawner.GameModeBeginMiddle();
        stage.Step(2);
        Assert.True(Lying is { isSceneOwned: true } && Lying != before);
    }

    [Fact]
    public void A_new_master_carries_on_with_the_weapon_and_the_timer_of_the_old_one()
    {
        // Zed is in the room before the local player joins, which makes him the master and leaves
        // his drop kinematic on this side.
        var zed = service.AddPlayer("Zed");
        service.Join();
        var spawner = Place(WeaponSpawnType.RespawnAfterTime, new WeaponToSpawn());
        zed.Create(Drop.Name, forRoom: true, data: [0, 1, 1, 0, spawner.View.Id]);
        // Hands over a timer that runs out 4 s from now. The checks fall on either side of it:
        // after 3 s the same weapon lies there, after 5 s another.
        zed.Stream(spawner.View.Id, Network.Time, false, (float)Network.Time + 4f);
        service.Settle();
        var inherited = Lying!;
        Assert.True(inherited.body.IsKinematic);

        zed.Dispose();
        stage.Run(seconds: 3f);
        Assert.Equal((inherited, false), (Lying, inherited.body.IsKinematic));
        stage.Run(seconds: 2f);
        Assert.True(Lying is not null && Lying != inherited);
    }

    [Fact]
    public void An_empty_spawner_complains_once_and_a_players_drop_shows_the_modes_weapon_for_half_a_minute()
    {
        service.Host();
        Place(WeaponSpawnType.RespawnAfterTime);
        var knife = Armoury.Knife();
        knife.dropPrefab = new Template("Knife", () => new SceneObject("Knife", new Gf_DropRenderer()));
        new Arena().Open(stage).gameInformation.weapons = [knife];
        // The data ends with an attachment count of 0 and names no spawner, as for a player's
        // drop. Weapon 0 is the knife registered above, whose own prefab supplies the renderer
        // looked for below.
        NetworkObjects.Create(Drop.Name, Vector3.Zero, Quaternion.Identity, 0, 1, 1, 0);

        stage.Run(seconds: 29f);
        Assert.NotNull(Lying!.rendererRoot.FindInChildren<Gf_DropRenderer>());
        stage.Run(seconds: 2f);
        Assert.Null(Lying);
        // Just one error may have been logged, although the spawner has been without weapons for
        // 31 seconds.
        Assert.EndsWith(") has no weapons assigned", Assert.Single(stage.TakeErrors()));
    }
}
