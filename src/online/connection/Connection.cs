namespace Tagrun.Online;

/// <summary>
/// One connection to the service, from the first attempt to its end. It holds what arrives until it is asked for.
/// </summary>
sealed class Connection(IConnector connector, double openAt) : ILinkListener, IDisposable
{
    /// <summary>Far more than piles up during the longest scene load.</summary>
    const int LongestInbox = 100_000;

    readonly WireWriter wire = new();
    ILink? link;

    public Queue<Message> Inbox { get; } = [];
    public ServiceClock ServiceClock { get; } = new();
    public string Address => connector.Address;
    public bool WasWelcomed { get; private set; }

    /// <summary>Set once the connection is over.</summary>
    public DisconnectCause? Ending { get; private set; }

    public void Poll()
    {
        if (Ending is not null || Clock.ExactRealTime < openAt) return;

        link ??= connector.Open();
        link.Poll(this);
    }

    /// <summary>False when the service would drop this client for the message's size. Nothing is sent then.</summary>
    public bool Send(Message message, Delivery delivery = Delivery.Reliable)
    {
        var bytes = wire.Encode(message);
        if (bytes.Length > Limits.MessageBytes)
        {
            Log.Warning($"{message.GetType().Name} was not sent: it is larger than {Limits.MessageBytes} bytes.");
            return false;
        }

        if (Ending is null) link?.Send(bytes, delivery);
        return true;
    }

    public void Send(StreamRecord record) => link?.Send(record.Encode(wire), Delivery.Unreliable);

    public void Flush()
    {
        if (Ending is not null) return;

        if (WasWelcomed && ServiceClock.TakePingTurn()) Send(new Ping(Clock.ExactRealTime), Delivery.Unreliable);
        link?.Flush();
    }

    public void Opened() => Send(new Hello(Network.AppId, Network.GameVersion, Network.UserId, Network.Nickname));

    public void Received(ReadOnlySpan<byte> message)
    {
        if (Ending is not null) return;

        try
        {
            if (StreamRecord.IsOne(message)) Streams.Receive(StreamRecord.Decode(message));
            else Take(Message.Decode(message));
        }
        catch (ProtocolException)
        {
            Closed(DisconnectCause.WrongProtocol);
        }
    }

    public void Closed(DisconnectCause cause) => Ending ??= cause;

    public void Dispose()
    {
        link?.Dispose();
        link = null;
    }

    void Take(Message message)
    {
        if (message is Pong pong)
        {
            ServiceClock.Hear(pong);
            return;
        }

        if (message is Welcome welcome)
        {
            WasWelcomed = true;
            ServiceClock.Start(welcome.ServiceTime);
        }

        Inbox.Enqueue(message);
        if (Inbox.Count > LongestInbox) Closed(DisconnectCause.TimedOut);
    }
}
