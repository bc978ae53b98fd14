/*
 * Defines the base of the reliable messages and turns received bytes back into one of them. Decode
 * reads a leading kind token, lets the switch build the matching record from the fields behind it,
 * and then checks that nothing is left. Each record writes itself through its own Write, so the
 * two sides must agree on the order and type of the fields.
 */
namespace Tagrun.Rooms.Protocol;

/// <summary>Anything that travels reliably between a client and the service, all of it in one order.</summary>
public abstract record Message
{
    /// <summary>
    /// Implementations begin with their kind and then write the fields in the order in which Read
    /// takes them. Two swapped fields of one type, such as Actor and Master in PlayerLeft, would
    /// decode without an error.
    /// </summary>
    internal abstract WireWriter Write(WireWriter wire);

    /// <exception cref="ProtocolException">The bytes are not exactly one message.</exception>
    public static Message Decode(ReadOnlySpan<byte> bytes)
    {
        var wire = new WireReader(bytes);
        // Passed by ref, so that what Read consumes shows in the Rest checked below.
        var message = Read(ref wire);
        // LeaveRoom, for one, has no fields, so a single byte after its kind throws.
        return wire.Rest.IsEmpty ? message : throw new ProtocolException("a message has bytes left over");
    }

    /// <summary>
    /// C# evaluates constructor arguments from left to right, which makes their order the wire
    /// order. Stream has no case and ends in the exception, because StreamRecord decodes that kind.
    /// </summary>
    static Message Read(ref WireReader wire) => (MessageKind)wire.Int(0, byte.MaxValue) switch
    {
        MessageKind.Hello => Hello.Read(ref wire),
        MessageKind.Welcome => new Welcome(wire.Double()),
        MessageKind.Ping => new Ping(wire.Double()),
        MessageKind.Pong => new Pong(wire.Double(), wire.Double()),
        MessageKind.JoinLobby => new JoinLobby(wire.Name()),
        MessageKind.LobbyJoined => new LobbyJoined(wire.Name()),
        MessageKind.RoomList => new RoomList(wire.List(RoomListing.Read, Limits.RoomsPerList)),
        MessageKind.JoinRandom =>
            new JoinRandom(wire.Name(), wire.Text(Limits.FilterLength), wire.Int(0, byte.MaxValue), wire.Properties()),
        MessageKind.JoinByName => new JoinByName(wire.Name(), wire.Name()),
        MessageKind.CreateRoom => new CreateRoom(wire.Name(), wire.Name(), RoomSettings.Read(ref wire)),
        MessageKind.JoinFailed =>
            new JoinFailed((MessageKind)wire.Int(0, byte.MaxValue), (JoinError)wire.Int(0, (int)JoinError.NameTaken)),
        MessageKind.Joined => Joined.Read(ref wire),
        MessageKind.LeaveRoom => new LeaveRoom(),
        MessageKind.Left => new Left(),
        MessageKind.PlayerJoined => new PlayerJoined(PlayerRecord.Read(ref wire)),
        MessageKind.PlayerLeft => new PlayerLeft(wire.Int(), wire.Int()),
        MessageKind.Kick => new Kick(wire.Int()),
        MessageKind.SetProperties => new SetProperties(wire.Int(), wire.Properties()),
        MessageKind.Increment => new Increment(wire.Name(), wire.Int()),
        MessageKind.PropertiesChanged => new PropertiesChanged(wire.Int(), wire.Int(), wire.Properties()),
        MessageKind.SetAccess => new SetAccess(wire.Bool(), wire.Bool()),
        MessageKind.CreateObject => CreateObject.Read(ref wire),
        MessageKind.DestroyObjects => new DestroyObjects(wire.Ints(Limits.ObjectsPerRoom)),
        MessageKind.DestroyAll => new DestroyAll(),
        MessageKind.DestroyObjectsOf => new DestroyObjectsOf(wire.Int()),
        MessageKind.SetOwner => new SetOwner(wire.Int(), wire.Int()),
        MessageKind.RemoteCall => RemoteCall.Read(ref wire),
        MessageKind.RoomEvent => RoomEvent.Read(ref wire),
        _ => throw new ProtocolException("a message is of no known kind"),
    };
}
