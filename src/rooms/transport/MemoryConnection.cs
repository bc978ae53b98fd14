/*
 * Joins a client and the service within one process through two pipes, one each way. Sending
 * stamps a message with an arrival time from the MemoryLine, and it waits until the line's clock
 * gets there. Nothing moves by itself: MemoryLine.Advance calls DeliverTo for the service's side,
 * and the client must call Poll for its own.
 */
namespace Tagrun.Rooms.Transport;

/// <summary>Both ends of one connection over a <see cref="MemoryLine"/>.</summary>
sealed class MemoryConnection(MemoryLine line, string address) : ILink, IPeer
{
    readonly Pipe toService = new(line);
    readonly Pipe toClient = new(line);
    /// <summary>
    /// Set by DeliverTo and read by Poll, so the client hears Opened only after the service has met
    /// it.
    /// </summary>
    bool serviceKnows;
    bool clientKnows;
    bool clientIsDone;

    public string Address => address;

    /// <summary>What the client has sent, and what the service has sent it, so far.</summary>
    public Traffic Traffic => new(toService.Messages, toService.Bytes, toClient.Messages, toClient.Bytes);

    /// <summary>The service has heard the last of it.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>
    /// Both interfaces have the same Send, so the one it is called through decides the direction.
    /// </summary>
    void ILink.Send(ReadOnlySpan<byte> message, Delivery delivery) => toService.Send(message, delivery);

    void IPeer.Send(ReadOnlySpan<byte> message, Delivery delivery) => toClient.Send(message, delivery);

    public void Flush() { }

    public void Dispose()
    {
        // Silences the listener at once, yet what the client sent before still reaches the
        // service.
        clientIsDone = true;
        toService.Close(DisconnectCause.Requested);
    }

    public void Close(DisconnectCause cause)
    {
        // The client still gets what was sent to it, then the cause; what it had under way to the
        // service is lost.
        toClient.Close(cause);
        toService.Break(cause);
    }

    public void Break(DisconnectCause cause)
    {
        toClient.Break(cause);
        toService.Break(cause);
    }

    public void Poll(ILinkListener listener)
    {
        if (serviceKnows && !clientKnows && !clientIsDone)
        {
            clientKnows = true;
            listener.Opened();
        }

        while (!clientIsDone && toClient.TryReceive(out var message)) listener.Received(message);
        // A connection that broke before the service met it reports Closed without Opened.
        if (clientIsDone || toClient.Ending is not { } cause) return;

        clientIsDone = true;
        listener.Closed(cause);
    }

    public void DeliverTo(IPeerListener service)
    {
        // A client that hangs up before the first delivery, with nothing under way, is never
        // announced, and so its end is not either.
        if (!serviceKnows && toService.Ending is null)
        {
            serviceKnows = true;
            service.Connected(this);
        }

        while (toService.TryReceive(out var message)) service.Received(this, message);
        HasEnded = toService.Ending is not null;
        if (HasEnded && serviceKnows) service.Disconnected(this);
    }

    /// <summary>One direction: messages wait in it until their time has come.</summary>
    sealed class Pipe(MemoryLine line)
    {
        /// <summary>
        /// Order settles equal arrival times in favour of the message sent first.
        /// </summary>
        readonly PriorityQueue<byte[], (double Arrival, long Order)> underWay = new();
        long sent;
        double lastReliable;
        DisconnectCause? closing;

        public long Messages { get; private set; }
        public long Bytes { get; private set; }

        /// <summary>Why it was closed, once everything sent before that has arrived.</summary>
        public DisconnectCause? Ending => underWay.Count == 0 ? closing : null;

        public void Send(ReadOnlySpan<byte> message, Delivery delivery)
        {
            (Messages, Bytes) = (Messages + 1, Bytes + message.Length);
            if (closing is not null || line.Arrival(delivery) is not { } arrival) return;

            // A reliable message never arrives before an earlier one: if that is due at 1.15, one
            // drawn for 1.10 waits until 1.15 too.
            if (delivery == Delivery.Reliable) arrival = lastReliable = Math.Max(arrival, lastReliable);
            underWay.Enqueue(message.ToArray(), (arrival, sent++));
        }

        public bool TryReceive(out byte[] message) =>
            underWay.TryPeek(out message!, out var due) && due.Arrival <= line.Now && underWay.TryDequeue(out message!, out _);

        /// <summary>
        /// The first cause stands; later ones are ignored.
        /// </summary>
        public void Close(DisconnectCause cause) => closing ??= cause;

        public void Break(DisconnectCause cause)
        {
            // With the queue empty, Ending shows the cause immediately.
            underWay.Clear();
            Close(cause);
        }
    }
}
