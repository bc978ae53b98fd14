/*
 * Leaves one question for a subclass to answer, CanTakeDamage; the other hooks do nothing unless
 * overridden. The default answers yes without looking at the player or at its spawnProtectionTime.
 */
namespace Gunforge;

/// <summary>Decides whether a player who has just spawned can be hurt yet.</summary>
public abstract class Gf_SpawnProtectionBase
{
    public virtual void CustomStart(Gf_PlayerBehaviour pb) { }
    public virtual void CustomUpdate(Gf_PlayerBehaviour pb) { }
    public virtual void PlayerMoved(Gf_PlayerBehaviour pb) { }
    public virtual void GunFired(Gf_PlayerBehaviour pb) { }
    /// <summary>
    /// True lets the damage through, so a subclass that protects must return false for as long as
    /// that lasts.
    /// </summary>
    public abstract bool CanTakeDamage(Gf_PlayerBehaviour pb);
    public virtual void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info) { }
}

/// <summary>Protects nobody.</summary>
public sealed class Gf_SpawnProtectionDefault : Gf_SpawnProtectionBase
{
    public float spawnProtectionTime = 10f;

    public override bool CanTakeDamage(Gf_PlayerBehaviour pb) => true;
}

public sealed class SpawnProtectionRuntimeData
{
    public float timeLeft;
}
