namespace Gunforge.Weapons;

/// <summary>A firearm.</summary>
public sealed partial class Gf_ModernGun : HandheldWeapon;
