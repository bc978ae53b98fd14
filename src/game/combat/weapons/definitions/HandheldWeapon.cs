namespace Gunforge.Weapons;

/// <summary>A weapon that is seen in first person, where it lags behind the look, tilts, bobs and dips on landing.</summary>
public abstract class HandheldWeapon : Gf_WeaponBase
{
    public AudioClip? drawSound, putawaySound;

    public float weaponDelayBaseAmount = 1f;
    public float weaponDelayMaxAmount = 0.02f;
    public float weaponDelayAimingMultiplier = 0.3f;
    public float weaponDelaySmooth = 3f;

    public bool weaponTiltEnabled = true;

    /// <summary>Degrees of roll when moving straight sideways.</summary>
    public float weaponTiltIntensity = 5f;

    public float weaponTiltReturnSpeed = 3f;

    /// <summary>The dip after a hard landing, and the bounds of its swing to one side, in degrees.</summary>
    public float fallDownAmount = 10f, fallDownMinOffset = -6f, fallDownMaxoffset = 6f;

    public float fallDownTime = 0.1f;
    public float fallDownReturnSpeed = 1f;

    /// <summary>The rig that the view model hangs on: an animator with the states "Idle", "Walk" and "Run".</summary>
    public Template? genericGunAnimatorControllerPrefab;

    public bool useGenericWalkAnim = true, useGenericRunAnim = true;

    /// <summary>The id that goes out with this weapon's damage.</summary>
    public int gameGunID { get; private set; }

    public override void SetupValues(int id) => gameGunID = id;
}
