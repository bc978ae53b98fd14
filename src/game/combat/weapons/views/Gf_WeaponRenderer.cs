/*
 * Shows the gun in its owner's view, and works out the values that its attachments may change.
 * SetAttachments chooses the parts and refills the cached values from them, or from the gun's own
 * fields where no part overrides them. Changing aimingPos or its neighbours afterwards has no
 * effect until it runs again. The parts it chose stay in fitted, through which visible reaches
 * them.
 */
namespace Gunforge.Weapons;

/// <summary>A gun in first person. The gun reads its cached values, which are its own as changed by its attachments.</summary>
public sealed class Gf_WeaponRenderer : ViewModelRenderer
{
    public Gf_WeaponRendererLegacyAnimations? legacyAnimData;
    public MeshView[] hideInCustomiazionMenu = [];
    public Transform? shellEjectTransform;
    public ParticleEmitter? muzzleFlash;

    /// <summary>The shift and the turn that bring the sights in front of the eye.</summary>
    public Vector3 aimingPos, aimingRot;

    public float aimingFov = 40f;

    /// <summary>When aimed, the gun gives way to a scope that covers the screen.</summary>
    public bool aimingFullscreen;

    public SceneObject? attachmentsRoot;
    public AttachmentSlot[] attachmentSlots = [];

    List<Gf_AttachmentBehaviour> fitted = [];

    public int[] cachedAttachments { get; private set; } = [];
    public Gf_AttachmentBehaviour[] cachedSyncAttachments { get; private set; } = [];
    public Gf_AttachmentBehaviour[] cachedInteractionAttachments { get; private set; } = [];
    public Vector3 cachedAimingPos { get; private set; }
    public Vector3 cachedAimingRot { get; private set; }
    public float cachedAimingFov { get; private set; } = 40f;
    public bool cachedUseFullscreenScope { get; private set; }
    public bool cachedMuzzleFlashEnabled { get; private set; }
    public ShotSounds cachedSounds { get; private set; } = ShotSounds.None;

    public override bool visible
    {
        get => base.visible;
        set
        {
            base.visible = value;
            // Only parts that are renderers have something to show; the cast gives null for the
            // others, and they are skipped.
            foreach (var part in fitted) (part as Gf_AttachmentRenderer)?.Show(value);
        }
    }

    protected override float LegacyIdleSpeed => legacyAnimData?.idleAnimationSpeed ?? 1f;

    /// <summary>
    /// The last sights among the parts replace all four aiming values together, never just some.
    /// With an aimingFov of 40 and sights whose aimFov is 25, cachedAimingFov becomes 25, and the
    /// scope setting comes from the sights too.
    /// </summary>
    public void SetAttachments(int[] enabled, Gf_ModernGun ws, Gf_PlayerBehaviour? pb)
    {
        cachedAttachments = enabled;
        fitted = AttachmentSlot.Choose(attachmentSlots, enabled, pb, AttachmentUseCase.FirstPerson);
        cachedSyncAttachments = [.. fitted.Where(part => part.RequiresSyncing())];
        cachedInteractionAttachments = [.. fitted.Where(part => part.RequiresInteraction())];
        cachedMuzzleFlashEnabled = !fitted.OfType<Gf_AttachmentDisableMuzzleFlash>().Any();
        cachedSounds = ShotSounds.Of(ws, fitted);

        (cachedAimingPos, cachedAimingRot, cachedAimingFov, cachedUseFullscreenScope) =
            fitted.OfType<Gf_AttachmentAimOverride>().LastOrDefault() is { } sights
                ? (sights.aimPos, sights.aimRot, sights.aimFov, sights.useFullscreenScope)
                : (aimingPos, aimingRot, aimingFov, aimingFullscreen);
        // With no such part the animator keeps the graph it has, and a gun without an animator is
        // left alone.
        if (fitted.OfType<Gf_AttachmentAnimatorOverride>().LastOrDefault() is { } grip) anim?.Graph = grip.animatorOverride;
    }

    /// <summary>
    /// Stays dark until SetAttachments has run, because cachedMuzzleFlashEnabled starts out false.
    /// </summary>
    public void Flash()
    {
        if (cachedMuzzleFlashEnabled) muzzleFlash?.Play();
    }

    /// <summary>
    /// Null when the gun has no legacy clips at all, or none for this action.
    /// </summary>
    protected override string? LegacyClip(ViewModelAction action, bool isEmpty) => legacyAnimData?.ClipFor(action, isEmpty);
}
