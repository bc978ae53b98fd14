namespace Gunforge;

/// <summary>What a mode between two teams keeps for one match.</summary>
public abstract class TeamScores
{
    public int teamOneScore, teamTwoScore;
}

/// <summary>The teams' kills.</summary>
public sealed class TeamDeathmatchRuntimeData : TeamScores;

/// <summary>The teams' points, and the flags that earn them.</summary>
public sealed class DominationRuntimeData : TeamScores
{
    public readonly List<DominationFlagData> flags = [];
}

/// <summary>One flag that the teams fight over.</summary>
public sealed class DominationFlagData
{
    public int playersNeededToCapture = 1;
}
