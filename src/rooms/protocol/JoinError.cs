namespace Tagrun.Rooms.Protocol;

/// <summary>Why a client did not get into a room.</summary>
public enum JoinError : byte
{
    NoMatch, NoSuchRoom, RoomClosed, RoomFull, UserAlreadyInRoom, NameTaken,
}
