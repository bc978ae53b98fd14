namespace Tagrun.Game;

/// <summary>The windows of the lobby.</summary>
public enum LobbyMode
{
    PlayerName, Connecting, Main, Shop, Lootbox,
}
