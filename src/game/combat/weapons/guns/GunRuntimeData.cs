namespace Gunforge.Weapons;

/// <summary>Which working of the bolt is still to be heard.</summary>
public enum BoltCycle { None = 0, Normal = 1, Last = 2 }

/// <summary>What a gun keeps on every copy of a player.</summary>
public abstract class GunRuntimeData : WeaponRuntimeData
{
    public Gf_ThirdPersonWeaponRenderer? tpWeaponRenderer;

    /// <summary>Streamed: the other clients repeat automatic fire for as long as it is set.</summary>
    public bool isFiring;

    /// <summary>The time of the last shot. A bolt and a dry click put it into the future.</summary>
    public float lastFire = float.NegativeInfinity;

    public BoltCycle boltActionState;
    public float boltActionTime;

    protected GunRuntimeData(Gf_ModernGun gun, Gf_PlayerBehaviour pb) => Echo = new GunEcho(gun, pb, this);

    public GunEcho Echo { get; }

    public void StartBoltCycle(Gf_ModernGun gun, BoltCycle cycle)
    {
        boltActionState = cycle;
        boltActionTime = Clock.Time + (cycle == BoltCycle.Last ? gun.boltActionDelayLast : gun.boltActionDelayNormal);
    }

    /// <summary>Ends a bolt cycle whose time has come.</summary>
    public bool TryFinishBoltCycle(Gf_ModernGun gun, out AudioClip? sound)
    {
        sound = boltActionState == BoltCycle.Last ? gun.boltActionSoundLast : gun.boltActionSoundNormal;
        if (boltActionState == BoltCycle.None || Clock.Time <= boltActionTime) return false;

        boltActionState = BoltCycle.None;
        return true;
    }
}

/// <summary>A gun on another player's copy.</summary>
public sealed class WeaponControllerOthersRuntimeData(Gf_ModernGun gun, Gf_PlayerBehaviour pb) : GunRuntimeData(gun, pb);
