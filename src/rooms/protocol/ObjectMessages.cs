namespace Tagrun.Rooms.Protocol;

/// <summary>Makes a copy of a template on every client. The view id tells who created it.</summary>
public sealed record CreateObject(
    int View, string Template, bool OwnedByRoom, Vector3 Position, Quaternion Rotation, Value[] Data)
    : Message
{
    /// <summary>The present owner, filled in by the service.</summary>
    public int Owner { get; init; }

    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.CreateObject)
        .Int(View).Text(Template).Bool(OwnedByRoom).Vector(Position).Rotation(Rotation).Values(Data).Int(Owner);

    internal static CreateObject Read(ref WireReader wire) =>
        new(wire.Int(), wire.Name(), wire.Bool(), wire.Vector(), wire.Rotation(), wire.Values()) { Owner = wire.Int() };
}

/// <summary>Destroys objects. Clients only ever hear of destruction by id, so none destroys what the service still has.</summary>
public sealed record DestroyObjects(int[] Views) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.DestroyObjects).Ints(Views);
}

/// <summary>The master client clears the room of objects and kept calls.</summary>
public sealed record DestroyAll : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.DestroyAll);
}

/// <summary>The master client destroys a player's own objects and kept calls.</summary>
public sealed record DestroyObjectsOf(int Actor) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.DestroyObjectsOf).Int(Actor);
}

/// <summary>From a client, a request for a room object. From the service, who has it now.</summary>
public sealed record SetOwner(int View, int Owner) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.SetOwner).Int(View).Int(Owner);
}

/// <summary>Runs the handler of that name on other clients' copies of a view. The sender runs its own.</summary>
public sealed record RemoteCall(int View, string Name, CallTarget Target, Value[] Arguments) : Message
{
    /// <summary>The one actor that it is for, in place of the target group.</summary>
    public int Recipient { get; init; }

    /// <summary>Stamped by the service, whatever the client wrote.</summary>
    public int Sender { get; init; }

    /// <inheritdoc cref="Sender"/>
    public SenderRoles Roles { get; init; }

    /// <summary>The shared clock when the service took it in.</summary>
    public double Time { get; init; }

    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.RemoteCall)
        .Int(View).Text(Name).Int((int)Target).Values(Arguments).Int(Recipient).Int(Sender).Int((int)Roles).Double(Time);

    internal static RemoteCall Read(ref WireReader wire) =>
        new(wire.Int(), wire.Name(), (CallTarget)wire.Int(0, (int)CallTarget.OthersKept), wire.Values())
        {
            Recipient = wire.Int(),
            Sender = wire.Int(),
            Roles = (SenderRoles)wire.Int(0, (int)SenderRoles.OwnerOrMaster),
            Time = wire.Double(),
        };
}

/// <summary>A message to the listed actors that belongs to no view. The service stamps the sender.</summary>
public sealed record RoomEvent(byte Code, Value Content, int[] Recipients, int Sender = 0) : Message
{
    internal override WireWriter Write(WireWriter wire) =>
        wire.Begin(MessageKind.RoomEvent).Int(Code).Value(Content).Ints(Recipients).Int(Sender);

    internal static RoomEvent Read(ref WireReader wire) =>
        new((byte)wire.Int(0, byte.MaxValue), wire.Value(), wire.Ints(Limits.Capacity), wire.Int());
}
