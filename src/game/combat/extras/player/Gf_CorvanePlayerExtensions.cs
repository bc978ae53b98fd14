namespace Gunforge;

/// <summary>Looks up the people of the room for a game mode.</summary>
public static class Gf_CorvanePlayerExtensions
{
    public static int GetPlayerScore(this RoomPlayer player) => player.Read(GameModeProperties.Kills, 0);

    public static RoomPlayer? Find(int id) => Network.Room?.Find(id);
}
