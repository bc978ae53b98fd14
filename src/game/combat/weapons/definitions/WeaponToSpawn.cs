namespace Gunforge.Weapons;

/// <summary>A weapon that a spawner may lay out.</summary>
public sealed class WeaponToSpawn
{
    public int weaponID;
    public int[] attachmentsOfThisWeapon = [0];
    public int bulletsLeft = 30, bulletsLeftToReload = 60;
}
