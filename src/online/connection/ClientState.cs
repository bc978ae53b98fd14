namespace Tagrun.Online;

/// <summary>How far the client has got with the service.</summary>
public enum ClientState
{
    Disconnected, Connecting, Connected, InLobby, Joining, InRoom, Leaving, Disconnecting,
}
