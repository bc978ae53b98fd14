/*
 * Fills the row with the texts it is handed, and keeps the player so that a later kick knows whom
 * to remove.
 */
namespace Tagrun.Game;

/// <summary>One player's row in the list of the room.</summary>
public sealed class zt_PlayerList : Component
{
    RoomPlayer? cachePlayer;

    public required TextView PlayerName { get; init; }
    public required TextView Ping { get; init; }
    public SceneObject? KickButton { get; set; }

    public void GetInfo(string name, string ping, RoomPlayer player)
    {
        (PlayerName.Text, Ping.Text, cachePlayer) = (name, ping, player);
        KickButton?.Active = false;
    }

    public void KickPlayer()
    {
        // On any client but the master the call ends here, without a warning.
        if (!Network.IsMaster) return;

        // Still null if GetInfo has not yet filled the row.
        if (cachePlayer is null) Log.Warning("This Player doesn't exit!");
        else Network.Room?.Kick(cachePlayer);
    }
}
