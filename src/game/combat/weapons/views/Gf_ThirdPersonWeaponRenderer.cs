/*
 * Shows a gun on a player's body and caches what its attachments change: sounds, muzzle flash,
 * silencing and aim. SetAttachments has to run before the cached values mean anything; until then
 * there is no flash and no sound. On the owner's own copy it also links the first-person parts to
 * their twins here, so the view model must already have been set up.
 */
namespace Gunforge.Weapons;

/// <summary>A gun in a body's hands. In first person its owner sees only its shadow.</summary>
public sealed class Gf_ThirdPersonWeaponRenderer : Component
{
    public MeshView[] allWeaponRenderers = [];
    public Transform? shellEjectTransform;
    public ParticleEmitter? muzzleFlash;

    /// <summary>Where the left hand goes. The police use the second place.</summary>
    public Transform? leftHandIK, leftHandIKAlt;

    public SceneObject? attachmentsRoot;
    public AttachmentSlot[] attachmentSlots = [];

    public int[] cachedAttachments { get; private set; } = [];
    public Gf_AttachmentBehaviour[] cachedSyncAttachments { get; private set; } = [];
    public Vector3 cachedAimingPos { get; private set; }
    public Vector3 cachedAimingRot { get; private set; }
    public bool cachedMuzzleFlashEnabled { get; private set; }
    public bool isWeaponSilenced { get; private set; }
    public ShotSounds cachedSounds { get; private set; } = ShotSounds.None;

    public bool visible
    {
        // With no renderers this is true, as TrueForAll is for an empty array.
        get => Array.TrueForAll(allWeaponRenderers, static view => view.Enabled);
        set
        {
            foreach (var view in allWeaponRenderers) view.Enabled = value;
            attachmentsRoot?.Active = value;
        }
    }

    public bool shadowsOnly
    {
        get => Array.TrueForAll(allWeaponRenderers, static view => view.ShadowOnly);
        set
        {
            // Goes through every choice of every slot, not just the fitted ones, so a part that is
            // fitted later already has the right shadow mode.
            var parts = attachmentSlots.SelectMany(slot => slot.attachments).SelectMany(choice => choice.attachmentBehaviours);
            var partViews = parts.OfType<Gf_AttachmentRenderer>().SelectMany(part => part.renderersToActivate);
            foreach (var view in partViews.Concat(allWeaponRenderers)) view?.ShadowOnly = value;
        }
    }

    public Transform? GetLeftHand(Team team) => team == Team.Police ? leftHandIKAlt : leftHandIK;

    /// <param name="data">The owner's record, on the owner's own copy.</param>
    public void SetAttachments(int[] enabled, Gf_ModernGun ws, Gf_PlayerBehaviour? pb, WeaponControllerRuntimeData? data)
    {
        cachedAttachments = enabled;
        var fitted = AttachmentSlot.Choose(attachmentSlots, enabled, pb, AttachmentUseCase.ThirdPerson);
        cachedSyncAttachments = [.. fitted.Where(part => part.RequiresSyncing())];
        cachedMuzzleFlashEnabled = !fitted.OfType<Gf_AttachmentDisableMuzzleFlash>().Any();
        cachedSounds = ShotSounds.Of(ws, fitted);
        // When several parts override the sounds the last one decides, as it does in
        // ShotSounds.Of.
        isWeaponSilenced = fitted.OfType<Gf_AttachmentOverrideSounds>().LastOrDefault() is { silencesWeapon: true };
        if (fitted.OfType<Gf_AttachmentAimOverride>().LastOrDefault() is { } sights)
            (cachedAimingPos, cachedAimingRot) = (sights.aimPos, sights.aimRot);
        if (pb is { isController: true } && data is not null) PairWith(data.weaponRenderer);
    }

    public void Flash()
    {
        if (cachedMuzzleFlashEnabled) muzzleFlash?.Play();
    }

    /// <summary>
    /// Zip walks the chosen numbers and both renderers' slots side by side and stops at the
    /// shortest, so the two slot arrays must have the same order. If slot 1 has choice 3, the
    /// synced parts of choice 3 in both slots 1 are matched by exact type. A part with no twin is
    /// passed over.
    /// </summary>
    void PairWith(Gf_WeaponRenderer viewModel)
    {
        foreach (var (choice, own, seen) in cachedAttachments.Zip(attachmentSlots, viewModel.attachmentSlots))
        foreach (var part in own.PartsOf(choice).Where(part => part.RequiresSyncing()))
            seen.PartsOf(choice).FirstOrDefault(twin => twin.GetType() == part.GetType())?.thirdPersonEquivalent = part;
    }
}
