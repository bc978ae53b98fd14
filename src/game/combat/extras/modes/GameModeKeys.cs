namespace Gunforge;

/// <summary>The names under which the game modes keep things in a room and on its players. A chase has its own.</summary>
public static class GameModeProperties
{
    public const string Team = "team", Ping = "ping", Kills = "kills", Deaths = "deaths", Assists = "assists", Vote = "vote";
    public const string GameMode = "gameMode", Map = "map", Duration = "duration", Bots = "bots", Afk = "afk";
    public const string PlayerNeeded = "playerNeeded", Lobby = "lobby", Password = "password";
}

/// <summary>The names under which the game modes keep things in the player's profile. Loadouts are numbered.</summary>
public static class GameModeStoredKeys
{
    public const string Region = "region";

    /// <summary>Present once loadouts have been stored at all.</summary>
    public const string LoadoutControl = "loadout_control";

    public static string Experience(string userName) => $"{userName}_xp";
    public static string AmountOfWeapons(int loadout) => $"loadout_{loadout}_amountOfWeapons";
    public static string Weapon(int loadout, int slot) => $"loadout_{loadout}_weapon_{slot}";
    public static string Attachments(int loadout, int slot) => $"{Weapon(loadout, slot)}_attachments";
    public static string PlayerModelTeamOne(int loadout) => $"loadout_{loadout}_playerModelTeamOne";
    public static string PlayerModelTeamTwo(int loadout) => $"loadout_{loadout}_playerModelTeamTwo";
    public static string Customizations(string playerModelKey) => $"{playerModelKey}_customizations";
}
