using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Tagrun.Rooms.Transport;

/// <summary>A client's connection over UDP.</summary>
public sealed class UdpLink : ILink
{
    const int ConnectAttempts = 8;
    const int AttemptMilliseconds = 400;

    readonly LiteNetManager manager;
    readonly LiteNetPeer? peer;
    readonly bool background;
    readonly DisconnectCause noAnswer;
    ILinkListener? listener;
    long flushedAt = Stopwatch.GetTimestamp();
    bool isClosed;

    /// <param name="service">Null, for a host that could not be found, makes a link that closes at its first poll.</param>
    /// <param name="background">
    /// Keeps the connection alive from a thread of its own, so that a long scene load does not time it out.
    /// Without it, nothing happens between polls and flushes.
    /// </param>
    /// <param name="noAnswer">What to report when nothing answers.</param>
    public UdpLink(IPEndPoint? service, bool background = true, DisconnectCause noAnswer = DisconnectCause.Unreachable)
    {
        (this.background, this.noAnswer) = (background, noAnswer);
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += _ => Listener?.Opened();
        events.NetworkReceiveEvent += (_, reader, _) => Listener?.Received(reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (_, info) => Close(CauseOf(info));
        manager = Udp.Manager(events, service?.Address ?? IPAddress.Any);
        manager.MaxConnectAttempts = ConnectAttempts;
        manager.ReconnectDelay = AttemptMilliseconds;
        if (service is null) return;

        // Playing on one machine opens no port to the outside, and so raises no question from a firewall.
        var (v4, v6) = IPAddress.IsLoopback(service.Address)
            ? (IPAddress.Loopback, IPAddress.IPv6Loopback)
            : (IPAddress.Any, IPAddress.IPv6Any);
        if (manager.Start(v4, v6, port: 0, manualMode: !background)) peer = manager.Connect(service, Udp.Greeting);
    }

    ILinkListener? Listener => isClosed ? null : listener;

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        if (peer is null) Close(DisconnectCause.Unreachable);
        else if (!isClosed) manager.PollEvents();
    }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery) => peer?.Send(message, delivery.Method());

    public void Flush()
    {
        if (background)
        {
            manager.TriggerUpdate();
            return;
        }

        var now = Stopwatch.GetTimestamp();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(flushedAt, now).TotalMilliseconds);
        flushedAt = now;
    }

    public void Dispose()
    {
        isClosed = true;
        manager.Stop(sendDisconnectMessages: true);
    }

    void Close(DisconnectCause cause)
    {
        var toTell = Listener;
        isClosed = true;
        toTell?.Closed(cause);
    }

    DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.RemoteConnectionClose when info.AdditionalData is { AvailableBytes: 1 } data
            && (DisconnectCause)data.GetByte() is var told && Enum.IsDefined(told) => told,
        DisconnectReason.RemoteConnectionClose => DisconnectCause.ServiceStopped,
        DisconnectReason.InvalidProtocol => DisconnectCause.WrongProtocol,
        DisconnectReason.ConnectionFailed or DisconnectReason.ConnectionRejected => noAnswer,
        DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable => DisconnectCause.Unreachable,
        _ => DisconnectCause.TimedOut,
    };
}
