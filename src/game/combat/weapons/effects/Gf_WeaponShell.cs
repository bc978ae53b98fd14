namespace Gunforge.Weapons;

/// <summary>A spent case, which rings when it lands and is cleared away later.</summary>
public sealed class Gf_WeaponShell : Component
{
    public float lifeTime = 15f;

    /// <summary>Metres a second below which a bounce is silent.</summary>
    public float impactSoundThreshold = 2f;

    public AudioClip[] impactSounds = [];

    protected override void OnCreate() => Object.Destroy(lifeTime);

    protected override void OnContact(Contact contact)
    {
        if (impactSounds.Length > 0 && contact.RelativeVelocity.Length() > impactSoundThreshold)
            Get<AudioSource>().Play(Dice.Pick(impactSounds));
    }
}
