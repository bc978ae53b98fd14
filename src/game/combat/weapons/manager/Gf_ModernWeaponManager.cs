/*
 * Connects a player to their weapons without keeping any player's state itself: its fields are
 * settings, and the record lives in pb.customWeaponManagerData. A Setup method builds that record,
 * lets WeaponLoadout fill it, and calls Arm, which attaches it and picks the first weapon. After
 * that, updates, network calls and questions look the record up through Own, for an owner's
 * record, or Any, for either kind, and go to the weapon in Current along with that weapon's own
 * record. When the lookup finds nothing, calls do nothing and questions get a default.
 */
using Owned = Gunforge.Weapons.WeaponManagerControllerRuntimeData;

namespace Gunforge.Weapons;

/// <summary>Which of a dead player's weapons are handed over to be dropped.</summary>
public enum DeadDrop { None, Selected, All }

/// <summary>
/// Gives each player the sidearm and their chosen gun, lets them switch between the two, and passes every frame, call and
/// question on to the weapon that is shown. A player whose record is missing is simply unarmed.
/// </summary>
public sealed class Gf_ModernWeaponManager : Gf_WeaponManagerBase
{
    /// <summary>
    /// The answer of AimInTime for a player without an owner's record.
    /// </summary>
    const float DefaultAimInSeconds = 0.5f;

    /// <summary>The left hand lets go quickly and returns slowly.</summary>
    const float GripRate = 3f, ReleaseRate = 20f;

    /// <summary>
    /// Indexed by the slot of a place when an owner is armed, so it needs an entry for each slot
    /// that the loadout fills.
    /// </summary>
    public required WeaponManagerSlot[] slotConfiguration;
    public Template? dropPrefab;
    public LayerMask pickupLayers;
    public float pickupDistance = 3f;
    public DeadDrop uponDeathDrop;
    /// <summary>
    /// The share of the remaining distance covered per second in FollowLean.
    /// </summary>
    public float weaponPositionChangeSpeed = 5f;
    public bool allowSwitchingWhileRunning, allowQuickUseWhileRunning;

    /// <summary>
    /// Arm has to come last, because it chooses among the places that Fill has put into the record.
    /// </summary>
    public override void SetupManager(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData)
    {
        var data = new Owned(this, pb);
        WeaponSwitch.HideCrosshair(pb);
        WeaponLoadout.Fill(data, instantiationData);
        Arm(data);
    }

    /// <summary>
    /// A bot gets the same kind of record as an owner, so Own finds it as well, but the crosshair
    /// is left alone.
    /// </summary>
    public override void SetupManagerBot(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData)
    {
        var data = new Owned(this, pb);
        WeaponLoadout.FillForBot(data, instantiationData);
        Arm(data);
    }

    public override void SetupManagerOthers(Gf_PlayerBehaviour pb, IReadOnlyList<Value> instantiationData)
    {
        var data = new WeaponManagerControllerOthersRuntimeData(pb);
        WeaponLoadout.Fill(data, instantiationData);
        Arm(data);
    }

    public override void CustomUpdate(Gf_PlayerBehaviour pb)
    {
        if (Own(pb) is not { } data) return;

        // While a plugin has locked the choice, the buttons are not read and so cannot change it.
        if (!data.isDesiredWeaponLocked) data.Buttons.Read();
        WeaponDrops.Reach(this, data);

        var (weapon, record, _) = data.Current;
        weapon.AnimateWeapon(pb, record, pb.movement.GetCurrentWeaponMoveAnimation(pb),
            pb.movement.GetCurrentWalkAnimationSpeed(pb));
        FollowLean(pb);

        // A quick use and a switch exclude each other: the switch stands still until the quick use
        // is over.
        if (data.QuickUse.quickUseInProgress) data.QuickUse.Update(own: true, data.Buttons.IsQuickUseHeld);
        else data.Switch.Update(own: true);
    }

