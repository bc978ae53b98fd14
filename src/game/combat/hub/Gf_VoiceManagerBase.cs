/*
 * Sets what a voice system has to offer a player's hub. Each method is handed the player, because
 * an instance shared by all of them has to keep per-player state in pb.voiceManagerData.
 */
namespace Gunforge;

/// <summary>Lets a player's character call out what happens to it. One instance serves every player.</summary>
public abstract class Gf_VoiceManagerBase
{
    public enum DamageType { Projectile = 0, Other = 1 }

    public abstract void SetupOwner(Gf_PlayerBehaviour pb);
    public abstract void SetupOthers(Gf_PlayerBehaviour pb);
    public abstract void PlayVoiceRpcReceived(Gf_PlayerBehaviour pb, int catId, int id, int idTwo);
    public abstract void SpottedEnemy(Gf_PlayerBehaviour pb, Gf_PlayerBehaviour enemy);
    public abstract void DamageTaken(Gf_PlayerBehaviour pb, DamageType dt);
    public abstract void EnemyKilled(Gf_PlayerBehaviour pb);
    public abstract void Reloading(Gf_PlayerBehaviour pb);
    public abstract void GrenadeThrown(Gf_PlayerBehaviour pb, int id);
    public abstract void MeleeUsed(Gf_PlayerBehaviour pb, int id);
    /// <summary>
    /// The result is an index that the caller keeps and later hands to PlayDeathSound with the same
    /// category.
    /// </summary>
    public abstract int GetDeathSoundID(Gf_PlayerBehaviour pb, int cat);
    public abstract void PlayDeathSound(Gf_PlayerBehaviour pb, int cat, int id);
    /// <summary>
    /// Writes and reads nothing by default; an override has to read exactly what it writes.
    /// </summary>
    public virtual void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info) { }
}
