namespace Gunforge.Weapons;

/// <summary>One weapon that a player carries, with the record that it keeps for that player.</summary>
public sealed record WeaponReference(Gf_WeaponBase behaviour, object? runtimeData, int[] attachments);
