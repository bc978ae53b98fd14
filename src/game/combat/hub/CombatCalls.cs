/*
 * Names the network calls of a player's combat and binds each to a handler on that player's view.
 * The hub runs Route once as it is created, and from then on an arriving call goes through its
 * handler to the weapon manager, the body, the movement or the voice manager. Handlers look these
 * up on the hub when a call arrives, not when Route runs, so a manager assigned later still gets
 * its calls. Where a part is optional, its absence turns the call into nothing.
 */
namespace Gunforge;

/// <summary>The calls by which a player shows the other clients what their weapons, legs and voice are doing.</summary>
public static class CombatCalls
{
    /// <summary>
    /// Sender and handler meet by these strings, and the argument types of a call have to match
    /// those of its Handle line as well.
    /// </summary>
    public const string WeaponSemiFireNetwork = "WeaponSemiFireNetwork";
    public const string WeaponBoltActionFireNetwork = "WeaponBoltActionFireNetwork";
    public const string WeaponBurstFireNetwork = "WeaponBurstFireNetwork";
    public const string WeaponFirePhysicalBulletOthers = "WeaponFirePhysicalBulletOthers";
    public const string WeaponReloadNetwork = "WeaponReloadNetwork";
    public const string WeaponProceduralReloadNetwork = "WeaponProceduralReloadNetwork";
    public const string WeaponRaycastHit = "WeaponRaycastHit";
    public const string MeleeStabNetwork = "MeleeStabNetwork";
    public const string MeleeChargeNetwork = "MeleeChargeNetwork";
    public const string GrenadePullPinNetwork = "GrenadePullPinNetwork";
    public const string GrenadeThrowNetwork = "GrenadeThrowNetwork";
    public const string ReplaceWeapon = "ReplaceWeapon";
    public const string PlayVoiceLine = "PlayVoiceLine";
    public const string MovementPlaySound = "MovementPlaySound";
    public const string MovementPlayAnimation = "MovementPlayAnimation";

    /// <summary>Nobody may make another player fire, jump or speak.</summary>
    const SenderRoles Owner = SenderRoles.Owner;

    /// <summary>
    /// The first argument of PlayMeleeAnimation, which tells a stab from a charge on the body.
    /// </summary>
    const int StabAnimation = 0, ChargeAnimation = 1;

    /// <summary>Hands each call on a player's view to the behaviour that it is meant for.</summary>
    public static void Route(NetworkView view, Gf_PlayerBehaviour pb)
    {
        RouteGuns(view, pb);
        RouteMeleeAndGrenades(view, pb);
        // Lines without an entry, such as a reload, come with two numbers, and 0 fills the place
        // of the entry.
        view.Handle<int, int>(PlayVoiceLine, (catId, id) => pb.voiceManager?.PlayVoiceRpcReceived(pb, catId, id, 0), Owner);
        // Grenade and melee lines add the weapon's entry: category 5, take 1, entry 2 arrives as
        // (5, 1, 2).
        view.Handle<int, int, int>(PlayVoiceLine,
            (catId, id, idTwo) => pb.voiceManager?.PlayVoiceRpcReceived(pb, catId, id, idTwo), Owner);
        // Movement is required on the hub, so unlike the managers it is called without a null
        // check.
        view.Handle<int, int, int>(MovementPlaySound, (id, id2, arrayID) => pb.movement.PlaySound(pb, id, id2, arrayID), Owner);
        view.Handle<int, int>(MovementPlayAnimation, (id, id2) => pb.movement.PlayAnimation(pb, id, id2), Owner);
    }

    /// <summary>
    /// Every handler here passes its arguments on unchanged, except the one for ray hits, which
    /// drops them.
    /// </summary>
    static void RouteGuns(NetworkView view, Gf_PlayerBehaviour pb)
    {
        view.Handle(WeaponSemiFireNetwork, () => pb.weaponManager?.NetworkSemiRPCReceived(pb), Owner);
        view.Handle<int>(WeaponBoltActionFireNetwork, state => pb.weaponManager?.NetworkBoltActionRPCReceived(pb, state), Owner);
        view.Handle<int>(WeaponBurstFireNetwork, length => pb.weaponManager?.NetworkBurstRPCReceived(pb, length), Owner);
        view.Handle<Vector3, Vector3>(WeaponFirePhysicalBulletOthers,
            (pos, dir) => pb.weaponManager?.NetworkPhysicalBulletFired(pb, pos, dir), Owner);
        view.Handle<bool>(WeaponReloadNetwork, empty => pb.weaponManager?.NetworkReloadRPCReceived(pb, empty), Owner);
        view.Handle<int>(WeaponProceduralReloadNetwork,
            stage => pb.weaponManager?.NetworkProceduralReloadRPCReceived(pb, stage), Owner);
        // The two arrays stand first and last, with the three single numbers between them; a
        // sender has to keep that order.
        view.Handle<int[], int, int, int, int[]>(ReplaceWeapon, (slot, weapon, loaded, reserve, attachments) =>
            pb.weaponManager?.NetworkReplaceWeapon(pb, slot, weapon, loaded, reserve, attachments), Owner);

        // Where another player's ray struck is not shown.
        view.Handle<Vector3, Vector3, int>(WeaponRaycastHit, (_, _, _) => { }, Owner);
    }

    static void RouteMeleeAndGrenades(NetworkView view, Gf_PlayerBehaviour pb)
    {
        // Body and weapon manager are checked separately, so the body still plays its stab when
        // the player has no weapon manager.
        view.Handle<int, int>(MeleeStabNetwork, (state, slot) =>
        {
            pb.thirdPersonPlayerModel?.PlayMeleeAnimation(StabAnimation, state);
            pb.weaponManager?.NetworkMeleeStabRPCReceived(pb, state, slot);
        }, Owner);
        view.Handle<int, int>(MeleeChargeNetwork, (state, slot) =>
        {
            pb.thirdPersonPlayerModel?.PlayMeleeAnimation(ChargeAnimation, state);
            pb.weaponManager?.NetworkMeleeChargeRPCReceived(pb, state, slot);
        }, Owner);
        view.Handle(GrenadePullPinNetwork, () => pb.weaponManager?.NetworkGrenadePullPinRPCReceived(pb), Owner);
        view.Handle(GrenadeThrowNetwork, () => pb.weaponManager?.NetworkGrenadeThrowRPCReceived(pb), Owner);
    }
}
