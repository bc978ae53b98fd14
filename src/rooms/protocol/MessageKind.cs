namespace Tagrun.Rooms.Protocol;

/// <summary>The first token of every message. Any change here or to a message needs a new <see cref="Hello.Protocol"/>.</summary>
public enum MessageKind : byte
{
    // Hello keeps its number for good, so that different versions can tell each other that they differ.
    Hello, Welcome, Ping, Pong,
    JoinLobby, LobbyJoined, RoomList, JoinRandom, JoinByName, CreateRoom, JoinFailed, Joined, LeaveRoom, Left,
    PlayerJoined, PlayerLeft, Kick, SetProperties, Increment, PropertiesChanged, SetAccess,
    CreateObject, DestroyObjects, DestroyAll, DestroyObjectsOf, SetOwner, RemoteCall, RoomEvent, Stream,
}
