namespace Tagrun.Rooms.Protocol;

/// <summary>A client's first message. Only clients of the same application and game version ever meet.</summary>
public sealed record Hello(string AppId, string GameVersion, string UserId, string Nickname) : Message
{
    public const int CurrentProtocol = 1;

    public int Protocol { get; init; } = CurrentProtocol;

    internal override WireWriter Write(WireWriter wire) =>
        wire.Begin(MessageKind.Hello).Int(Protocol).Text(AppId).Text(GameVersion).Text(UserId).Text(Nickname);

    internal static Hello Read(ref WireReader wire)
    {
        var protocol = wire.Int();
        return protocol == CurrentProtocol
            ? new Hello(wire.Name(), wire.Name(), wire.Name(), wire.Text(Limits.NicknameLength))
            : throw new ProtocolException($"it speaks protocol {protocol}, not {CurrentProtocol}", DisconnectCause.WrongProtocol);
    }
}

/// <summary>The answer to <see cref="Hello"/>, with a first reading of the service's clock.</summary>
public sealed record Welcome(double ServiceTime) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Welcome).Double(ServiceTime);
}

/// <summary>Asks for the service's clock.</summary>
public sealed record Ping(double ClientTime) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Ping).Double(ClientTime);
}

/// <summary>The answer to <see cref="Ping"/>.</summary>
public sealed record Pong(double ClientTime, double ServiceTime) : Message
{
    internal override WireWriter Write(WireWriter wire) => wire.Begin(MessageKind.Pong).Double(ClientTime).Double(ServiceTime);
}
