namespace Gunforge;

/// <summary>One participant of a game mode: a bot, or a person by their actor number.</summary>
public class Gf_Player
{
    public bool isBot;
    public int id;
}

public sealed class Gf_PlayerWithKills : Gf_Player
{
    public int kills;
}

/// <summary>Looks up the people of the room for a game mode.</summary>
public static class Gf_CorvanePlayerExtensions
{
    public static int GetPlayerScore(this RoomPlayer player) => player.Read(GameModeProperties.Kills, 0);

    public static RoomPlayer? Find(int id) => Network.Room?.Find(id);
}
