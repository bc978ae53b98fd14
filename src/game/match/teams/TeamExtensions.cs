namespace Tagrun.Game;

/// <summary>What follows from being on a side.</summary>
public static class TeamExtensions
{
    public static Team OtherTeam(this Team team) => team == Team.Police ? Team.Gang : Team.Police;

    public static string Tag(this Team team) => team switch
    {
        Team.Police => nameof(Team.Police),
        Team.Gang => nameof(Team.Gang),
        _ => SceneObject.Untagged,
    };

    public static Team CastToTeam(this RegistryTeam team) => (Team)team;

    public static RegistryTeam CastToRegistryTeam(this Team team) => (RegistryTeam)team;
}
