namespace Tagrun.Rig;

/// <summary>
/// What every client in a room must agree on once the line has caught up: the score, the round, each player's side and
/// lives, who sits in which car and what each car has left. For use inside a client.
/// </summary>
static class RoundPicture
{
    /// <summary>The room's name and its picture, or nothing while the client is not settled in a round.</summary>
    public static (string Room, string Picture)? Take()
    {
        if (Network.Room is not { } room || zt_GameController.Instance is null) return null;
        if (room.RoomScene() != Scenes.CurrentName) return null;

        List<string> lines = [$"score {room.GetScores()}, round {room.GetRound()}"];
        foreach (var player in Network.Players.OrderBy(player => player.Actor))
            lines.Add($"{player.Nickname}: {TeamRegistry.GetTeam(player)}, {player.GetLives()} lives");
        foreach (var seat in Scenes.FindAll<VehicleManager>().OrderBy(seat => seat.View.Id))
            lines.Add($"car {seat.View.Id}: {Occupant(seat)}, health {seat.Health}");
        return (room.Name, string.Join('\n', lines));
    }

    static string Occupant(VehicleManager seat) => seat.Player switch
    {
        HumanPlayer human => human.Nickname,
        null => "empty",
        _ => "the bot",
    };
}
