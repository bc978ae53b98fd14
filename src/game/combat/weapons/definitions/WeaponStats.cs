namespace Gunforge.Weapons;

/// <summary>Figures by which weapons can be compared.</summary>
public readonly record struct WeaponStats(float damage, float fireRate, float recoil, float reach);
