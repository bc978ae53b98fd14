namespace Tagrun.Rooms.Transport;

/// <summary>Reliable messages arrive once and in order. Unreliable ones may be lost or overtaken.</summary>
public enum Delivery { Reliable, Unreliable }

/// <summary>How a client finds the service. The program that hosts the game chooses one.</summary>
public interface IConnector
{
    /// <summary>Where the service is, for messages to the player.</summary>
    string Address { get; }

    /// <summary>Starts connecting. The outcome arrives through <see cref="ILink.Poll"/>.</summary>
    ILink Open();
}

/// <summary>A client's end of one connection. Disposing it hangs up.</summary>
public interface ILink : IDisposable
{
    /// <summary>Reports, on the caller's thread, what has happened since the last poll.</summary>
    void Poll(ILinkListener listener);

    void Send(ReadOnlySpan<byte> message, Delivery delivery);

    /// <summary>Puts what was sent on the wire now.</summary>
    void Flush();
}

/// <summary>Hears what happens on a link. Nothing follows <see cref="Closed"/>.</summary>
public interface ILinkListener
{
    void Opened();
    void Received(ReadOnlySpan<byte> message);
    void Closed(DisconnectCause cause);
}
