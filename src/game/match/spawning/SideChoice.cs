namespace Tagrun.Game;

/// <summary>Whose turn it is to spawn, and on which side. Players take turns so that each sees the sides as they stand.</summary>
public static class SideChoice
{
    /// <summary>The first half of a room change sides, so that nobody keeps one for good; the others even things up.</summary>
    public static Team After(Team last) =>
        last != Team.Default && (Network.IsMaster || SpawnLessHalf()) ? last.OtherTeam() : AutoBalanceTeam();

    public static bool AllPreviosPlayersSpawned() => Network.Players
        .OrderBy(player => player.Nickname, StringComparer.InvariantCulture)
        .TakeWhile(player => !player.IsLocal)
        .All(player => player.IsSpawned());

    public static bool SpawnLessHalf() => Network.Players.Count(player => player.IsSpawned()) < Network.Players.Count / 2;

    public static Team AutoBalanceTeam() =>
        (TeamRegistry.PlayersPerTeam[Team.Police].Count - TeamRegistry.PlayersPerTeam[Team.Gang].Count) switch
        {
            < 0 => Team.Police,
            > 0 => Team.Gang,
            _ => RandomTeam(),
        };

    public static Team RandomTeam() => (Team)Dice.Range(1, Enum.GetNames<Team>().Length);
}
