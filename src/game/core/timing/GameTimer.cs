namespace Tagrun.Game;

/// <summary>Throttles for work that need not be done on every frame.</summary>
public static class GameTimer
{
    public static bool ShortUpdateInterfal => Clock.Frame % 5 == 0;
    public static bool MediumUpdateInterfal => Clock.Frame % 10 == 0;
    public static bool LongUpdateInterval => Clock.Frame % 20 == 0;

    /// <summary>The time in UTC, in ticks of 100 ns.</summary>
    public static long Now => Clock.UtcNow.Ticks;

    public static string PrefsTag => StoredKeys.Hashed("first_launch_date");
}
