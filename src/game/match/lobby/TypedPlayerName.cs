namespace Tagrun.Game;

/// <summary>A name that a player has typed in the lobby, cleaned and kept for the next start.</summary>
public static class TypedPlayerName
{
    /// <returns>False, with the reason logged, when nothing of it is left to keep.</returns>
    public static bool TryKeep(string text, out string name)
    {
        name = Nicknames.Clean(text);
        if (name.Length == 0)
        {
            Log.Info("Player Name can not be empty!");
            return false;
        }

        GameData.PlayerName = name;
        return true;
    }
}
