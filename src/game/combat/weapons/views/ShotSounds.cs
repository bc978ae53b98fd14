namespace Gunforge.Weapons;

/// <summary>How a shot sounds to the shooter, and to everybody else.</summary>
public sealed record ShotSounds(
    AudioClip? cachedFireSound, AudioClip? cachedFireSoundThirdPerson,
    float cachedFireSoundThirdPersonMaxRange, Curve cachedFireSoundThirdPersonRolloff)
{
    public static readonly ShotSounds None = new(null, null, 300f, Gf_ModernGun.FadingOver(300f));

    /// <summary>The gun's own sounds, unless one of the fitted parts brings others.</summary>
    public static ShotSounds Of(Gf_ModernGun gun, IEnumerable<Gf_AttachmentBehaviour> fitted) =>
        fitted.OfType<Gf_AttachmentOverrideSounds>().LastOrDefault() is { } part
            ? new(part.fireSound, part.fireSoundThirdPerson, part.fireSoundThirdPersonMaxRange, part.fireSoundThirdPersonRolloff)
            : new(gun.fireSound, gun.fireSoundThirdPerson, gun.fireSoundThirdPersonMaxRange, gun.fireSoundThirdPersonRolloff);
}
