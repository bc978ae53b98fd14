/*
 * Converts a side to its opponent, its tag or its registry counterpart, without state.
 */
namespace Tagrun.Game;

/// <summary>What follows from being on a side.</summary>
public static class TeamExtensions
{
    /// <summary>
    /// Anything but Police gives Police, Team.Default included.
    /// </summary>
    public static Team OtherTeam(this Team team) => team == Team.Police ? Team.Gang : Team.Police;

    public static string Tag(this Team team) => team switch
    {
        Team.Police => Tags.Police,
        Team.Gang => Tags.Gang,
        _ => Tags.Untagged,
    };

    /// <summary>
    /// Casts by number, without checking that Team defines that value.
    /// </summary>
    public static Team CastToTeam(this RegistryTeam team) => (Team)team;

    public static RegistryTeam CastToRegistryTeam(this Team team) => (RegistryTeam)team;
}