    public override void CustomUpdateOthers(Gf_PlayerBehaviour pb)
    {
        if (Any(pb) is not { } data) return;

        // A bot that another client runs has an owner's record, and no button that it could let go of.
        var isBot = data is Owned;
        // For another human the button counts as held until the wait for its release is over; for
        // a bot it counts as held throughout.
        if (data.QuickUse.quickUseInProgress) data.QuickUse.Update(isBot, isBot || !data.QuickUse.quickUseSyncButtonWaitOver);
        else data.Switch.Update(own: false);
    }

    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        // Only an owner's record may be written, but either kind can be read into.
        var data = stream.IsWriting ? Own(pb) : Any(pb);
        if (stream.IsWriting) WeaponManagerRuntimeData.Write(stream, data);
        else WeaponManagerRuntimeData.Read(stream, data);
        // The weapon's part follows the manager's part in both directions, and this order must
        // stay the same for writing and reading. Current is looked up after the read, so the
        // weapon's part goes to whatever is selected by then.
        data?.Current.behaviour.OnCorvaneSerializeView(pb, stream, info, data.Current.runtimeData);
    }

    public override void OnIKPass(Gf_PlayerBehaviour pb, Animator anim)
    {
        if (Any(pb) is not { } data) return;

        var (hand, isFree) = data.InHands.behaviour.GetIK(pb, anim, data.InHands.runtimeData);
        // Without a hand position the last one is kept, so the hand fades out from where it was
        // while its weight falls.
        if (hand is not null) (anim.LeftHand.Position, anim.LeftHand.Rotation) = (hand.Position, hand.Rotation);

        // In a frame of 0.02 s the weight covers 0.06 of the way to 1, or 0.4 of the way to 0. A
        // switch under way forces the release even if the weapon offers a grip.
        var (goal, rate) = hand is not null && isFree && !data.Switch.switchInProgress ? (1f, GripRate) : (0f, ReleaseRate);
        data.leftHandIKWeight = Scalar.Blend(data.leftHandIKWeight, goal, Clock.Delta * rate);
        anim.LeftHand.PositionWeight = anim.LeftHand.RotationWeight = data.leftHandIKWeight;
    }

    public override void NetworkReplaceWeapon(
        Gf_PlayerBehaviour pb, int[] slot, int weapon, int bulletsLeft, int bulletsLeftToReload, int[] attachments)
    {
        // Anything but exactly two numbers, slot and index, is ignored, and so is null.
        if (slot is not [var number, var index]) return;

        var place = new WeaponPlace(number, index);
        // Where the player is not controlled, the change is left to a routine and the round counts
        // are not passed on, as only an owner's record tracks them here.
        if (!pb.isController)
            Gf_WeaponRoutineRunner.Run(Gf_WeaponRoutineRunner.NetworkReplaceWeaponWait(pb, place, weapon, attachments));
        else if (Own(pb) is { } data) WeaponLoadout.Replace(data, place, weapon, attachments, (bulletsLeft, bulletsLeftToReload));
    }

    /// <summary>Ammunition goes to the chosen gun, whichever weapon is shown.</summary>
    public void OnAmmoPickup(Gf_PlayerBehaviour pb, int amount)
    {
        // Holds is asked before the indexer, and the pattern then lets only a gun through.
        if (Own(pb) is { } data && data.Holds(WeaponLoadout.ChosenGun)
            && data[WeaponLoadout.ChosenGun] is (Gf_ModernGun gun, var record, _))
            gun.OnAmmoPickup(pb, amount, record);
    }

    public override void PluginSelectWeapon(Gf_PlayerBehaviour pb, int slot, int id, bool locked)
    {
        // Sets the wish and leaves the current weapon as it is. A place that the player does not
        // hold changes nothing, not even the lock; a valid call with locked false lifts it.
        if (Own(pb) is { } data && data.Holds(new(slot, id)))
            (data.desiredWeapon, data.isDesiredWeaponLocked) = (new(slot, id), locked);
    }

    public override void ForceUnselectCurrentWeapon(Gf_PlayerBehaviour pb)
    {
        Log.Info("[Weapon Manager] Forcing unselect of current weapon!");
        if (Own(pb) is not { } data) return;

        // Taken before TrySelectReplacement, which may change Current, so that the old weapon is
        // the one put away.
        var (weapon, record, _) = data.Current;
        // With nothing to replace it, the weapon stays in view.
        if (!data.TrySelectReplacement()) return;

        weapon.PutawayWeaponHide(pb, record);
        data.Switch.Hurry();
        WeaponSwitch.HideCrosshair(pb);
    }

    public override void PlayerDead(Gf_PlayerBehaviour pb)
    {
        if (Own(pb) is not { } data || uponDeathDrop == DeadDrop.None) return;

        // All leaves out the weapons that a plugin has injected; Selected takes the current one
        // wherever it came from.
        var lost = uponDeathDrop == DeadDrop.All
            ? data.Places.Where(place => !data.weaponsInUse[place.Slot].isInjectedFromPlugin)
            : [data.currentWeapon];
        foreach (var (slot, index) in lost) DropWeaponDead(pb, slot, index);
    }

    /// <summary>The dead leave ammunition behind, which the match sees to, and never a weapon.</summary>
    public void DropWeaponDead(Gf_PlayerBehaviour pb, int slot, int index) { }

    /// <param name="replace">Where it is to lie, if not at the player's eyes.</param>
    public void DropWeapon(Gf_PlayerBehaviour pb, int slot, int index, Transform? replace = null)
    {
        if (dropPrefab is not null && Own(pb) is { } data && data.Holds(new(slot, index)))
            WeaponDrops.Drop(dropPrefab, data[new(slot, index)], replace ?? pb.playerCameraTransform);
    }

    public override void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective)
    {
        // Goes to the weapon in the hands, which is tracked apart from the selected one.
        if (Own(pb)?.InHands is var (weapon, record, _)) weapon.FirstThirdPersonChanged(pb, perspective, record);
    }

    public override void FallDownEffect(Gf_PlayerBehaviour pb, bool wasFallDamageApplied)
    {
        if (!pb.isBot) Held(pb)?.FallDownEffect(pb, Record(pb), wasFallDamageApplied);
    }

    public override void Suspend(Gf_PlayerBehaviour pb) => Shown(pb)?.Suspend(pb, Record(pb));

    public override void OnAmmoPickup(Gf_PlayerBehaviour pb, Gf_AmmoPickup pickup) =>
        Held(pb)?.OnAmmoPickup(pb, pickup, Record(pb));

    public override void OnBodyContactRelay(Gf_PlayerBehaviour pb, CharacterBump hit) =>
        Held(pb)?.OnBodyContactCallback(pb, Record(pb), hit);

    /// <summary>
    /// These questions go through Held, so a player without an owner's record gets the neutral
    /// answer: not aiming, or a factor of 1 that leaves speed and sensitivity unchanged.
    /// </summary>
    public override bool IsAiming(Gf_PlayerBehaviour pb) => Held(pb)?.IsWeaponAiming(pb, Record(pb)) ?? false;
    public override float AimInTime(Gf_PlayerBehaviour pb) => Held(pb)?.AimInTime(pb, Record(pb)) ?? DefaultAimInSeconds;
    public override bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb) => Held(pb)?.ForceIntoFirstPerson(pb, Record(pb)) ?? false;
    public override float CurrentMovementMultiplier(Gf_PlayerBehaviour pb) => Held(pb)?.SpeedMultiplier(pb, Record(pb)) ?? 1f;
    public override float CurrentSensitivity(Gf_PlayerBehaviour pb) => Held(pb)?.Sensitivity(pb, Record(pb)) ?? 1f;
    public override int WeaponState(Gf_PlayerBehaviour pb) => Held(pb)?.WeaponState(pb, Record(pb)) ?? 0;
    public override int WeaponType(Gf_PlayerBehaviour pb) => Held(pb)?.GetWeaponType(pb, Record(pb)) ?? 0;

    /// <summary>
    /// Unless switching on the run is allowed, a switch under way forbids running. A player without
    /// an owner's record has no switch to wait for and may run.
    /// </summary>
    public override bool CanRun(Gf_PlayerBehaviour pb) =>
        allowSwitchingWhileRunning || Own(pb) is not { Switch.switchInProgress: true };

    public override int[]? GetCurrentlySelectedWeapon(Gf_PlayerBehaviour pb) => Own(pb)?.currentWeapon.ToArray();
    public override int[]? GetCurrentlyDesiredWeapon(Gf_PlayerBehaviour pb) => Own(pb)?.desiredWeapon.ToArray();

    /// <summary>
    /// The network calls go through Shown and not Held, because the copy of another human has no
    /// owner's record and Held would drop them.
    /// </summary>
    public override void NetworkSemiRPCReceived(Gf_PlayerBehaviour pb) => Shown(pb)?.NetworkSemiRPCReceived(pb, Record(pb));

    public override void NetworkBoltActionRPCReceived(Gf_PlayerBehaviour pb, int state) =>
        Shown(pb)?.NetworkBoltActionRPCReceived(pb, Record(pb), state);

    public override void NetworkBurstRPCReceived(Gf_PlayerBehaviour pb, int burstLength) =>
        Shown(pb)?.NetworkBurstRPCReceived(pb, Record(pb), burstLength);

    public override void NetworkReloadRPCReceived(Gf_PlayerBehaviour pb, bool isEmpty) =>
        Shown(pb)?.NetworkReloadRPCReceived(pb, isEmpty, Record(pb));

    public override void NetworkProceduralReloadRPCReceived(Gf_PlayerBehaviour pb, int stage) =>
        Shown(pb)?.NetworkProceduralReloadRPCReceived(pb, stage, Record(pb));

    public override void NetworkPhysicalBulletFired(Gf_PlayerBehaviour pb, Vector3 pos, Vector3 dir) =>
        Shown(pb)?.NetworkPhysicalBulletFired(pb, pos, dir, Record(pb));

    public override void NetworkMeleeStabRPCReceived(Gf_PlayerBehaviour pb, int state, int slot) =>
        Shown(pb)?.NetworkMeleeStabRPCReceived(pb, Record(pb), state, slot);

    public override void NetworkMeleeChargeRPCReceived(Gf_PlayerBehaviour pb, int state, int slot) =>
        Shown(pb)?.NetworkMeleeChargeRPCReceived(pb, Record(pb), state, slot);

    public override void NetworkGrenadePullPinRPCReceived(Gf_PlayerBehaviour pb) =>
        Shown(pb)?.NetworkGrenadePullPinRPCReceived(pb, Record(pb));

    public override void NetworkGrenadeThrowRPCReceived(Gf_PlayerBehaviour pb) =>
        Shown(pb)?.NetworkGrenadeThrowRPCReceived(pb, Record(pb));

    static WeaponManagerRuntimeData? Any(Gf_PlayerBehaviour pb) => pb.customWeaponManagerData as WeaponManagerRuntimeData;
    /// <summary>
    /// Finds bots as well as the player at this client, since SetupManagerBot builds the same type.
    /// </summary>
    static Owned? Own(Gf_PlayerBehaviour pb) => pb.customWeaponManagerData as Owned;
    /// <summary>
    /// Read from the same Current as Shown and Held, so a weapon is paired with its own record.
    /// </summary>
    static object? Record(Gf_PlayerBehaviour pb) => Any(pb)?.Current.runtimeData;

    /// <summary>The selected weapon of any copy.</summary>
    static Gf_WeaponBase? Shown(Gf_PlayerBehaviour pb) => Any(pb)?.Current.behaviour;

    /// <summary>The selected weapon of a player who is played here.</summary>
    static Gf_WeaponBase? Held(Gf_PlayerBehaviour pb) => Own(pb)?.Current.behaviour;

    void Arm(WeaponManagerRuntimeData data)
    {
        // Leaving before the record is attached is what makes a player with no weapons count as
        // unarmed everywhere else.
        if (!data.Places.Any()) return;

        var own = data is Owned;
        data.Player.customWeaponManagerData = data;
        // An owner starts with the first place whose slot may be equipped: if slot 0 may not and
        // slot 1 may, slot 1 is taken. If none may, the first place is selected but not drawn
        // below. Other copies take the first place regardless. Both fields get the same value, so
        // no switch is pending.
        data.currentWeapon = data.desiredWeapon =
            data.Places.FirstOrDefault(place => !own || slotConfiguration[place.Slot].enableEquipping, data.Places.First());
        if (!own || slotConfiguration[data.currentWeapon.Slot].enableEquipping) data.Switch.StartDrawing(own);
    }

    void FollowLean(Gf_PlayerBehaviour pb)
    {
        // At a speed of 5 and a frame of 0.02 s the share is 0.1, so each frame closes a tenth of
        // the remaining gap and the movement eases out.
        var (rig, share) = (pb.weaponsGo, Clock.Delta * weaponPositionChangeSpeed);
        rig.SetLocalPose(Vector3.Blend(rig.LocalPosition, pb.looking.GetWeaponOffset(pb), share),
            Quaternion.Blend(rig.LocalRotation, pb.looking.GetWeaponRotationOffset(pb), share));
    }
}
