namespace Tagrun.Game;

/// <summary>
/// The player's sound switch, and the only writer of the listener's volume: whatever turns the world down and up again
/// goes through here, and so can never switch on sound that the player has switched off.
/// </summary>
public static class SoundSetting
{
    public static bool IsOn
    {
        get => GameData.GetInt(StoredKeys.Sound, 1) == 1;
        set
        {
            GameData.SetInt(StoredKeys.Sound, value ? 1 : 0);
            GameData.Save();
            Apply();
        }
    }

    /// <summary>Gives the world its full volume, if sound is on.</summary>
    public static void Apply() => TurnTo(AudioSettings.Max);

    /// <summary>Turns the world down for a while, as for a pause, until the next <see cref="Apply"/>.</summary>
    public static void TurnTo(float volume) => Listener.Volume = IsOn ? volume : AudioSettings.Min;
}
