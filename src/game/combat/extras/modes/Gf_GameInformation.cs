namespace Gunforge;

/// <summary>What the game modes have to choose from. A weapon or a character is known by its index here.</summary>
public sealed class Gf_GameInformation
{
    public Gf_WeaponBase[] weapons = [];
    public Gf_PlayerModelInformation[] teamOneModels = [], teamTwoModels = [];

    /// <summary>Without one, every weapon is open from the start.</summary>
    public Gf_LevelingBase? leveling;
}

/// <summary>A map that a game mode can be played on.</summary>
public sealed class Gf_MapInformation
{
    public string mapName = "Assign a map name", sceneName = "Scene here";
}
