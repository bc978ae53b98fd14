namespace Gunforge;

/// <summary>A way of turning each kind of hit on a player into something of a game mode's own.</summary>
public abstract class Gf_DamageConverterBase
{
    public abstract void ConvertDamageFromRaycast(Gf_PlayerBehaviour pb);
    public abstract void ConvertDamageFromBullet(Gf_PlayerBehaviour pb);
    public abstract void ConvertDamageFromExplosion(Gf_PlayerBehaviour pb, Vector3 explosionCentre);
}
