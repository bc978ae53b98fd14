namespace Tagrun.Rooms.Protocol;

/// <summary>The room as it stands, for a joiner. Its objects and kept calls follow in their order.</summary>
/// <param name="ClockOrigin">The service's time at which the room's shared clock reads zero.</param>
public sealed record Joined(string Room, int Actor, int Master, double ClockOrigin, RoomSettings Settings, PlayerRecord[] Players)
    : Message
{
    internal override WireWriter Write(WireWriter wire) =>
        Settings.Write(wire.Begin(MessageKind.Joined).Text(Room).Int(Actor).Int(Master).Double(ClockOrigin))
            .List(Players, static (wire, player) => PlayerRecord.Write(wire, player));

    internal static Joined Read(ref WireReader wire) => new(
        wire.Name(), wire.Int(), wire.Int(), wire.Double(), RoomSettings.Read(ref wire),
        wire.List(PlayerRecord.Read, Limits.Capacity));
}

/// <summary>Asks to leave the room and stay connected.</summary>
public sealed record LeaveRoom : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.LeaveRoom);
}

/// <summary>The last thing that a client hears of a room.</summary>
public sealed record Left : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Left);
}

/// <summary>Somebody else has joined.</summary>
public sealed record PlayerJoined(PlayerRecord Player) : Message
{
    internal override WireWriter Write(WireWriter wire) => PlayerRecord.Write(wire.Begin(MessageKind.PlayerJoined), Player);
}

/// <summary>Somebody has left. Their own objects go with them, and room objects that they held fall back to the room.</summary>
public sealed record PlayerLeft(int Actor, int Master) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.PlayerLeft).Int(Actor).Int(Master);
}

/// <summary>The master client ends another player's connection.</summary>
public sealed record Kick(int Actor) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Kick).Int(Actor);
}

/// <summary>Writes properties of the room (<see cref="Actors.Room"/>) or of a player.</summary>
public sealed record SetProperties(int Holder, PropertyTable Changes) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.SetProperties).Int(Holder).Properties(Changes);
}

/// <summary>Adds to a whole-number property of the room, so that no simultaneous addition is lost.</summary>
public sealed record Increment(string Key, int Amount) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Increment).Text(Key).Int(Amount);
}

/// <summary>The result of a write or an increment, for everybody, the writer included.</summary>
public sealed record PropertiesChanged(int Holder, int Writer, PropertyTable Changes) : Message
{
    internal override WireWriter Write(WireWriter wire) =>
        wire.Begin(MessageKind.PropertiesChanged).Int(Holder).Int(Writer).Properties(Changes);
}

/// <summary>Opens or closes, shows or hides the room. The service repeats it to everybody.</summary>
public sealed record SetAccess(bool IsOpen, bool IsVisible) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.SetAccess).Bool(IsOpen).Bool(IsVisible);
}
