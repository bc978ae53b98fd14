/*
 * Turns the firing flag and the calls received from a gun's owner into sounds, body animations,
 * muzzle flashes and bullets. Update paces automatic fire from the flag, while the other modes
 * arrive as single calls; both end in FireOneShotOthers. Timing and bolt state live in the shared
 * record, and effects are skipped when the body or model they need is missing.
 */
namespace Gunforge.Weapons;

/// <summary>Plays what the owner of a gun does with it on another client's copy. Nothing here harms anybody.</summary>
public sealed class GunEcho(Gf_ModernGun gun, Gf_PlayerBehaviour pb, GunRuntimeData data)
{
    /// <summary>Calls still arrive for a player whose body has been cleared away.</summary>
    Gf_ThirdPersonPlayerModel? Body => pb.thirdPersonPlayerModel.IsAlive() ? pb.thirdPersonPlayerModel : null;

    public void Update()
    {
        // FireOneShotOthers resets lastFire, which spaces the shots: the default 600 RPM gives one
        // each 0.1 seconds at most.
        if (gun.fireMode == FireMode.Auto && data.isFiring && Clock.Time >= data.lastFire + gun.fireRate) FireOneShotOthers();
        // The bolt is asked about before the body, so a cycle can finish even with no body left to
        // sound it.
        if (!data.TryFinishBoltCycle(gun, out var bolt) || Body is not { } body) return;

        Carrying(body.soundOther, gun.boltActionSoundThirdPersonMaxRange, gun.boltActionSoundThirdPersonRolloff).Play(bolt);
    }

    public void FireOneShotOthers()
    {
        // Set before the early return, so the pace holds even when nothing can be shown.
        data.lastFire = Clock.Time;
        if (Body is not { } body || data.tpWeaponRenderer is not { } model) return;

        var (_, shot, range, rolloff) = model.cachedSounds;
        Carrying(body.soundFire, range, rolloff).PlayOnce(shot);
        body.PlayWeaponFireAnimation(gun.thirdPersonAnimType);
        model.Flash();
    }

    public void FireBoltActionOthers(BoltCycle cycle)
    {
        // Any other value starts no cycle, but the shot is still played.
        if (cycle is BoltCycle.Normal or BoltCycle.Last) data.StartBoltCycle(gun, cycle);
        FireOneShotOthers();
    }

    /// <summary>
    /// The gun's own setting caps the length: with the default of 3, a received 5 plays 3 shots.
    /// Zero or less plays none.
    /// </summary>
    public void FireBurstOthers(int burstLength) => Gf_WeaponRoutineRunner.Run(
        Gf_WeaponRoutineRunner.WeaponBurstFireOthers(gun, data, pb, Math.Min(burstLength, gun.burstBulletsPerShot)));

    public void FireBullet(Vector3 position, Vector3 direction) =>
        Gf_BulletBase.Launch(gun, pb, position, direction, data.tpWeaponRenderer?.muzzleFlash?.Transform);

    public void Reload(bool isEmpty)
    {
        Body?.PlayWeaponReloadAnimation(gun.thirdPersonAnimType);
        PlayReloadSound(isEmpty ? gun.reloadSoundEmpty : gun.reloadSound);
    }

    /// <summary>
    /// Unlike the overload above, this plays a sound only. An unlisted stage gives null and stays
    /// silent.
    /// </summary>
    public void Reload(ReloadPhase stage) => PlayReloadSound(stage switch
    {
        ReloadPhase.Starting => gun.reloadProceduralStartSound,
        ReloadPhase.Inserting => gun.reloadProceduralInsertSound,
        ReloadPhase.Ending => gun.reloadProceduralEndSound,
        _ => null,
    });

    public void Draw()
    {
        Body?.SetAnimType(gun.thirdPersonAnimType, noTrans: false);
        Settle(isShown: true);
    }

    /// <summary>Ends whatever the body was doing with the gun.</summary>
    public void Settle(bool isShown)
    {
        // Update would otherwise go on firing an automatic gun that is no longer in use.
        data.isFiring = false;
        data.tpWeaponRenderer?.visible = isShown;
        Body?.AbortWeaponAnimations();
    }

    /// <summary>
    /// The source belongs to the body and not to the gun, so range and roll-off are set before each
    /// sound.
    /// </summary>
    internal static AudioSource Carrying(AudioSource source, float metres, Curve rolloff)
    {
        (source.Loops, source.MaxDistance, source.Rolloff) = (false, metres, rolloff);
        return source;
    }

    void PlayReloadSound(AudioClip? clip)
    {
        if (clip is null || Body is not { } body) return;

        Carrying(body.soundReload, gun.reloadSoundThirdPersonMaxRange, gun.reloadSoundThirdPersonRolloff).Play(clip);
    }
}
