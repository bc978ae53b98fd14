/*
 * Drives a body's animator from the distance its owner's transform covers between frames, so the
 * legs need no speed reported by the owner. SetupModel must come first, as it supplies the owner
 * and that transform. OnLateFrame then measures speed and direction, and the next OnFrame smooths
 * them and passes them on with the owner's stance and aim. Weapon actions play on layers of their
 * own. On death SetLimp hands the bones from the animator to physics, and DestroyRagdoll reverses
 * this.
 */
using Gunforge;

namespace Tagrun.Game;

/// <summary>An animated body with hit boxes that can become a ragdoll. Its legs follow how the player is seen to move.</summary>
public sealed class Gf_ThirdPersonModernPlayerModel : Gf_ThirdPersonPlayerModel
{
    const int HandsLayer = 1, RecoilLayer = 2;
    const float FadeSeconds = 0.1f, AbortSeconds = 0.05f, DampingSeconds = 0.1f;
    const float SpeedSmoothingPerSecond = 10f;
    const string Rifle = "Rifle";

    /// <summary>
    /// Picked by animation, then state: 1 and 2 give "Charge Miss", while 0 and 4 fall outside the
    /// shorter row, give null and leave the hands as they are.
    /// </summary>
    static readonly string[][] MeleeStates =
    [
        ["Stab Windup", "Stab Miss", "Stab Hit", "Stab Hit Object"],
        ["Charge", "Charge Windup", "Charge Miss", "Charge Hit", "Charge Hit Object"],
    ];

    static readonly string[] GrenadeStates = ["PullPin", "Throw"];

    public AnimatorStateName? animatorStates;
    public MeshView[] fpShadowOnlyRenderers = [];
    public Collider[] raycastColliders = [];

    /// <summary>A hit box round the whole trunk, which a fallen body does without.</summary>
    public Collider? uprightCollider;

    public Body[] rigidbodies = [];
    public Gf_DeathCameraBase? deathCamera;
    public float ragdollLiveTime;

    IBodyOwner? kpb;
    Transform? movementTransform;
    Vector3 oldPosition, localDirection;
    float smoothedSpeed, rawSpeed;
    string cachedAnim = "";

    public override void SetupModel(IBodyOwner pb)
    {
        // Set before Enabled, because OnEnabled looks up a cached weapon type in the owner's sets.
        kpb = pb;
        movementTransform = pb.Transform;
        oldPosition = movementTransform.Position;
        Enabled = true;
    }

    public override void FirstPerson() => ShowShadowOnly(true);

    public override void ThirdPerson() => ShowShadowOnly(false);

    public override void FirstThirdPersonChanged(IBodyOwner pb, Perspective perspective) =>
        ShowShadowOnly(perspective == Perspective.FirstPerson);

    public override void SetAnimType(string animType, bool noTrans)
    {
        // Kept even if no set matches or no owner is known yet, so that OnEnabled can apply it
        // later.
        cachedAnim = animType;
        foreach (var set in kpb?.AllAnimatorAnimationSets ?? [])
        {
            if (set.prefix != animType) continue;
            anim?.Set("animType", set.type);
            anim?.Raise("ChangeState");
            return;
        }
    }

    /// <summary>
    /// Recoil has its own layer, so a shot does not replace a reload running on the hands layer.
    /// </summary>
    public override void PlayWeaponFireAnimation(string animType) =>
        anim?.Play(animType == Rifle ? "Fire Rifle" : "Fire Pistol", RecoilLayer);

    public override void PlayWeaponReloadAnimation(string animType) =>
        BusyHands(animType == Rifle ? "Reload Rifle" : "Reload Pistol");

    public override void PlayMeleeAnimation(int animation, int state) =>
        BusyHands(MeleeStates.ElementAtOrDefault(animation)?.ElementAtOrDefault(state));

    public override void PlayGrenadeAnimation(int animation) => BusyHands(GrenadeStates.ElementAtOrDefault(animation));

