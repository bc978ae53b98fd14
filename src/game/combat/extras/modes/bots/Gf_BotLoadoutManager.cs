namespace Gunforge;

/// <summary>Arms and dresses a game mode's bots.</summary>
public abstract class Gf_BotLoadoutManager
{
    public abstract Loadout PickLoadout(Gf_GameInformation game);
}

/// <summary>Any primary weapon, any secondary one, and any character of each team.</summary>
public sealed class Gf_BotRandomLoadoutManager : Gf_BotLoadoutManager
{
    const int PrimarySlot = 0, SecondarySlot = 1;

    public override Loadout PickLoadout(Gf_GameInformation game) => new()
    {
        loadoutWeapons =
            [.. AnyOf(game, Gf_WeaponBase.Primary, PrimarySlot), .. AnyOf(game, Gf_WeaponBase.Secondary, SecondarySlot)],
        teamOnePlayerModelID = Dice.Range(0, game.teamOneModels.Length),
        teamTwoPlayerModelID = Dice.Range(0, game.teamTwoModels.Length),
    };

    /// <summary>One weapon of a kind, or none if the game has none.</summary>
    static LoadoutWeapon[] AnyOf(Gf_GameInformation game, string weaponType, int slot)
    {
        int[] ids = [.. Enumerable.Range(0, game.weapons.Length).Where(id => game.weapons[id].weaponType == weaponType)];
        return ids.Length > 0 ? [new(slot, Dice.Pick(ids), [])] : [];
    }
}
