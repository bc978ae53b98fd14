namespace Gunforge.Weapons;

/// <summary>What anything that a gun fires takes along from the gun and the shooter.</summary>
public abstract class ShotSetupData(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 dir)
{
    /// <summary>The same at any distance.</summary>
    public readonly float damage = gun.baseDamage;

    public readonly float gravityMultiplier = gun.bulletGravityMultiplier, speed = gun.bulletSpeed;
    public readonly Vector3 direction = dir, shotFromPosition = pb.Transform.Position;
    public readonly float ragdollForce = gun.ragdollForce;
    public readonly int gameGunID = gun.gameGunID;
    public readonly LayerMask mask = pb.weaponHitLayers;

    /// <summary>This is the shooter's client.</summary>
    public readonly bool isLocal = pb.isController;

    public readonly Gf_PlayerBehaviour localOwner = pb;
    public readonly int ownerID = pb.id;
    public readonly bool ownerIsBot = pb.isBot;

    /// <summary>Seconds in flight before the shot is cleared away.</summary>
    public abstract float LifeTime { get; }
}

/// <summary>What a bullet takes along: the shot, and how much it can pass through.</summary>
public sealed class ModernBulletSetupData(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 dir) : ShotSetupData(gun, pb, dir)
{
    public readonly bool penetrationEnabled = gun.bulletsPenetrationEnabled;

    /// <summary>What is left to spend on passing through things. The flight ends below one.</summary>
    public int penetrationValue = gun.bulletsPenetrationForce + 1;

    public readonly float bulletLifeTime = gun.bulletLifeTime;
    public readonly bool staysAliveAfterDeath = gun.bulletStaysAliveAfterDeath;
    public readonly float staysAliveAfterDeathTime = gun.bulletStaysAliveAfterDeathTime;

    public override float LifeTime => bulletLifeTime;
}

/// <summary>What a rocket takes along. It passes through nothing.</summary>
public sealed class ModernRocketSetupData(Gf_ModernGun gun, Gf_PlayerBehaviour pb, Vector3 dir) : ShotSetupData(gun, pb, dir)
{
    public readonly float rocketLifeTime = gun.bulletLifeTime;

    public override float LifeTime => rocketLifeTime;
}
