namespace Gunforge.Weapons;

// What a designer sets on a gun. Times are in seconds and distances in metres.
public sealed partial class Gf_ModernGun
{
    // Firing.
    public FireMode fireMode;
    public int RPM = 600;
    public int bulletsPerMag = 30;

    /// <summary>The sidearm's reserve. A primary gun draws on the player's stored ammunition instead.</summary>
    public int bulletsToReloadAtStart = 60;

    public float baseDamage = 30f;
    public float range = 500f;

    /// <summary>The share of the damage that a ray keeps, by distance.</summary>
    public Curve damageDropoff = Curve.Linear((0f, 1f), (500f, 0.8f));

    public FireTypeMode fireTypeMode;
    public int burstBulletsPerShot = 3;
    public float burstTimeBetweenShots = 0.1f;
    public int amountOfPellets = 12;
    public float speedMultiplierBase = 1f;
    public float ragdollForce = 500f;
    public float timeCannotFireAfterRun = 0.3f;

    /// <summary>Keeps the view model's "empty" parameter up to date, for a slide that locks open.</summary>
    public bool setEmptyBool;

    public bool crosshairEnabled = true;

    /// <summary>Interface units for each unit of spread.</summary>
    public float crosshairSizeMultiplier = 1f;

    // Projectiles.
    public BulletMode bulletsMode;
    public bool bulletsPenetrationEnabled = true;
    public int bulletsPenetrationForce = 3;
    public Template? bulletPrefab;
    public float bulletSpeed = 200f;
    public float bulletGravityMultiplier = 1f;
    public float bulletLifeTime = 10f;
    public bool bulletStaysAliveAfterDeath;
    public float bulletStaysAliveAfterDeathTime = 10f;

    // Spread, as offsets to a direction of length one: 0.1 is about six degrees.
    public SpreadMode bulletSpreadMode;
    public float bulletSpreadHipBase = 0.1f, bulletSpreadHipVelocityAdd = 0.1f, bulletSpreadHipVelocityReference = 6f;
    public float bulletSpreadAimBase = 0.01f, bulletSpreadAimVelocityAdd = 0.02f, bulletSpreadAimVelocityReference = 6f;
    public Vector3[] bulletSpreadSprayPattern = new Vector3[30];

    /// <summary>Steps of the pattern that are regained in each second without fire.</summary>
    public float bulletSpreadSprayPatternRecoverySpeed = 1f;

    // Recoil, in degrees to the side and upward.
    public Vector2 recoilPerShotMin = new(-0.1f, 0.5f), recoilPerShotMax = new(0.1f, 1f);
    public float recoilApplyTime = 0.1f;
    public float recoilReturnSpeed = 6f;

    // Reloading. Rounds go in between the first time and the second.
    public ReloadMode reloadMode = ReloadMode.Chambered;
    public bool reloadProceduralAddBulletDuringStartEmpty;
    public float reloadTimeOne, reloadTimeTwo;
    public float reloadEmptyTimeOne, reloadEmptyTimeTwo;
    public float reloadProceduralStartTime, reloadProceduralEmptyStartTime;
    public float reloadProceduralEmptyInsertStartTimeOne, reloadProceduralEmptyInsertStartTimeTwo;
    public float reloadProceduralInsertTimeOne, reloadProceduralInsertTimeTwo;
    public float reloadProceduralEndTime;
    public AudioClip? reloadSound, reloadSoundEmpty;
    public AudioClip? reloadProceduralStartSound, reloadProceduralStartEmptySound;
    public AudioClip? reloadProceduralInsertSound, reloadProceduralEndSound;
    public float reloadSoundThirdPersonMaxRange = 20f;
    public Curve reloadSoundThirdPersonRolloff = FadingOver(20f);

    // Aiming.
    public float aimInTime = 0.5f, aimOutTime = 0.5f;
    public float aimSpeedMultiplier = 0.8f;
    public bool weaponTiltEnabledWhileAiming;
    public bool enableWalkAnimationWhileAiming;

    // Spent cases. Forces and torques are in the axes of the ejection point.
    public Template? shellEjectionPrefab;
    public float shellEjectionTime;
    public Vector3 shellEjectionMinForce, shellEjectionMaxForce;
    public Vector3 shellEjectionMinTorque, shellEjectionMaxTorque;

    // The shot's sound.
    public AudioClip? fireSound, fireSoundThirdPerson, dryFireSound;
    public float fireSoundThirdPersonMaxRange = 300f;
    public Curve fireSoundThirdPersonRolloff = FadingOver(300f);

    // The bolt: from a shot to its sound, and to the next shot.
    public float boltActionDelayNormal, boltActionTimeNormal = 0.3f;
    public float boltActionDelayLast, boltActionTimeLast = 0.3f;
    public AudioClip? boltActionSoundNormal, boltActionSoundLast;
    public float boltActionSoundThirdPersonMaxRange = 20f;
    public Curve boltActionSoundThirdPersonRolloff = FadingOver(20f);

    /// <summary>Seconds between two shots.</summary>
    public float fireRate => 60f / RPM;

    public bool isPrimary => weaponType == Primary;
    public int BulletsToReloadAtStart => isPrimary ? GameData.RifleAmmo : bulletsToReloadAtStart;

    /// <summary>A roll-off from full volume to silence.</summary>
    public static Curve FadingOver(float metres) => Curve.Eased((0f, 1f), (metres, 0f));

    public float GetDamage(float distance) => baseDamage * damageDropoff.At(distance);

    public override WeaponStats GetStats()
    {
        var swing = Vector2.Sum(Vector2.Abs(recoilPerShotMin) + Vector2.Abs(recoilPerShotMax));
        return new(damage: baseDamage, fireRate: RPM, recoil: swing / recoilReturnSpeed, reach: range);
    }
}
