namespace Gunforge.Weapons;

/// <summary>Sights that take the place of the gun's own.</summary>
public sealed class Gf_AttachmentAimOverride : Gf_AttachmentBehaviour
{
    public Vector3 aimPos, aimRot;
    public float aimFov;
    public bool useFullscreenScope;
}

/// <summary>A grip that changes how the hands move.</summary>
public sealed class Gf_AttachmentAnimatorOverride : Gf_AttachmentBehaviour
{
    public required AnimationGraph animatorOverride;
}

/// <summary>A flash hider.</summary>
public sealed class Gf_AttachmentDisableMuzzleFlash : Gf_AttachmentBehaviour;

/// <summary>A muzzle that changes the sound of the shot.</summary>
public sealed class Gf_AttachmentOverrideSounds : Gf_AttachmentBehaviour
{
    public AudioClip? fireSound, fireSoundThirdPerson;
    public float fireSoundThirdPersonMaxRange = ShotSounds.None.cachedFireSoundThirdPersonMaxRange;
    public Curve fireSoundThirdPersonRolloff = ShotSounds.None.cachedFireSoundThirdPersonRolloff;
    public bool silencesWeapon;
}
