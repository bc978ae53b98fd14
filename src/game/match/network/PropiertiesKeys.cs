namespace Tagrun.Game;

/// <summary>The keys of the room and player properties. Each has one type, which every writer uses.</summary>
public static class PropiertiesKeys
{
    /// <summary>Room, int: the length of a round in seconds. 0 or less is unlimited.</summary>
    public const string TimeRoomKey = "TimeRoom";

    /// <summary>Room, string: "1" for a match of two rounds.</summary>
    public const string RoomRoundKey = "GamePerRounds";

    /// <summary>Room, string: the match scene.</summary>
    public const string SceneNameKey = "LevelName";

    /// <summary>Room, int: the lives that each player starts a round with.</summary>
    public const string MaxLives = "MaxLives";

    /// <summary>Room, int, listed in the lobby: the rounds that have ended.</summary>
    public const string RoundsCount = "C0";

    /// <summary>Room, int, listed in the lobby: 1 keeps quick play out.</summary>
    public const string Sealed = "C1";

    /// <summary>Room, "True" or "False".</summary>
    public const string MasterHasSpawned = "MasterHasSpawned";

    /// <summary>Room, int.</summary>
    public const string PoliceScores = "PoliceScores", GangScores = "GangScores";

    /// <summary>Player, "True" or "False".</summary>
    public const string Ready = "Ready";

    /// <summary>Player, bool: has used up their lives in this round.</summary>
    public const string Dead = "Dead";

    /// <summary>Player, bool: set on joining, cleared once the match boosts have started.</summary>
    public const string MatchStart = "MatchStart";

    /// <summary>Player, int.</summary>
    public const string Lives = "Lives";

    /// <summary>Player, bool: has a player object in this round.</summary>
    public const string IsSpawned = "IsSpawned";

    /// <summary>Player, int: the index of the character model.</summary>
    public const string ModelNumber = "ModelNumber";

    // Reserved: nothing writes these.
    public const string GameModeKey = "GameMode";
    public const string TeamSelectionKey = "AutoTeam";
    public const string MaxPlayers = "MaxPlayers";
    public const string TeamKey = "Team";
    public const string RoomState = "RoomState";
    public const string LocalCharacter = "game.localcharacter";
    public const string LocalCar = "game.localcar";
    public const string GangPlayers = "G";
    public const string PolicePlayers = "G2";
}
