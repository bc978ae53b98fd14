namespace Tagrun.Rooms.Transport;

/// <summary>The service's end of one connection.</summary>
public interface IPeer
{
    /// <summary>Who is at the other end, for the log.</summary>
    string Address { get; }

    void Send(ReadOnlySpan<byte> message, Delivery delivery);

    /// <summary>Hangs up and tells the client why.</summary>
    void Close(DisconnectCause cause);
}

/// <summary>What a transport feeds: the service.</summary>
public interface IPeerListener
{
    /// <summary>Tells the time, in seconds from any origin. Comes before the events of that moment.</summary>
    void Advance(double now);

    void Connected(IPeer peer);
    void Received(IPeer peer, ReadOnlySpan<byte> message);
    void Disconnected(IPeer peer);
}
