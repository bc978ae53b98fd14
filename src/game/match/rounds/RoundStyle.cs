namespace Tagrun.Game;

/// <summary>What follows the end of a round.</summary>
public enum RoundStyle
{
    /// <summary>A second round on the other map, and then the lobby.</summary>
    Rounds,

    /// <summary>The lobby, at once.</summary>
    OneMacht,
}