    public override void AbortWeaponAnimations()
    {
        anim?.FadeTo("Null", AbortSeconds, HandsLayer);
        anim?.FadeTo("Null", AbortSeconds, RecoilLayer);
        soundReload.Stop();
    }

    public override void CreateRagdoll()
    {
        Object.Active = true;
        // The owner may have been in first person, where the meshes cast only shadows; a corpse
        // must be seen whole.
        ThirdPerson();
        SetLimp(true, kpb?.Velocity ?? Vector3.Zero);
        Transform.SetParent(null);
    }

    public void DestroyRagdoll()
    {
        SetLimp(false, Vector3.Zero);
        Transform.SetParent(kpb?.RagdollHolder);
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A body that is always visible is posed even while no camera sees it.</summary>
    public void SetAlwaysVisible(bool visible) =>
        anim?.ShownBy = visible ? null : fpShadowOnlyRenderers.OfType<SkinnedMeshView>().FirstOrDefault();

    public void OnIKPass()
    {
        if (Enabled && anim is not null) kpb?.PlaceHands(anim);
    }

    protected override void OnEnabled()
    {
        if (cachedAnim != "") SetAnimType(cachedAnim, noTrans: true);

        // The player may have driven across the city since the body was last shown.
        if (movementTransform is not null) oldPosition = movementTransform.Position;
    }

    protected override void OnFrame()
    {
        // With a frame of 0.02 s the share is 0.2, so a smoothed speed of 0 and a raw one of 5
        // give 1.
        smoothedSpeed = Scalar.Blend(smoothedSpeed, rawSpeed, Clock.Delta * SpeedSmoothingPerSecond);
        if (anim is null) return;

        anim.Ease("walkSpeed", smoothedSpeed, DampingSeconds);
        anim.Ease("walkX", localDirection.X, DampingSeconds);
        anim.Ease("walkZ", localDirection.Z, DampingSeconds);
        if (kpb?.Stance is { } stance)
        {
            anim.Set("state", stance.State);
            anim.Ease("stateBlend", stance.State, DampingSeconds);
            anim.Set("aiming", stance.IsAiming);
            anim.Set("grounded", stance.IsGrounded);
        }

        if (kpb?.Aim is not { } aim) return;
        anim.Ease("lookY", aim.Elevation, DampingSeconds);
        anim.Ease("leaning", aim.Leaning, DampingSeconds);
    }

    protected override void OnLateFrame()
    {
        // A frame without time, as in a pause, would make the division below yield infinity or
        // NaN, which the smoothing would then carry on.
        if (Clock.Delta <= float.Epsilon)
        {
            smoothedSpeed = rawSpeed = 0f;
            return;
        }
        if (movementTransform is null) return;

        var position = movementTransform.Position;
        rawSpeed = Vector3.Distance(oldPosition, position) / Clock.Delta;
        // Unit length, so walkX and walkZ carry only the direction and walkSpeed the pace.
        localDirection = movementTransform.ToLocalDirection((position - oldPosition).Normalized);
        oldPosition = position;
    }

    void BusyHands(string? state)
    {
        if (state is not null) anim?.FadeTo(state, FadeSeconds, HandsLayer);
    }

    void ShowShadowOnly(bool shadowOnly)
    {
        foreach (var view in fpShadowOnlyRenderers) view.ShadowOnly = shadowOnly;
    }

    void SetLimp(bool limp, Vector3 velocity)
    {
        // The animator stops as the bones become physical, or both would pose them. The hit boxes
        // turn from triggers into solid colliders, so that the body can rest on the ground.
        anim?.Enabled = !limp;
        uprightCollider?.Enabled = !limp;
        foreach (var box in raycastColliders) box.IsTrigger = !limp;
        foreach (var bone in rigidbodies)
        {
            bone.IsKinematic = !limp;
            bone.Halt();
            bone.Velocity = velocity;
        }
    }
}
