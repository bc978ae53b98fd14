namespace Tagrun.Rooms.Service;

/// <summary>What the service knows of one connection.</summary>
sealed class Client(IPeer peer, WireWriter wire, double connectedAt)
{
    public IPeer Peer => peer;

    /// <summary>The service's one writer. What it holds is sent before the next message is begun.</summary>
    public WireWriter Wire => wire;

    public double ConnectedAt { get; } = connectedAt;
    public Allowance Allowance { get; } = new(connectedAt);
    public Hello? Identity { get; private set; }

    /// <summary>The lobby whose room list it follows.</summary>
    public Lobby? Watching { get; set; }

    public Seat? Seat { get; set; }

    public void Introduce(Hello hello) => Identity = hello with { Nickname = Nicknames.Clean(hello.Nickname) };

    public void Send(Message message, Delivery delivery = Delivery.Reliable) => peer.Send(wire.Encode(message), delivery);

    public override string ToString() => Identity is null ? peer.Address : $"{Identity.Nickname} ({peer.Address})";
}
