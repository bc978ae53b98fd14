namespace Gunforge.Weapons;

/// <summary>The weapons of one copy of a player, and which of them it shows.</summary>
public abstract class WeaponManagerRuntimeData
{
    const int SlotCount = 2;

    public readonly WeaponSlotReference[] weaponsInUse =
        [.. Enumerable.Range(0, SlotCount).Select(_ => new WeaponSlotReference())];

    /// <summary>The weapon that is shown, and the one that the player has asked for. Both always exist.</summary>
    public WeaponPlace currentWeapon, desiredWeapon;

    public float leftHandIKWeight;

    protected WeaponManagerRuntimeData(Gf_PlayerBehaviour pb)
    {
        Player = pb;
        Switch = new WeaponSwitch(this);
        QuickUse = new WeaponQuickUse(this);
    }

    public Gf_PlayerBehaviour Player { get; }
    public WeaponSwitch Switch { get; }
    public WeaponQuickUse QuickUse { get; }

    public WeaponReference Current => this[currentWeapon];

    /// <summary>The weapon in the hands, which during a quick use is not the selected one.</summary>
    public WeaponReference InHands => QuickUse.IsOut ? this[QuickUse.desiredQuickUse] : Current;

    public IEnumerable<WeaponPlace> Places =>
        weaponsInUse.SelectMany((slot, number) => slot.weaponsInSlot.Select((_, index) => new WeaponPlace(number, index)));

    public WeaponReference this[WeaponPlace place]
    {
        get => weaponsInUse[place.Slot].weaponsInSlot[place.Index];
        set => weaponsInUse[place.Slot].weaponsInSlot[place.Index] = value;
    }

    public bool Holds(WeaponPlace place) =>
        (uint)place.Slot < weaponsInUse.Length && (uint)place.Index < weaponsInUse[place.Slot].weaponsInSlot.Count;

    public bool CanSelect(WeaponPlace place) =>
        Holds(place) && this[place].behaviour.CanBeSelected(Player, this[place].runtimeData);

    /// <summary>Falls back on the first weapon that can be used in the last slot that has one.</summary>
    public bool TrySelectReplacement()
    {
        if (Places.Where(CanSelect).GroupBy(place => place.Slot).LastOrDefault() is not { } slot)
        {
            Log.Error("Could not find next weapon! This is not allowed!");
            return false;
        }

        currentWeapon = desiredWeapon = slot.First();
        return true;
    }

    /// <summary>The shown weapon is not sent: each copy switches on its own clock.</summary>
    public static void Write(ViewStream stream, WeaponManagerRuntimeData? data)
    {
        WritePlace(data?.desiredWeapon ?? default);
        WritePlace(data?.QuickUse.desiredQuickUse ?? default);
        stream.Write(data is { QuickUse.quickUseInProgress: true });
        stream.Write(data is { QuickUse.quickUseSyncButtonWaitOver: true });

        void WritePlace(WeaponPlace place)
        {
            stream.Write(place.Slot);
            stream.Write(place.Index);
        }
    }

    public static void Read(ViewStream stream, WeaponManagerRuntimeData? data)
    {
        var (desired, quick) = (ReadPlace(), ReadPlace());
        var (isQuickUsing, isReleased) = (stream.Read<bool>(), stream.Read<bool>());
        if (data is null) return;

        if (data.Holds(desired)) data.desiredWeapon = desired;
        data.QuickUse.Follow(quick, isQuickUsing && data.Holds(quick), isReleased);

        WeaponPlace ReadPlace() => new(stream.Read<int>(), stream.Read<int>());
    }
}

/// <summary>The weapons of the player on this client, with the buttons that choose among them.</summary>
public sealed class WeaponManagerControllerRuntimeData : WeaponManagerRuntimeData
{
    /// <summary>Something other than the player has chosen the weapon, and the buttons are not read.</summary>
    public bool isDesiredWeaponLocked;

    public bool lastDropWeapon;

    public WeaponManagerControllerRuntimeData(Gf_ModernWeaponManager manager, Gf_PlayerBehaviour pb) : base(pb) =>
        Buttons = new WeaponButtons(manager, this);

    public WeaponButtons Buttons { get; }
}

/// <summary>The weapons of another player's copy, which follows the stream.</summary>
public sealed class WeaponManagerControllerOthersRuntimeData(Gf_PlayerBehaviour pb) : WeaponManagerRuntimeData(pb);
