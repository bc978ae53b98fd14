/*
 * Saves loadouts in KeyValueStore as single integers and comma-separated lists, under keys that
 * GameModeStoredKeys builds from the loadout's number. Initialize stores the default once, and
 * GetCurrentLoadout reads the store if the LoadoutControl marker is there. Keep and Read must
 * agree on keys and list format, so change them together. Both work on the number in
 * currentLoadout.
 */
using System.Globalization;

namespace Gunforge;

/// <summary>
/// The game modes' own loadout menu. It keeps each numbered loadout in the player's profile, so that a choice outlasts the
/// match, and offers its default until the player has kept one.
/// </summary>
public sealed class Gf_LoadoutDefault : Gf_LoadoutBase
{
    const char ListSeparator = ',';

    /// <summary>The menu's panel.</summary>
    public required SceneObject menu;

    public Loadout defaultLoadout = new();
    public int currentLoadout;

    public override void Initialize()
    {
        if (KeyValueStore.Has(GameModeStoredKeys.LoadoutControl)) return;

        Keep(defaultLoadout);
        KeyValueStore.SetInt(GameModeStoredKeys.LoadoutControl, 1);
    }

    /// <summary>
    /// Before the marker exists, the caller gets the defaultLoadout object itself. Afterwards each
    /// call builds a new Loadout, so changes to it last only if they are passed to Keep.
    /// </summary>
    public override Loadout GetCurrentLoadout() =>
        KeyValueStore.Has(GameModeStoredKeys.LoadoutControl) ? Read(currentLoadout) : defaultLoadout;

    public override void Open() => menu.Active = isOpen = true;

    public override void ForceClose() => menu.Active = isOpen = false;

    /// <summary>Stores the loadout under the current number. Each weapon is kept under its slot.</summary>
    public void Keep(Loadout loadout)
    {
        var number = currentLoadout;
        // Read walks the slots from 0 to this count minus 1, so the weapons need distinct slots
        // without gaps: three weapons belong in slots 0, 1 and 2, in whatever array order.
        KeyValueStore.SetInt(GameModeStoredKeys.AmountOfWeapons(number), loadout.loadoutWeapons.Length);
        foreach (var weapon in loadout.loadoutWeapons)
        {
            KeyValueStore.SetInt(GameModeStoredKeys.Weapon(number, weapon.goesToSlot), weapon.weaponID);
            KeyValueStore.SetString(GameModeStoredKeys.Attachments(number, weapon.goesToSlot), Written(weapon.attachments));
        }

        // A model's key is also the stem of its customizations key: loadout_0_playerModelTeamOne
        // leads to loadout_0_playerModelTeamOne_customizations.
        var (one, two) = (GameModeStoredKeys.PlayerModelTeamOne(number), GameModeStoredKeys.PlayerModelTeamTwo(number));
        KeyValueStore.SetInt(one, loadout.teamOnePlayerModelID);
        KeyValueStore.SetString(GameModeStoredKeys.Customizations(one), Written(loadout.teamOnePlayerModelCustomizations));
        KeyValueStore.SetInt(two, loadout.teamTwoPlayerModelID);
        KeyValueStore.SetString(GameModeStoredKeys.Customizations(two), Written(loadout.teamTwoPlayerModelCustomizations));
        // Set last, so that GetCurrentLoadout does not turn to the store before the first entries
        // are complete.
        KeyValueStore.SetInt(GameModeStoredKeys.LoadoutControl, 1);
    }

    static Loadout Read(int number)
    {
        var (one, two) = (GameModeStoredKeys.PlayerModelTeamOne(number), GameModeStoredKeys.PlayerModelTeamTwo(number));
        return new Loadout
        {
            loadoutWeapons = [.. Enumerable.Range(0, KeyValueStore.GetInt(GameModeStoredKeys.AmountOfWeapons(number)))
                .Select(slot => new LoadoutWeapon(slot, KeyValueStore.GetInt(GameModeStoredKeys.Weapon(number, slot)),
                    Parsed(KeyValueStore.GetString(GameModeStoredKeys.Attachments(number, slot)))))],
            teamOnePlayerModelID = KeyValueStore.GetInt(one),
            teamOnePlayerModelCustomizations = Parsed(KeyValueStore.GetString(GameModeStoredKeys.Customizations(one))),
            teamTwoPlayerModelID = KeyValueStore.GetInt(two),
            teamTwoPlayerModelCustomizations = Parsed(KeyValueStore.GetString(GameModeStoredKeys.Customizations(two))),
        };
    }

    static string Written(int[] numbers) => string.Join(ListSeparator, numbers.Select(number => number.ToString(Invariant)));

    /// <summary>A damaged entry loses what cannot be read, and never stops the menu.</summary>
    static int[] Parsed(string text)
    {
        List<int> numbers = [];
        foreach (var part in text.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // The text 3,x,7 gives 3 and 7. A number too large for an int is dropped just as x is.
            if (int.TryParse(part, NumberStyles.Integer, Invariant, out var number)) numbers.Add(number);
        }
        return [.. numbers];
    }

    /// <summary>
    /// Shared by Written and Parsed, so that numbers saved under one system language read back
    /// under another.
    /// </summary>
    static CultureInfo Invariant => CultureInfo.InvariantCulture;
}
