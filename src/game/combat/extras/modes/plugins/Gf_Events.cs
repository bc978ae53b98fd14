namespace Gunforge;

/// <summary>What a game mode announces to whoever cares to listen. The listeners outlast scenes.</summary>
public static class Gf_Events
{
    static Gf_Events() => Runtime.Stopped += ForgetListeners;

    public static PlayerSpawnedEvent onPlayerSpawned { get; private set; } = new();
    public static PlayerDiedEvent onPlayerDied { get; private set; } = new();
    public static PlayerWonEvent onEndGamePlayerWin { get; private set; } = new();
    public static TeamWonEvent onEndGameTeamWin { get; private set; } = new();
    public static TeamWonWithScoreEvent onEndGameTeamWinWithScore { get; private set; } = new();
    public static TeamSwitchedEvent onTeamSwitched { get; private set; } = new();

    static void ForgetListeners()
    {
        (onPlayerSpawned, onPlayerDied, onTeamSwitched) = (new(), new(), new());
        (onEndGamePlayerWin, onEndGameTeamWin, onEndGameTeamWinWithScore) = (new(), new(), new());
    }
}

/// <summary>Carries the hub of the player who has appeared.</summary>
public sealed class PlayerSpawnedEvent : Signal<Gf_PlayerBehaviour>;

/// <summary>Carries the hub of the player who has died.</summary>
public sealed class PlayerDiedEvent : Signal<Gf_PlayerBehaviour>;

/// <summary>Carries the winner of a mode without teams.</summary>
public sealed class PlayerWonEvent : Signal<Gf_Player>;

/// <summary>Carries the winning team.</summary>
public sealed class TeamWonEvent : Signal<int>;

/// <summary>Carries the winning team and both scores.</summary>
public sealed class TeamWonWithScoreEvent : Signal<(int Team, int TeamOneScore, int TeamTwoScore)>;

/// <summary>Carries the local player's new team.</summary>
public sealed class TeamSwitchedEvent : Signal<int>;
