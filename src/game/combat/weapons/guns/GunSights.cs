namespace Gunforge.Weapons;

/// <summary>Brings a gun up to the eye and narrows the view, or puts a scope over the screen.</summary>
public sealed class GunSights(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    bool lastRmb;

    public bool isAiming { get; private set; }

    /// <summary>From 0 at the hip to 1 at the eye.</summary>
    public float aimingProgress { get; private set; }

    /// <summary>The scope covers the screen, and the gun must not be seen in it.</summary>
    public bool sniperWeaponHidden { get; private set; }

    public bool isAimedIn => Scalar.Nearly(aimingProgress, 1f);
    public bool HasScope => data.weaponRenderer.cachedUseFullscreenScope;

    public float Sensitivity => !isAimedIn ? Gf_GameSettings.hipSensitivity
        : HasScope ? Gf_GameSettings.fullScreenAimSensitivity : Gf_GameSettings.aimSensitivity;

    public void ReadButton()
    {
        if (!pb.movement.CanFire(pb)) isAiming = false;
        else if (!Gf_GameSettings.isAimingToggle) isAiming = pb.input.rmb;
        else if (ButtonEdge.WasPressed(pb.input.rmb, ref lastRmb)) isAiming = !isAiming;
    }

    /// <summary>Lets the gun sink back in its own time.</summary>
    public void Lower() => isAiming = false;

    /// <summary>Takes the gun from the eye at once.</summary>
    public void Reset()
    {
        (isAiming, aimingProgress, sniperWeaponHidden) = (false, 0f, false);
        Show();
    }

    public void Update()
    {
        var (goal, seconds) = isAiming ? (1f, gun.aimInTime) : (0f, gun.aimOutTime);
        aimingProgress = seconds > 0f ? Scalar.MoveTowards(aimingProgress, goal, Clock.Delta / seconds) : goal;

        var wasScoped = sniperWeaponHidden;
        sniperWeaponHidden = HasScope && isAimedIn;
        if (sniperWeaponHidden != wasScoped) data.Handling.ShowModels();
        Show();
    }

    void Show()
    {
        var model = data.weaponRenderer;
        var zoom = !HasScope ? aimingProgress : sniperWeaponHidden ? 1f : 0f;
        pb.camera.FieldOfView = Scalar.Blend(Gf_GameSettings.baseFov, model.cachedAimingFov, zoom);
        zt_UIManager.Instance?.DisplaySniperScope(sniperWeaponHidden);
        data.Rig.aimingTransform.SetLocalPose(model.cachedAimingPos * aimingProgress,
            Quaternion.Blend(Quaternion.Identity, Quaternion.FromEuler(model.cachedAimingRot), aimingProgress));
    }
}
