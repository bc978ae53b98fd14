namespace Gunforge.Weapons;

/// <summary>
/// How one slot is worked. The ids are places in the input's <c>weaponSlotUses</c>; a negative one means no button.
/// </summary>
public sealed class WeaponManagerSlot
{
    public bool enableEquipping = true;
    public int equippingInputID;
    public bool enableQuickUse;
    public int quickUseInputID;

    /// <summary>The button that steps through the slot's weapons for quick use.</summary>
    public int quickUseIterationKey;
}

/// <summary>What one player carries in one slot.</summary>
public sealed class WeaponSlotReference
{
    public readonly List<WeaponReference> weaponsInSlot = [];
    public int selectedSlot, selectedQuickUse;

    /// <summary>The slot was added by something other than the player's choice, and has no buttons.</summary>
    public bool isInjectedFromPlugin;
}

/// <summary>A slot, and a position within it.</summary>
public readonly record struct WeaponPlace(int Slot, int Index)
{
    public static readonly WeaponPlace Nowhere = new(-1, -1);

    public int[] ToArray() => [Slot, Index];
}
