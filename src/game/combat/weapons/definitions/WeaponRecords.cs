namespace Gunforge.Weapons;

/// <summary>One weapon that a player carries, with the record that it keeps for that player.</summary>
public sealed record WeaponReference(Gf_WeaponBase behaviour, object? runtimeData, int[] attachments);

/// <summary>Weapons that something other than the player's choice adds, as a slot of their own.</summary>
public sealed record WeaponsFromPlugin(WeaponAttachmentBundle[] weaponsInSlot);

/// <summary>A weapon with one attachment index for each of its slots.</summary>
public sealed record WeaponAttachmentBundle(Gf_WeaponBase weapon, int[] attachments);

/// <summary>A weapon that a spawner may lay out.</summary>
public sealed class WeaponToSpawn
{
    public int weaponID;
    public int[] attachmentsOfThisWeapon = [0];
    public int bulletsLeft = 30, bulletsLeftToReload = 60;
}

/// <summary>What a HUD may show of a weapon.</summary>
public sealed record WeaponDisplayData(Picture? sprite, string name, bool selected = false);

/// <summary>What a HUD may show of a weapon that is used without being selected.</summary>
public sealed record WeaponQuickUseDisplayData(Picture? sprite, string name, int amount);

/// <summary>Where a body puts its left hand, and whether the hand is free to go there.</summary>
public readonly record struct WeaponIKValues(Transform? leftHandIK, bool canUseIK);

/// <summary>Figures by which weapons can be compared.</summary>
public readonly record struct WeaponStats(float damage, float fireRate, float recoil, float reach);
