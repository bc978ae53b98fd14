namespace Gunforge.Weapons;

/// <summary>Weapons that something other than the player's choice adds, as a slot of their own.</summary>
public sealed record WeaponsFromPlugin(WeaponAttachmentBundle[] weaponsInSlot);

/// <summary>A weapon with one attachment index for each of its slots.</summary>
public sealed record WeaponAttachmentBundle(Gf_WeaponBase weapon, int[] attachments);
