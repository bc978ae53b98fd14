/*
 * Carries a simple weapon through its life: set up, drawn, put away, hidden. The owner's record
 * drives a view model and a model in the body's hands, while the record on other clients has only
 * the latter. Both setup methods hang that model on the body through HandToBody, and later calls
 * find it in Held. DrawWeapon and PutawayWeapon start a movement with the weapon in sight, and
 * PutawayWeaponHide then takes it out of sight. Subclasses reuse TakeOut and PoseBody for their
 * own actions.
 */
namespace Gunforge.Weapons;

/// <summary>
/// A weapon with no sights, magazine or attachments. This class builds, draws, shows and puts it away; a subclass adds what it
/// is used for. Handed a record of any other kind than its own two, it does nothing.
/// </summary>
public abstract class PlainHandheld<TOwn, TOthers> : HandheldWeapon
    where TOwn : PlainHandheldOwnRuntimeData
    where TOthers : PlainHandheldRuntimeData, new()
{
    /// <summary>
    /// Completes the record that SetupFirstPerson returned, so that must run first. Without a
    /// prefab or a living body Held stays null, which is why it is reached through ?. everywhere.
    /// </summary>
    public override void SetupThirdPerson(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, object? data, int[] attachments)
    {
        if (data is not TOwn own) return;

        own.HandToBody(thirdPersonPrefab, BodyOf(pb));
        own.Held?.shadowsOnly = true;
    }

    /// <summary>
    /// Makes a new record instead of completing one, as the other clients have no view model. Its
    /// model stays hidden until the weapon is drawn or used.
    /// </summary>
    public override object SetupThirdPersonOthers(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, int[] attachments)
    {
        var copy = new TOthers();
        copy.HandToBody(thirdPersonPrefab, BodyOf(pb));
        return copy;
    }

    public override void AnimateWeapon(Gf_PlayerBehaviour pb, object? data, int id, float speed)
    {
        // The rig counts the weapon as ready only when it is selected and not in the middle of an
        // attack. Move clears the first flag, so a draw or putaway also makes it unready.
        if (data is TOwn own) own.Rig.Animate(id, speed, new(own.isSelectedAndReady && !own.IsBusy, RunsUnready: true));
    }

    public override void FallDownEffect(Gf_PlayerBehaviour pb, object? data, bool wasFallDamageApplied) =>
        (data as TOwn)?.Rig.Land(wasFallDamageApplied);

    public override void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective, object? data) =>
        (data as TOwn)?.Show(perspective);

    public override void DrawWeapon(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not TOwn own) return;

        own.Rig.Straighten();
        TakeOut(pb, own);
        Move(own, ViewModelAction.Draw, drawSound);
    }

    /// <summary>
    /// The weapon stays in sight so that the movement can be seen; PutawayWeaponHide removes it.
    /// </summary>
    public override void PutawayWeapon(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not TOwn own) return;

        own.Show(pb.looking.GetPerspective(pb));
        Move(own, ViewModelAction.Putaway, putawaySound);
        BodyOf(pb)?.AbortWeaponAnimations();
    }

    public override void PutawayWeaponHide(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not TOwn own) return;

        // Unready is virtual, so a subclass also drops its own unfinished stages here; a grenade
        // clears its three throwing flags.
        own.Unready();
        own.Rig.Straighten();
        own.Hide();
        BodyOf(pb)?.AbortWeaponAnimations();
    }

    public override void DrawWeaponOthers(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not TOthers copy) return;

        copy.Held?.visible = true;
        PoseBody(pb);
    }

    /// <summary>
    /// The same two steps as for the owner: still shown while it is being put away, then hidden.
    /// </summary>
    public override void PutawayWeaponOthers(Gf_PlayerBehaviour pb, object? data) => Settle(pb, data, isShown: true);
    public override void PutawayWeaponHideOthers(Gf_PlayerBehaviour pb, object? data) => Settle(pb, data, isShown: false);
    /// <summary>
    /// Only hides the models. Unlike PutawayWeaponHide, it leaves the ready flag and the body's
    /// animations alone.
    /// </summary>
    public override void EndQuickUseAfter(Gf_PlayerBehaviour pb, object? data) => (data as TOwn)?.Hide();
    public override void EndQuickUseAfterOthers(Gf_PlayerBehaviour pb, object? data) => (data as TOthers)?.Held?.visible = false;

    // Selected, it is only carried: no button works it, and it has nothing to stream.
    public override void CalculateWeaponUpdate(Gf_PlayerBehaviour pb, object? data) { }
    public override void CalculateWeaponUpdateOthers(Gf_PlayerBehaviour pb, object? data) { }
    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info, object? data) { }

    public override bool SupportsCustomization() => false;
    public override bool SupportsStats() => false;
    public override WeaponStats GetStats() => default;
    public override bool IsWeaponAiming(Gf_PlayerBehaviour pb, object? data) => false;
    public override bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb, object? data) => false;
    public override float AimInTime(Gf_PlayerBehaviour pb, object? data) => 0.5f;
    public override float Sensitivity(Gf_PlayerBehaviour pb, object? data) => 1f;
    public override float SpeedMultiplier(Gf_PlayerBehaviour pb, object? data) => 1f;
    public override WeaponIKValues GetIK(Gf_PlayerBehaviour pb, Animator anim, object? data) => default;
    public override int WeaponState(Gf_PlayerBehaviour pb, object? data) => 0;

    /// <summary>Calls still arrive for a player whose body has been cleared away.</summary>
    protected static Gf_ThirdPersonPlayerModel? BodyOf(Gf_PlayerBehaviour pb) =>
        pb.thirdPersonPlayerModel.IsAlive() ? pb.thirdPersonPlayerModel : null;

    /// <summary>Brings the weapon into its owner's view and their body's hands.</summary>
    protected void TakeOut(Gf_PlayerBehaviour pb, TOwn own)
    {
        PoseBody(pb);
        // Hide switched the model's animation off, so it must be on again before a caller plays
        // anything on it.
        own.Rig.Model.SetAnimated(true);
        own.Show(pb.looking.GetPerspective(pb));
    }

    /// <summary>
    /// Gives the body this weapon's stance and stops what the last weapon was playing. Call it
    /// before starting a new body animation, or that is aborted too.
    /// </summary>
    protected void PoseBody(Gf_PlayerBehaviour pb)
    {
        BodyOf(pb)?.SetAnimType(thirdPersonAnimType, noTrans: false);
        BodyOf(pb)?.AbortWeaponAnimations();
    }

    static void Move(TOwn own, ViewModelAction action, AudioClip? sound)
    {
        // Clears the ready flag and any attack stage first, so that nothing left from before
        // counts during the movement.
        own.Unready();
        own.Rig.Model.Play(action);
        own.sounds.PlayOnce(sound);
    }

    static void Settle(Gf_PlayerBehaviour pb, object? data, bool isShown)
    {
        if (data is not TOthers copy) return;

        copy.Held?.visible = isShown;
        BodyOf(pb)?.AbortWeaponAnimations();
    }
}
