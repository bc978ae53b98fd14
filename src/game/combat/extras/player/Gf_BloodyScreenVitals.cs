/*
 * Overrides each member of Gf_VitalsBase with an empty body, so damage, heals and suicides sent
 * here return at once and leave no trace.
 */
namespace Gunforge;

/// <summary>The settings of health that grows back behind a red screen. These vitals neither hurt nor heal.</summary>
public sealed class Gf_BloodyScreenVitals : Gf_VitalsBase
{
    public float simpleBloodyScreenTime = 3f, timeUntilHealthIsRegenerated = 5f, healthRegenerationSpeed = 25f;
    public bool hitReactionEnabled = true;
    public float hitReactionsIntensity = 1.2f, hitReactionsReturnSpeed = 5f;
    public bool displayHealthLikeSimple;
    public int fallDamageSoundCatID, outOfMapSoundCatID;

    /// <summary>
    /// Creates no BloodyScreenVitalsRuntimeData, so a caller must not count on this for one.
    /// </summary>
    public override void Setup(Gf_PlayerBehaviour pb) { }
    public override void ApplyFallDamage(Gf_PlayerBehaviour pb, float dmg) { }
    public override void ApplyEnvironmentalDamage(Gf_PlayerBehaviour pb, float dmg, int deathSoundCategory) { }
    public override void Suicide(Gf_PlayerBehaviour pb) { }

    /// <summary>
    /// The fifth argument picks the overload: an int gunID comes here, a string deathCause goes to
    /// the next.
    /// </summary>
    public override void ApplyDamage(
        Gf_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, int gunID, Vector3 shotFrom) { }

    public override void ApplyDamage(
        Gf_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotFrom) { }

    public override void ApplyHeal(Gf_PlayerBehaviour pb, float heal) { }
    public override void CustomUpdate(Gf_PlayerBehaviour pb) { }
}

/// <summary>
/// Adds to the inherited hitPoints and hitAlpha, so it fits wherever a VitalsRuntimeData is
/// expected.
/// </summary>
public sealed class BloodyScreenVitalsRuntimeData : VitalsRuntimeData
{
    public float lastHit;
}
