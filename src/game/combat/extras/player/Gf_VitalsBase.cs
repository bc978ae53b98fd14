/*
 * Makes each member abstract, so a subclass must answer them all, if only with an empty body.
 * Every call names its player through pb.
 */
namespace Gunforge;

/// <summary>A way of keeping a player's health. A match keeps it in <see cref="zt_PlayerDamage"/> instead.</summary>
public abstract class Gf_VitalsBase
{
    public abstract void Setup(Gf_PlayerBehaviour pb);
    public abstract void ApplyFallDamage(Gf_PlayerBehaviour pb, float dmg);
    public abstract void ApplyEnvironmentalDamage(Gf_PlayerBehaviour pb, float dmg, int deathSoundCategory);
    public abstract void Suicide(Gf_PlayerBehaviour pb);
    public abstract void ApplyDamage(Gf_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, int gunID, Vector3 shotFrom);

    /// <summary>
    /// Takes the cause as text, for a death that no gunID describes.
    /// </summary>
    public abstract void ApplyDamage(
        Gf_PlayerBehaviour pb, float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotFrom);

    public abstract void ApplyHeal(Gf_PlayerBehaviour pb, float heal);
    public abstract void CustomUpdate(Gf_PlayerBehaviour pb);
}

/// <summary>
/// Both values start at zero, so a new record holds no hit points until they are set.
/// </summary>
public class VitalsRuntimeData
{
    public float hitPoints, hitAlpha;
}
