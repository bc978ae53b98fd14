namespace Gunforge;

/// <summary>Something other than a player that weapons can harm.</summary>
public interface IGfDamageable
{
    /// <returns>Whether the hit counted.</returns>
    bool LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, bool shotBot,
        int shotId);
}
