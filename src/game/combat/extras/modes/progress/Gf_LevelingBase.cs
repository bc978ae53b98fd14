namespace Gunforge;

/// <summary>The experience that a player gathers in the game modes, whose levels open weapons.</summary>
public abstract class Gf_LevelingBase
{
    public abstract int Level { get; }

    public abstract void AddExperience(int points);
}

/// <summary>Keeps the experience in the profile, apart for each user name.</summary>
public sealed class Gf_LevelingLocalStore : Gf_LevelingBase
{
    public required int pointsPerLevel;

    public int Experience => KeyValueStore.GetInt(Key);
    public override int Level => Experience / pointsPerLevel;

    static string Key => GameModeStoredKeys.Experience(Gf_GameSettings.userName);

    public override void AddExperience(int points) => KeyValueStore.SetInt(Key, Experience + points);
}
