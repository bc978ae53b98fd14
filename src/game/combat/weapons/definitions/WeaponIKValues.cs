namespace Gunforge.Weapons;

/// <summary>Where a body puts its left hand, and whether the hand is free to go there.</summary>
public readonly record struct WeaponIKValues(Transform? leftHandIK, bool canUseIK);
