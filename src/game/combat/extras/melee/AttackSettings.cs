/*
 * Holds the tunable values of one attack and packs them into a MeleeMove through Stab and Charge.
 * Each read builds a new move, so a changed field counts from the next read. MeleeAttacks plays
 * the move's beats, and MeleeSweep uses its reach, box, power and force. Beat numbers travel over
 * the network and are looked up in the receiver's own settings, so both sides must number them
 * alike.
 */
namespace Gunforge.Weapons;

public enum AttackType { Stab = 0, Charge = 1, None = 2 }

/// <summary>
/// One attack of a melee weapon, both as a stab and as a charge. Reaches are in metres and times in seconds. With no name for
/// its wind-up, an attack lands at once.
/// </summary>
public sealed class AttackSettings
{
    public float stabDamage = 50f;

    /// <summary>What it may spend on passing through things.</summary>
    public int stabPenetrationPower = 2;

    /// <summary>
    /// MeleeSweep starts the box half the reach behind the eye and pushes it the full reach. With a
    /// reach of 2 and a half depth of 1, its centre ends 1 m ahead and its front 2 m ahead.
    /// </summary>
    public float stabReach = 2f;
    public Vector3 stabHalfExtents = new(0.1f, 0.1f, 1f);
    public float stabRagdollForce = 500f;

    public string stabWindupAnimationName = "Stab Windup", stabAnimationHitName = "Stab Hit";
    public string stabAnimationHitObjectName = "Stab Hit Object", stabAnimationMissName = "Stab Miss";
    public AudioClip? stabWindupSound, stabHitSound, stabHitObjectSound, stabMissSound;
    /// <summary>
    /// A stab that hits takes 0.3 + 0.5 = 0.8 seconds in all, which is what MeleeMove.Seconds
    /// reports.
    /// </summary>
    public float stabWindupTime = 0.3f, stabHitTime = 0.5f, stabHitObjectTime = 0.5f, stabMissTime = 0.5f;

    /// <summary>The damage grows from the first to the second over <see cref="chargeChargeTime"/>.</summary>
    public float chargeDamageStart = 10f, chargeDamageCharged = 90f;

    /// <summary>
    /// Each penetrable thing struck takes its cost from this. A power of 2 passes two things of
    /// cost 1 and still strikes a third; a cost above what is left ends the sweep.
    /// </summary>
    public int chargePenetrationPower = 2;
    public float chargeReach = 2f;
    public Vector3 chargeHalfExtents = new(0.1f, 0.1f, 1f);
    public float chargeRagdollForce = 500f;

    public string chargeChargeAnimation = "Charge Windup", chargeWindupAnimationName = "Charge Windup";
    public string chargeAnimationHitName = "Charge Hit", chargeAnimationHitObjectName = "Charge Hit Object";
    public string chargeAnimationMissName = "Charge Miss";
    public AudioClip? chargeChargeSound, chargeWindupSound, chargeHitSound, chargeHitObjectSound, chargeMissSound;
    public float chargeChargeTime = 0.3f, chargeWindupTime = 0.3f;
    public float chargeHitTime = 0.5f, chargeHitObjectTime = 0.5f, chargeMissTime = 0.5f;

    /// <summary>
    /// The same damage at both ends makes the blend constant, and without a Charging beat no charge
    /// is spent.
    /// </summary>
    public MeleeMove Stab => new(AttackType.Stab, stabDamage, stabDamage)
    {
        Reach = stabReach, HalfExtents = stabHalfExtents, Power = stabPenetrationPower, Force = stabRagdollForce,
        Windup = new(0, stabWindupAnimationName, stabWindupSound, stabWindupTime),
        Miss = new(1, stabAnimationMissName, stabMissSound, stabMissTime),
        Hit = new(2, stabAnimationHitName, stabHitSound, stabHitTime),
        HitObject = new(3, stabAnimationHitObjectName, stabHitObjectSound, stabHitObjectTime),
    };

    public MeleeMove Charge => new(AttackType.Charge, chargeDamageStart, chargeDamageCharged)
    {
        Reach = chargeReach, HalfExtents = chargeHalfExtents, Power = chargePenetrationPower, Force = chargeRagdollForce,
        Charging = new(0, chargeChargeAnimation, chargeChargeSound, chargeChargeTime),
        Windup = new(1, chargeWindupAnimationName, chargeWindupSound, chargeWindupTime),
        Miss = new(2, chargeAnimationMissName, chargeMissSound, chargeMissTime),
        Hit = new(3, chargeAnimationHitName, chargeHitSound, chargeHitTime),
        HitObject = new(4, chargeAnimationHitObjectName, chargeHitObjectSound, chargeHitObjectTime),
    };
}
