/*
 * Turns fresh presses of the slot buttons into data.desiredWeapon, which WeaponSwitch then acts
 * on, or into a started data.QuickUse. Read tries selection in every slot before it tries quick
 * use, and a lower slot wins within each pass. Both passes draw on lastInputIDs through TakePress,
 * so a press spent on selecting is gone for quick use.
 */
namespace Gunforge.Weapons;

/// <summary>Reads the slot buttons into a wish for a weapon, or into the start of a quick use.</summary>
public sealed class WeaponButtons(Gf_ModernWeaponManager manager, WeaponManagerRuntimeData data)
{
    readonly bool[] lastInputIDs = new bool[data.Player.input.weaponSlotUses.Length];

    /// <summary>
    /// Ask only while a quick use is in progress: once it finishes, desiredQuickUse is Nowhere, and
    /// its slot of -1 is no index into slotConfiguration.
    /// </summary>
    public bool IsQuickUseHeld => IsHeld(manager.slotConfiguration[data.QuickUse.desiredQuickUse.Slot].quickUseInputID);
    public bool MaySwitch => manager.allowSwitchingWhileRunning || !IsRunning;

    bool IsRunning => data.Player.movement.IsRunning(data.Player);

    public void Read()
    {
        if (data.QuickUse.quickUseInProgress) return;

        for (var slot = 0; slot < data.weaponsInUse.Length; slot++)
        {
            if (!data.weaponsInUse[slot].isInjectedFromPlugin && TrySelect(slot)) break;
        }
        if (data.currentWeapon != data.desiredWeapon || data.Switch.switchInProgress) return;

        for (var slot = 0; slot < data.weaponsInUse.Length; slot++)
        {
            if (!data.weaponsInUse[slot].isInjectedFromPlugin && TryQuickUse(slot)) break;
        }
    }

    bool TrySelect(int slot)
    {
        var setting = manager.slotConfiguration[slot];
        // The press is taken before MaySwitch is asked, so a button pressed while running does not
        // switch weapons later, when the running stops.
        if (!setting.enableEquipping || !TakePress(setting.equippingInputID) || !MaySwitch) return false;

        var place = new WeaponPlace(slot, data.desiredWeapon.Slot == slot ? After(data.desiredWeapon.Index, slot) : 0);
        if (!data.CanSelect(place)) return false;

        data.desiredWeapon = place;
        return true;
    }

    bool TryQuickUse(int slot)
    {
        var (setting, carried) = (manager.slotConfiguration[slot], data.weaponsInUse[slot]);
        if (!setting.enableQuickUse) return false;

        if (TakePress(setting.quickUseIterationKey)) carried.selectedQuickUse = After(carried.selectedQuickUse, slot);
        if (!TakePress(setting.quickUseInputID) || IsRunning && !manager.allowQuickUseWhileRunning) return false;

        var place = new WeaponPlace(slot, carried.selectedQuickUse);
        if (!data.Holds(place) || !data[place].behaviour.SupportsQuickUse(data.Player, data[place].runtimeData)) return false;

        data.QuickUse.Start(place);
        return true;
    }

    /// <summary>
    /// Wraps round: with three weapons 0, 1, 2 leads back to 0. An empty slot gives 0, which Holds
    /// then refuses.
    /// </summary>
    int After(int index, int slot) => index + 1 < data.weaponsInUse[slot].weaponsInSlot.Count ? index + 1 : 0;

    /// <summary>
    /// As a uint a negative id becomes huge, so -1 fails the range check and counts as not held.
    /// </summary>
    bool IsHeld(int button) => (uint)button < lastInputIDs.Length && data.Player.input.weaponSlotUses[button];

    /// <summary>A button may serve several purposes: the first to ask gets the press.</summary>
    bool TakePress(int button) =>
        (uint)button < lastInputIDs.Length && ButtonEdge.WasPressed(IsHeld(button), ref lastInputIDs[button]);
}
