/*
 * Gives the rest of a player's code one way to reach whatever weapon is held. Callers hand in the
 * player with each call, so an implementation has to keep a player's state with that player and
 * not in its own fields. The mouse look asks about aiming and reports changes of view, while the
 * on-foot movement asks for a speed multiplier and reports landings. Both also run without a
 * manager, and then count the multiplier as 1 and the player as not aiming.
 */
namespace Gunforge.Weapons;

/// <summary>Decides which weapon a player holds, and drives it. One instance serves every player.</summary>
public abstract class Gf_WeaponManagerBase
{
    public abstract void SetupManager(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData);
    public abstract void SetupManagerBot(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData);
    public abstract void SetupManagerOthers(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData);
    /// <summary>
    /// The mouse look calls this when the local player starts, and then when the shown view flips,
    /// which may be later than the press of the button.
    /// </summary>
    public abstract void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective);
    public abstract void ForceUnselectCurrentWeapon(Gf_PlayerBehaviour pb);
    public abstract void CustomUpdate(Gf_PlayerBehaviour pb);
    public abstract void CustomUpdateOthers(Gf_PlayerBehaviour pb);
    public virtual void PlayerDead(Gf_PlayerBehaviour pb) { }
    public virtual void OnAmmoPickup(Gf_PlayerBehaviour pb, Gf_AmmoPickup pickup) { }

    /// <summary>The player has died or got into a car, and the manager will get no more frames for now.</summary>
    public virtual void Suspend(Gf_PlayerBehaviour pb) { }

    public abstract void OnBodyContactRelay(Gf_PlayerBehaviour pb, CharacterBump hit);
    public abstract void OnIKPass(Gf_PlayerBehaviour pb, Animator anim);
    /// <summary>
    /// Comes from the on-foot movement for falls of more than 0.1 m. The flag is true when the drop
    /// was above the hard-landing threshold.
    /// </summary>
    public abstract void FallDownEffect(Gf_PlayerBehaviour pb, bool wasFallDamageApplied);
    public abstract void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info);

    public abstract int WeaponState(Gf_PlayerBehaviour pb);
    /// <summary>
    /// True sends the camera to the eyes whatever view is chosen, at the pace of AimInTime.
    /// </summary>
    public abstract bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb);
    /// <summary>
    /// Seconds for the whole glide from shoulder to eye: 0.25 moves the blend by 0.08 in a frame of
    /// 0.02 s.
    /// </summary>
    public abstract float AimInTime(Gf_PlayerBehaviour pb);
    public abstract int WeaponType(Gf_PlayerBehaviour pb);
    public abstract bool IsAiming(Gf_PlayerBehaviour pb);
    /// <summary>
    /// Scales the whole walking velocity, with the push onto the ground, and is multiplied by the
    /// slowing from a lean.
    /// </summary>
    public abstract float CurrentMovementMultiplier(Gf_PlayerBehaviour pb);
    public abstract float CurrentSensitivity(Gf_PlayerBehaviour pb);
    public abstract bool CanRun(Gf_PlayerBehaviour pb);

    public abstract void NetworkSemiRPCReceived(Gf_PlayerBehaviour pb);
    public abstract void NetworkBoltActionRPCReceived(Gf_PlayerBehaviour pb, int state);
    public abstract void NetworkBurstRPCReceived(Gf_PlayerBehaviour pb, int burstLength);
    public abstract void NetworkReloadRPCReceived(Gf_PlayerBehaviour pb, bool isEmpty);
    public abstract void NetworkProceduralReloadRPCReceived(Gf_PlayerBehaviour pb, int stage);
    public abstract void NetworkMeleeStabRPCReceived(Gf_PlayerBehaviour pb, int state, int slot);
    public abstract void NetworkMeleeChargeRPCReceived(Gf_PlayerBehaviour pb, int state, int slot);
    public abstract void NetworkGrenadePullPinRPCReceived(Gf_PlayerBehaviour pb);
    public abstract void NetworkGrenadeThrowRPCReceived(Gf_PlayerBehaviour pb);

    public abstract void NetworkReplaceWeapon(
        Gf_PlayerBehaviour pb, int[] slot, int weapon, int bulletsLeft, int bulletsLeftToReload, int[] attachments);

    public abstract void NetworkPhysicalBulletFired(Gf_PlayerBehaviour pb, Vector3 pos, Vector3 dir);

    /// <summary>The slot, and the index within it. None on a copy that holds no weapons of its own.</summary>
    public abstract int[]? GetCurrentlySelectedWeapon(Gf_PlayerBehaviour pb);

    public abstract int[]? GetCurrentlyDesiredWeapon(Gf_PlayerBehaviour pb);
    public abstract void PluginSelectWeapon(Gf_PlayerBehaviour pb, int slot, int id, bool locked);
}
