/*
 * Holds at most one case waiting to be thrown: Prime sets its time, Update throws it when that
 * time comes, and Clear drops it. Another Prime before then moves the time instead of adding a
 * second case.
 */
namespace Gunforge.Weapons;

/// <summary>Throws out the spent case of a shot. Only the shooter sees it.</summary>
public sealed class ShellEjector(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    bool shellEjectEnabled;
    float shellEjectNext;

    public void Prime() => (shellEjectEnabled, shellEjectNext) = (true, Clock.Time + gun.shellEjectionTime);

    public void Clear() => shellEjectEnabled = false;

    public void Update()
    {
        if (!shellEjectEnabled || Clock.Time < shellEjectNext) return;

        shellEjectEnabled = false;
        EjectShell();
    }

    public void EjectShell()
    {
        if (gun.shellEjectionPrefab is not { } prefab || data.weaponRenderer.shellEjectTransform is not { } port) return;

        // In third person the case starts at the port of the visible model, if it has one, but its
        // direction still comes from the first-person port.
        var seenPort = data.Handling.IsInFirstPerson ? port : data.tpWeaponRenderer?.shellEjectTransform ?? port;
        var shell = prefab.Copy(seenPort.Position, port.Rotation).Get<Body>();
        (shell.IsKinematic, shell.Velocity) = (false, pb.cc.Velocity);
        shell.AddForce(port.Rotation * Between(gun.shellEjectionMinForce, gun.shellEjectionMaxForce));
        shell.AddTorque(port.Rotation * Between(gun.shellEjectionMinTorque, gun.shellEjectionMaxTorque));
    }

    /// <summary>
    /// Each axis is drawn on its own between its two limits.
    /// </summary>
    static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y), Dice.Range(min.Z, max.Z));
}
