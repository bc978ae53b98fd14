/*
 * Takes the owner's gun from Draw through repeated calls of Work to PutAway and Hide, with Suspend
 * as an interruption. The gun counts as ready only once Work has run, and Draw, PutAway and Hide
 * all take that back through Unready. The sights, reload, trigger and other parts hang on the same
 * record, so the order in which they are called here matters.
 */
namespace Gunforge.Weapons;

/// <summary>
/// Draws a gun, holds it ready and puts it away, and shows whichever of its two models belongs to the owner's view.
/// </summary>
public sealed class GunHandling(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    public bool IsInFirstPerson => pb.looking.GetPerspective(pb) == Perspective.FirstPerson;

    public void Draw()
    {
        data.Rig.Straighten();
        // Whatever was unfinished when the gun was last out would otherwise carry on in Work.
        data.Reload.Abandon();
        data.Ballistics.ResetSprayPattern();
        data.Ejector.Clear();
        data.boltActionState = BoltCycle.None;
        pb.thirdPersonPlayerModel?.SetAnimType(gun.thirdPersonAnimType, noTrans: false);
        Move(ViewModelAction.Draw, gun.drawSound);
        zt_UIManager.Instance?.DisplayAmmo(data.bulletsLeft, data.bulletsLeftToReload);
    }

    public void PutAway()
    {
        data.soundReload.Stop();
        Move(ViewModelAction.Putaway, gun.putawaySound);
    }

    public void Hide()
    {
        Unready();
        data.Rig.Straighten();
        data.weaponRenderer.SetAnimated(false);
        data.weaponRenderer.visible = false;
        data.tpWeaponRenderer?.visible = false;
    }

    /// <summary>The last state would otherwise stay in the stream and on the screen.</summary>
    public void Suspend()
    {
        data.isFiring = false;
        // Read before the sights are reset, since the reset may clear it. Only a gun hidden by its
        // scope is shown again, because ShowModels would also reveal the body model of a gun that
        // is put away.
        var wasScoped = data.Sights.sniperWeaponHidden;
        data.Sights.Reset();
        if (wasScoped) ShowModels();
    }

    /// <summary>One frame of a gun that is out and ready.</summary>
    public void Work()
    {
        data.isSelectedAndReady = true;
        // Trigger, sight button and attachments are all ignored during a reload. One that starts
        // in ObeyControls is continued from the next call.
        if (data.Reload.reloadInProgress) KeepReloading();
        else ObeyControls();
        if (gun.setEmptyBool) data.weaponRenderer.anim?.Set("empty", data.IsEmpty && !data.Reload.reloadInProgress);

        data.Sights.Update();
        data.Ballistics.Recover();
        data.Ejector.Update();
        if (data.TryFinishBoltCycle(gun, out var bolt)) data.soundOther.Play(bolt);

        // Comes last, so a missing HUD costs only the display.
        if (zt_UIManager.Instance is not { } hud) return;
        hud.DisplayAmmo(data.bulletsLeft, data.bulletsLeftToReload);
        hud.crosshair?.DisplayCrosshair(data.Ballistics.GetCrosshairSize());
    }

    public void Animate(int id, float speed)
    {
        var isAiming = data.Sights.isAiming;
        data.Rig.Animate(id, speed, new(data.isSelectedAndReady, data.Reload.reloadInProgress, data.IsEmpty, isAiming,
            IsSteadied: isAiming && !gun.enableWalkAnimationWhileAiming,
            IsLevelled: isAiming && !gun.weaponTiltEnabledWhileAiming));
        // Eases the kick back by a share of what remains: at the default speed of 6, a frame of
        // 0.02 seconds takes 0.12 of it.
        pb.recoilApplyRotation =
            Quaternion.Blend(pb.recoilApplyRotation, Quaternion.Identity, Clock.Delta * gun.recoilReturnSpeed);
    }

    public void ShowModels() => ShowModels(IsInFirstPerson);

    public void ShowModels(bool inFirstPerson)
    {
        // A scope can hide the view model even in first person. The body's model stays on in both
        // views, so that the owner's shadow still holds a gun.
        data.weaponRenderer.visible = inFirstPerson && !data.Sights.sniperWeaponHidden;
        data.tpWeaponRenderer?.visible = true;
        data.tpWeaponRenderer?.shadowsOnly = inFirstPerson;
    }

    void ObeyControls()
    {
        data.Trigger.Update();
        data.Sights.ReadButton();
        data.Reload.StartIfWanted();
        foreach (var attachment in data.weaponRenderer.cachedInteractionAttachments) attachment.Interaction(pb);
    }

    void KeepReloading()
    {
        // This flag is what the stream sends, so clearing it also stops automatic fire on the
        // copies.
        data.isFiring = false;
        data.Sights.Lower();
        data.Reload.Continue();
    }

    void Move(ViewModelAction action, AudioClip? sound)
    {
        // Has to precede ShowModels, which reads whether the scope is hiding the gun.
        Unready();
        // Hide switched animation off, so it is turned on again before the action plays.
        data.weaponRenderer.SetAnimated(true);
        data.weaponRenderer.Play(action, data.IsEmpty);
        data.soundOther.Play(sound);
        ShowModels();
    }

    void Unready()
    {
        data.isFiring = data.isSelectedAndReady = false;
        data.Sights.Reset();
        pb.thirdPersonPlayerModel?.AbortWeaponAnimations();
    }
}
