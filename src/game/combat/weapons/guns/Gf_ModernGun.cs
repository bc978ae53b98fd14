/*
 * Receives the calls that the game makes on a weapon and passes them to the record kept for one
 * player, since the gun itself holds only settings. SetupFirstPerson builds the owner's record and
 * SetupThirdPerson then gives it a body model, while SetupThirdPersonOthers builds the record of a
 * copy. That record comes back as the untyped data argument, and a cast picks the part that
 * answers: handling and sights for an owner, the echo for what is played back. A null or
 * unsuitable record makes a call do nothing or return a neutral value.
 */
using Owned = Gunforge.Weapons.WeaponControllerRuntimeData;

namespace Gunforge.Weapons;

/// <summary>
/// A firearm. Its owner's client alone decides what is fired and what is hit; the others only play it back. The work is
/// done by the parts of the player's record, to which this class hands each call.
/// </summary>
public sealed partial class Gf_ModernGun : HandheldWeapon
{
    public override object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments)
    {
        var own = new Owned(this, pb);
        own.weaponRenderer.SetAttachments(attachments, this, pb);
        // Stays hidden until GunHandling.Draw shows the models.
        own.weaponRenderer.visible = false;
        return own;
    }

    /// <summary>
    /// Needs the record that SetupFirstPerson returned and does nothing with another kind. The
    /// model comes from this gun's own prefab, but its attachments are set up against ws when one
    /// is given.
    /// </summary>
    public override void SetupThirdPerson(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, object? data, int[] attachments)
    {
        if (data is not Owned own) return;

        HandToBody(pb, ws ?? this, own, attachments);
        // The owner normally looks at the view model, so the body's model starts as a shadow only.
        // ShowModels later settles it by perspective.
        own.tpWeaponRenderer?.shadowsOnly = true;
    }

    public override object SetupThirdPersonOthers(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, int[] attachments)
    {
        var copy = new WeaponControllerOthersRuntimeData(this, pb);
        HandToBody(pb, ws ?? this, copy, attachments);
        return copy;
    }

    public override void CalculateWeaponUpdate(Gf_PlayerBehaviour pb, object? data) => Handling(data)?.Work();

    public override void AnimateWeapon(Gf_PlayerBehaviour pb, object? data, int id, float speed) =>
        Handling(data)?.Animate(id, speed);

    public override void DrawWeapon(Gf_PlayerBehaviour pb, object? data) => Handling(data)?.Draw();
    public override void PutawayWeapon(Gf_PlayerBehaviour pb, object? data) => Handling(data)?.PutAway();
    public override void PutawayWeaponHide(Gf_PlayerBehaviour pb, object? data) => Handling(data)?.Hide();

    public override void Suspend(Gf_PlayerBehaviour pb, object? data)
    {
        // Another player's copy would otherwise take up the fire of the last stream as soon as it is back on foot.
        (data as GunRuntimeData)?.isFiring = false;
        // Does nothing for a copy, whose record is not an Owned; the line above has already dealt
        // with that case.
        Handling(data)?.Suspend();
    }


    /// <summary>
    /// Uses the perspective it is given instead of asking the player's view for it again.
    /// </summary>
    public override void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective, object? data) =>
        Handling(data)?.ShowModels(perspective == Perspective.FirstPerson);

    public override void FallDownEffect(Gf_PlayerBehaviour pb, object? data, bool wasFallDamageApplied) =>
        (data as Owned)?.Rig.Land(wasFallDamageApplied);

    public override void CalculateWeaponUpdateOthers(Gf_PlayerBehaviour pb, object? data) => Echo(data)?.Update();
    public override void DrawWeaponOthers(Gf_PlayerBehaviour pb, object? data) => Echo(data)?.Draw();
    /// <summary>
    /// The model stays in the hands while the gun is being put away, and the call that hides it
    /// comes separately.
    /// </summary>
    public override void PutawayWeaponOthers(Gf_PlayerBehaviour pb, object? data) => Echo(data)?.Settle(isShown: true);
    public override void PutawayWeaponHideOthers(Gf_PlayerBehaviour pb, object? data) => Echo(data)?.Settle(isShown: false);
    public override void NetworkSemiRPCReceived(Gf_PlayerBehaviour pb, object? data) => Echo(data)?.FireOneShotOthers();

    public override void NetworkReloadRPCReceived(Gf_PlayerBehaviour pb, bool isEmpty, object? data) =>
        Echo(data)?.Reload(isEmpty);

    public override void NetworkBoltActionRPCReceived(Gf_PlayerBehaviour pb, object? data, int state) =>
        Echo(data)?.FireBoltActionOthers((BoltCycle)state);

    public override void NetworkBurstRPCReceived(Gf_PlayerBehaviour pb, object? data, int burstLength) =>
        Echo(data)?.FireBurstOthers(burstLength);

    public override void NetworkProceduralReloadRPCReceived(Gf_PlayerBehaviour pb, int stage, object? data) =>
        Echo(data)?.Reload((ReloadPhase)stage);

    public override void NetworkPhysicalBulletFired(Gf_PlayerBehaviour pb, Vector3 pos, Vector3 dir, object? data) =>
        Echo(data)?.FireBullet(pos, dir);

    /// <summary>
    /// Writer and reader must keep the same order: the firing flag first, then each synced
    /// attachment by index. A writer without a record sends false.
    /// </summary>
    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info, object? data)
    {
        var record = data as GunRuntimeData;
        if (stream.IsWriting) stream.Write(record is { isFiring: true });
        else record?.isFiring = stream.Read<bool>();
        if (record is null) return;

        // The owner writes from the view model's attachments and a copy reads into those of the
        // body model, so both lists must agree in length and order. Without a model the length is
        // null and the loop does not run.
        var synced = stream.IsWriting
            ? (record as Owned)?.weaponRenderer.cachedSyncAttachments
            : record.tpWeaponRenderer?.cachedSyncAttachments;
        for (var i = 0; i < synced?.Length; i++) synced[i].OnCorvaneSerializeView(stream, info, pb, record, i);
    }

    /// <summary>
    /// Adds magazines to the reserve, and asks for the gun back in case the player had fallen back on the sidearm.
    /// </summary>
    public void OnAmmoPickup(Gf_PlayerBehaviour pb, int amount, object? data)
    {
        if (data is not Owned own) return;

        zt_GameController.Instance?.FPSCanvas?.SetPrimary();
        // With the default magazine of 30, an amount of 2 adds 60 rounds. No upper limit is
        // applied here.
        own.bulletsLeftToReload += bulletsPerMag * amount;
    }

    /// <summary>
    /// Adds to the reserve by the same sum as the other overload, but leaves the selected weapon
    /// alone.
    /// </summary>
    public override void OnAmmoPickup(Gf_PlayerBehaviour pb, Gf_AmmoPickup pickup, object? data) =>
        (data as Owned)?.bulletsLeftToReload += bulletsPerMag * pickup.amountOfClipsToPickup;

    public override WeaponDisplayData GetWeaponDisplayData(Gf_PlayerBehaviour pb, object? data) =>
        new(weaponHudPicture, weaponName);

    public override bool IsWeaponAiming(Gf_PlayerBehaviour pb, object? data) => Sights(data) is { isAiming: true };

    public override bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb, object? data) =>
        Sights(data) is { isAiming: true, HasScope: true };

    public override float AimInTime(Gf_PlayerBehaviour pb, object? data) => aimInTime;
    public override float Sensitivity(Gf_PlayerBehaviour pb, object? data) => Sights(data)?.Sensitivity ?? 1f;

    /// <summary>
    /// The factor runs from 1 at the hip to aimSpeedMultiplier in full aim, so the defaults go from
    /// 1 to 0.8. Without an owner's record the result is 1, and speedMultiplierBase is left out
    /// too.
    /// </summary>
    public override float SpeedMultiplier(Gf_PlayerBehaviour pb, object? data) =>
        Sights(data) is { } sights ? speedMultiplierBase * Scalar.Blend(1f, aimSpeedMultiplier, sights.aimingProgress) : 1f;

    /// <summary>
    /// The hand is not free while the body's animator is in either reload state. Without a body
    /// model the target is null.
    /// </summary>
    public override WeaponIKValues GetIK(Gf_PlayerBehaviour pb, Animator anim, object? data) => data is GunRuntimeData record
        ? new(record.tpWeaponRenderer?.GetLeftHand(pb.Player.team), !anim.IsIn("Reload Rifle") && !anim.IsIn("Reload Pistol"))
        : default;

    /// <summary>
    /// Gives 1 for an empty magazine with a reserve, 2 for one without, and 0 otherwise, which
    /// includes a copy's record. The narrower case has to be tested first, as the second pattern
    /// also matches a gun with a reserve.
    /// </summary>
    public override int WeaponState(Gf_PlayerBehaviour pb, object? data) => data switch
    {
        Owned { IsEmpty: true, HasReserve: true } => 1,
        Owned { IsEmpty: true } => 2,
        _ => 0,
    };

    /// <summary>
    /// The pellet condition covers both Semi and BoltAction. An automatic gun gives 0 even if it
    /// fires pellets, and the modes not named here give 1.
    /// </summary>
    public override int GetWeaponType(Gf_PlayerBehaviour pb, object? data) => fireMode switch
    {
        FireMode.Auto => 0,
        FireMode.Semi or FireMode.BoltAction when fireTypeMode == FireTypeMode.Pellets => 2,
        _ => 1,
    };

    static GunHandling? Handling(object? data) => (data as Owned)?.Handling;
    static GunSights? Sights(object? data) => (data as Owned)?.Sights;
    /// <summary>
    /// Casts to the base record, so it finds an echo on an owner's record as well as on a copy's,
    /// unlike the two above.
    /// </summary>
    static GunEcho? Echo(object? data) => (data as GunRuntimeData)?.Echo;

    void HandToBody(Gf_PlayerBehaviour pb, Gf_ModernGun ws, GunRuntimeData record, int[] attachments)
    {
        // Leaves tpWeaponRenderer unset when there is no prefab or no body, which is why its users
        // check it for null.
        if (thirdPersonPrefab is null || pb.thirdPersonPlayerModel is not { } body) return;

        var model = thirdPersonPrefab.Copy(body.weaponsInHandsGo).Get<Gf_ThirdPersonWeaponRenderer>();
        // The last argument is null for a copy, as only an owner's record passes the cast.
        model.SetAttachments(attachments, ws, pb, record as Owned);
        model.visible = false;
        record.tpWeaponRenderer = model;
        // Registers the model with the record's objects, so that it goes when the weapon is
        // replaced.
        record.instantiatedObjects.Add(model.Object);
    }
}
