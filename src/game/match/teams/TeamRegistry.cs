namespace Tagrun.Game;

/// <summary>Keeps, for each side, the room's players who have published that side.</summary>
public sealed class TeamRegistry : NetworkListener
{
    public const string TeamPlayerProp = "team";

    /// <summary>
    /// Each side's players, in the room's order. Every side always has a list, empty while no registry runs. A change makes
    /// new lists, so one that is being walked stays as it was.
    /// </summary>
    public static IReadOnlyDictionary<Team, IReadOnlyList<RoomPlayer>> PlayersPerTeam { get; private set; } = Sort([]);

    /// <summary>The side that a player has published. Anything that is not a side reads as none.</summary>
    public static Team GetTeam(RoomPlayer? player) =>
        (Team)player.Read<byte>(TeamPlayerProp) is var team and (Team.Police or Team.Gang) ? team : Team.Default;

    /// <summary>Publishes a side. The lists follow when the service reports the change.</summary>
    public static void SetTeam(RoomPlayer player, Team team)
    {
        if (!Network.IsReady)
            Log.Warning($"SetTeam was called in state: {Network.State}. Not connected and ready.");
        else if (GetTeam(player) != team)
            player.Send(TeamPlayerProp, (byte)team.CastToRegistryTeam());
    }

    public override void OnJoinedRoom() => UpdateTeams();

    public override void OnLeftRoom() => UpdateTeams();

    public override void OnPlayerEntered(RoomPlayer player) => UpdateTeams();

    public override void OnPlayerDeparted(RoomPlayer player) => UpdateTeams();

    public override void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) => UpdateTeams();

    // A match scene is loaded after the room was joined, so the players who are already there raise no callback.
    protected override void OnEnabled() => UpdateTeams();

    protected override void OnDisabled() => PlayersPerTeam = Sort([]);

    static void UpdateTeams() => PlayersPerTeam = Sort(Network.Players);

    static Dictionary<Team, IReadOnlyList<RoomPlayer>> Sort(IReadOnlyList<RoomPlayer> players) =>
        Enum.GetValues<Team>().ToDictionary(
            team => team, IReadOnlyList<RoomPlayer> (team) => [.. players.Where(player => GetTeam(player) == team)]);
}
