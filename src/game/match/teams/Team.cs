namespace Tagrun.Game;

/// <summary>A side of the match. The numbers are stored and sent.</summary>
public enum Team : byte
{
    /// <summary>No side: a player who has not published one yet.</summary>
    Default,
    Police,
    Gang,
}
