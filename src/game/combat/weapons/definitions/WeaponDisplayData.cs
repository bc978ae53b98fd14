namespace Gunforge.Weapons;

/// <summary>What a HUD may show of a weapon.</summary>
public sealed record WeaponDisplayData(Picture? sprite, string name, bool selected = false);

/// <summary>What a HUD may show of a weapon that is used without being selected.</summary>
public sealed record WeaponQuickUseDisplayData(Picture? sprite, string name, int amount);
