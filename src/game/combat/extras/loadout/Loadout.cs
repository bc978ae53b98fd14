namespace Gunforge;

/// <summary>What a player or a bot takes into a game mode: weapons, and a character for either team.</summary>
public sealed class Loadout
{
    public LoadoutWeapon[] loadoutWeapons = [];
    public int teamOnePlayerModelID, teamTwoPlayerModelID;
    public int[] teamOnePlayerModelCustomizations = [], teamTwoPlayerModelCustomizations = [];
}

/// <summary>One weapon of a loadout, and the weapon manager's slot that it goes into.</summary>
public sealed record LoadoutWeapon(int goesToSlot, int weaponID, int[] attachments);
