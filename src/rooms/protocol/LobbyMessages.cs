namespace Tagrun.Rooms.Protocol;

/// <summary>Asks to be told of a lobby's rooms until the client enters one.</summary>
public sealed record JoinLobby(string Lobby) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.JoinLobby).Text(Lobby);
}

/// <summary>The answer to <see cref="JoinLobby"/>. A first <see cref="RoomList"/> follows.</summary>
public sealed record LobbyJoined(string Lobby) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.LobbyJoined).Text(Lobby);
}

/// <summary>The rooms that have changed since the last list.</summary>
public sealed record RoomList(RoomListing[] Rooms) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.RoomList).List(Rooms, RoomListing.Write);
}

/// <summary>Asks for any open, visible room that fits. A capacity of 0 fits every room.</summary>
public sealed record JoinRandom(string Lobby, string Filter, int Capacity, PropertyTable Expected) : Message
{
    internal override WireWriter Write(WireWriter wire) =>
        wire.Begin(MessageKind.JoinRandom).Text(Lobby).Text(Filter).Int(Capacity).Properties(Expected);
}

/// <summary>Asks for one open room, visible or not.</summary>
public sealed record JoinByName(string Lobby, string Room) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.JoinByName).Text(Lobby).Text(Room);
}

/// <summary>Makes a room and enters it as its master client.</summary>
public sealed record CreateRoom(string Lobby, string Room, RoomSettings Settings) : Message
{
    internal override WireWriter Write(WireWriter wire) =>
        Settings.Write(wire.Begin(MessageKind.CreateRoom).Text(Lobby).Text(Room));
}

/// <summary>The refusal of one of the three ways into a room.</summary>
public sealed record JoinFailed(MessageKind Request, JoinError Error) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.JoinFailed).Int((int)Request).Int((int)Error);
}
