namespace Gunforge.Weapons;

/// <summary>Decides where a gun's shots go, and sends them on their way.</summary>
public sealed class GunBallistics(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    /// <summary>How often movement pushes a shot toward the positive side of an axis.</summary>
    const float PositiveSwayChance = 0.4f;

    readonly RayShot ray = new(gun, pb);

    /// <summary>How far into the spray pattern the gun has climbed.</summary>
    public float sprayPatternState { get; private set; }

    float HipSway => gun.bulletSpreadHipVelocityAdd * pb.cc.Velocity.Length() / gun.bulletSpreadHipVelocityReference;
    float AimSway => gun.bulletSpreadAimVelocityAdd * pb.cc.Velocity.Length() / gun.bulletSpreadAimVelocityReference;

    public void Launch()
    {
        var projectiles = gun.fireTypeMode == FireTypeMode.Pellets ? gun.amountOfPellets : 1;
        for (var i = 0; i < projectiles; i++)
        {
            if (gun.bulletsMode == BulletMode.Raycast) FireRaycast();
            else FirePhysicalBullet();
        }
    }

    public void FireRaycast() => ray.Fire(pb.playerCameraTransform.Position, pb.playerCameraTransform.Forward + GetSpread());

    public void FirePhysicalBullet()
    {
        // Over the shoulder it is the camera, not the eye, that has the crosshair in its middle.
        var source = Gf_GameSettings.isThirdPersonActive && !pb.isBot ? pb.camera.Transform : pb.playerCameraTransform;
        var (position, direction) = (source.Position, source.Forward + GetSpread());
        pb.CorvaneView.Call(CombatCalls.WeaponFirePhysicalBulletOthers, CallTarget.Others, position, direction);

        var muzzle = data.Handling.IsInFirstPerson ? data.weaponRenderer.muzzleFlash : data.tpWeaponRenderer?.muzzleFlash;
        Gf_BulletBase.Launch(gun, pb, position, direction, muzzle?.Transform);
    }

    /// <summary>A fresh random offset to the direction of the view.</summary>
    public Vector3 GetSpread()
    {
        var (hip, aimed) = (Scatter(gun.bulletSpreadHipBase, HipSway), Scatter(gun.bulletSpreadAimBase, AimSway));
        var spread = Vector3.Blend(hip, aimed, data.Sights.aimingProgress);
        if (gun.bulletSpreadMode != SpreadMode.SprayPattern || gun.bulletSpreadSprayPattern is not [_, ..] pattern) return spread;

        return spread + pattern[Math.Clamp(Scalar.Round(sprayPatternState), 0, pattern.Length - 1)];
    }

    public float GetCrosshairSize() => gun.crosshairEnabled
        ? (gun.bulletSpreadHipBase + HipSway) * (1f - data.Sights.aimingProgress) * gun.crosshairSizeMultiplier
        : 0f;

    public void AdvanceSprayPattern()
    {
        if (gun.bulletSpreadMode == SpreadMode.SprayPattern) sprayPatternState++;
    }

    public void ResetSprayPattern() => sprayPatternState = 0f;

    public void Recover()
    {
        if (data.isFiring) return;

        sprayPatternState = MathF.Max(0f, sprayPatternState - Clock.Delta * gun.bulletSpreadSprayPatternRecoverySpeed);
    }

    static Vector3 Scatter(float atRest, float sway)
    {
        return new(Offset(), Offset(), Offset());

        float Offset() => Dice.Range(-atRest, atRest) + (Dice.Chance(PositiveSwayChance) ? sway : -sway);
    }
}
