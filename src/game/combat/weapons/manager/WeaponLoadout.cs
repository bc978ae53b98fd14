/*
 * Builds weapon records from catalogue ids and puts them into the slots of a
 * WeaponManagerRuntimeData. Fill and FillForBot read the creation data of a player or a bot and
 * append through Add, while Replace swaps a weapon in a place that is already filled. All of them
 * go through Build, which also sets up the visible objects, so the slot or place is checked first.
 * An unknown id is logged and leaves the slots as they were.
 */
using Catalogue = Tagrun.Game.Weapons;

namespace Gunforge.Weapons;

/// <summary>Puts weapons from the catalogue into a player's slots. Ids come from other clients, and may be anything.</summary>
public static class WeaponLoadout
{
    public static readonly WeaponPlace Sidearm = new(0, 0), ChosenGun = new(1, 0);

    /// <summary>The keys of the table that describes one weapon of a bot.</summary>
    public const byte SlotKey = 0, IdKey = 1, AttachmentsKey = 2;

    /// <summary>
    /// The resource is consulted only when there is no controller or it has no catalogue, not when
    /// the controller's catalogue lacks the id.
    /// </summary>
    public static Gf_WeaponBase? Find(int id) =>
        (zt_GameController.Instance?.weapons ?? Resources.Find<Catalogue>(Catalogue.ResourceName))?.GetById(id);

    /// <summary>Everybody gets the sidearm, and the gun that their object was created with.</summary>
    public static void Fill(WeaponManagerRuntimeData data, IReadOnlyList<Value> instantiationData)
    {
        var count = SetAmount(instantiationData, out var id);
        Add(data, Sidearm.Slot, Catalogue.SidearmId, []);
        if (count > 1) Add(data, ChosenGun.Slot, id, []);
    }

    /// <summary>
    /// Element 1 holds the count and the tables start at element 2. Take bounds the count: a
    /// negative one gives no weapons, and one that is too large stops at the last entry.
    /// </summary>
    public static void FillForBot(WeaponManagerRuntimeData data, IReadOnlyList<Value> instantiationData)
    {
        var count = instantiationData.ElementAtOrDefault(1).Or(0);
        Log.Info($"[Weapon Manager] Setup Local (BOT) Begins With {count} Weapons");
        foreach (var entry in instantiationData.Skip(2).Take(count))
        {
            var table = entry.Or<Dictionary<byte, Value>>([]);
            // A missing slot becomes -1, for which Add finds no slot and does nothing.
            Add(data, table.GetValueOrDefault(SlotKey).Or(-1), table.GetValueOrDefault(IdKey).Or(-1),
                table.GetValueOrDefault(AttachmentsKey).Or<int[]>([]));
        }
    }

    /// <param name="ammunition">What the weapon held when it was picked up. Only its owner knows.</param>
    public static void Replace(
        WeaponManagerRuntimeData data, WeaponPlace place, int id, int[] attachments, (int Loaded, int Reserve)? ammunition = null)
    {
        if (!data.Holds(place) || Build(data, id, attachments) is not { } replacement) return;

        // The old parts must go before the record is overwritten, since the list of them is
        // reached through it.
        foreach (var part in (data[place].runtimeData as WeaponRuntimeData)?.instantiatedObjects ?? []) part.Destroy();
        if (ammunition is var (loaded, reserve)) (replacement.runtimeData as WeaponRuntimeData)?.Stock(loaded, reserve);
        data[place] = replacement;
        WeaponSwitch.HideCrosshair(data.Player);
        if (data.currentWeapon != place) return;

        // The owner's drawing runs as a timed switch, so the weapon gets no updates until it ends.
        // Another player's copy only shows the draw, and leaves any switch in progress alone.
        if (data is WeaponManagerControllerRuntimeData) data.Switch.StartDrawing(own: true);
        else data.Switch.Draw(own: false);
    }

    static int SetAmount(IReadOnlyList<Value> instantiationData, out int id)
    {
        id = instantiationData.ElementAtOrDefault(0).Or(-1);
        // An id no higher than the sidearm's counts as no chosen gun, so the sidearm is not added
        // twice.
        var count = id > Catalogue.SidearmId ? 2 : 1;
        Log.Info($"[Weapon Manager] Setup Local Begins With {count} Weapons");
        return count;
    }

    static void Add(WeaponManagerRuntimeData data, int slot, int id, int[] attachments)
    {
        if (data.weaponsInUse.ElementAtOrDefault(slot) is { } carried && Build(data, id, attachments) is { } weapon)
            carried.weaponsInSlot.Add(weapon);
    }

    static WeaponReference? Build(WeaponManagerRuntimeData data, int id, int[] attachments)
    {
        if (Find(id) is not { } weapon)
        {
            Log.Warning($"There is no weapon with the id {id}.");
            return null;
        }

        var (pb, gun) = (data.Player, weapon as Gf_ModernGun);
        weapon.SetupValues(id);
        if (data is WeaponManagerControllerOthersRuntimeData)
            return new(weapon, weapon.SetupThirdPersonOthers(pb, gun, attachments), attachments);

        // First person comes first, because the third-person setup needs the record that it
        // returns.
        var record = weapon.SetupFirstPerson(pb, attachments);
        weapon.SetupThirdPerson(pb, gun, record, attachments);
        return new(weapon, record, attachments);
    }
}
