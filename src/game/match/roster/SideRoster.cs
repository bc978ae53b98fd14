using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>Lists one side's players and its bot under its object, for as long as that is shown.</summary>
public sealed class SideRoster : NetworkListener
{
    readonly List<RosterRow> rows = [];
    bool isStale;

    public required Team Side { get; init; }

    /// <summary>One row, with a <see cref="RosterRow"/>.</summary>
    public required Template Row { get; init; }

    public override void OnPlayerDeparted(RoomPlayer player) => isStale = true;

    public override void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) => isStale = true;

    protected override void OnEnabled() => isStale = true;

    // Not in the callbacks themselves, as the sides' lists may hear of a change after this does.
    protected override void OnLateFrame()
    {
        if (!isStale) return;

        isStale = false;
        var used = 0;
        foreach (var player in TeamRegistry.PlayersPerTeam[Side]) RowAt(used++).Show(player);
        foreach (var participant in Scenes.FindAll<Player>())
            if (participant is MockPlayer bot && bot.team == Side) RowAt(used++).Show(bot);

        for (var index = 0; index < rows.Count; index++) rows[index].Object.Active = index < used;
    }

    RosterRow RowAt(int index)
    {
        if (index == rows.Count) rows.Add(Row.Copy(Transform).Get<RosterRow>());
        return rows[index];
    }
}
