/*
 * Keeps a networked weapon drop lying at this spot. The master client makes the drop in Restock,
 * which is reached from OnStart, from OnFrame once the timer is up, and from a game mode that
 * starts over. The drop carries this spawner's view id and, as it starts on a client, enters
 * itself in currentlySpawnedWeapon there, so a later master can also tell whether the spot is
 * taken.
 */
namespace Gunforge.Weapons;

public enum WeaponSpawnType { Once = 0, RespawnAfterTaken = 1, RespawnAfterTime = 2 }

/// <summary>
/// A place in a scene where a weapon lies ready. The master client decides, and streams its timer so that the next master can
/// carry on.
/// </summary>
public sealed class Gf_WeaponSpawner : NetworkedComponent
{
    public Gf_IngameMain? main;

    /// <summary>A registered template with a <see cref="Gf_DropBehaviour"/>.</summary>
    public required Template dropPrefab;

    public WeaponToSpawn[] weaponsToSpawn = [];
    public WeaponSpawnType spawnType;
    public float respawnTime = 10f;

    /// <summary>On the shared clock.</summary>
    public float nextRespawnTime { get; private set; }

    public bool wasWeaponSpawned { get; private set; }
    /// <summary>
    /// A destroyed drop reads as null, which is how OnFrame notices that the weapon has gone.
    /// </summary>
    public Gf_DropBehaviour? currentlySpawnedWeapon { get => field.IsAlive() ? field : null; set; }

    bool Decides => Network.IsMaster && Network.InRoom && weaponsToSpawn.Length > 0;

    /// <summary>A game mode starts over, and gets a fresh weapon.</summary>
    public void GameModeBeginMiddle()
    {
        if (Decides) Restock();
    }

    protected override void OnCreate() => View.Observe(OnCorvaneSerializeView);

    protected override void OnStart()
    {
        if (weaponsToSpawn.Length == 0) Log.Error($"Weapon spawner ({this}) has no weapons assigned");
        if (Decides && currentlySpawnedWeapon is null && !wasWeaponSpawned) Restock();
    }

    protected override void OnFrame()
    {
        if (!Decides || spawnType == WeaponSpawnType.Once) return;

        // While the weapon lies there, the deadline moves on every frame, so the wait of
        // respawnTime starts only once it is gone. RespawnAfterTime skips this and replaces even
        // an untouched weapon.
        if (spawnType == WeaponSpawnType.RespawnAfterTaken && currentlySpawnedWeapon is not null) RestartTimer();
        else if (Network.Time > nextRespawnTime) Restock();
    }

    void Restock()
    {
        NetworkObjects.Destroy(currentlySpawnedWeapon?.Object);

        var weapon = Dice.Pick(weaponsToSpawn);
        var parts = weapon.attachmentsOfThisWeapon;
        // Gf_DropBehaviour reads the values in this order. With two attachments there are seven,
        // one more than 4 + 2, and that extra last one marks the drop as a spawner's.
        int[] data = [weapon.weaponID, weapon.bulletsLeft, weapon.bulletsLeftToReload, parts.Length, .. parts, View.Id];
        currentlySpawnedWeapon = NetworkObjects
            .CreateForRoom(dropPrefab.Name, Transform.Position, Transform.Rotation, [.. data.Select(number => (Value)number)])
            ?.Find<Gf_DropBehaviour>();

        if (spawnType == WeaponSpawnType.Once) wasWeaponSpawned = true;
        else RestartTimer();
    }

    void RestartTimer() => nextRespawnTime = (float)Network.Time + respawnTime;

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        // The reads must keep the order of the writes below.
        if (!stream.IsWriting)
        {
            (wasWeaponSpawned, nextRespawnTime) = (stream.Read<bool>(), stream.Read<float>());
            return;
        }

        stream.Write(wasWeaponSpawned);
        stream.Write(nextRespawnTime);
    }
}
