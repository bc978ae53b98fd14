using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tagrun.Rooms.Transport;

/// <summary>Carries a service over UDP. It has no thread: nothing happens between calls of <see cref="Pump"/>.</summary>
public sealed class UdpListener : IDisposable
{
    /// <summary>A client with this many reliable packets outstanding is not reading, and must not cost more memory.</summary>
    const int LongestBacklog = 16_384;

    const int ReceivesPerPump = 4096;

    /// <summary>Enough for the burst after a stall, which would otherwise end up as garbage.</summary>
    const int PooledPackets = 16_384;

    readonly LiteNetManager manager;
    readonly IPeerListener service;
    double? pumpedAt;

    /// <exception cref="ListenException">The address cannot be listened on.</exception>
    public UdpListener(ServiceAddress address, IPeerListener service)
    {
        this.service = service;
        var endPoint = address.Resolve() ?? throw new ListenException(address, SocketError.HostNotFound);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(Udp.Greeting);
        events.PeerConnectedEvent += peer => service.Connected((Peer)(peer.Tag = new Peer(peer)));
        events.NetworkReceiveEvent += (peer, reader, _) => Deliver(peer, reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, _) => Forget(peer);

        manager = Udp.Manager(events, endPoint.Address);
        manager.UseNativeSockets = true;
        manager.MaxPacketPerManualReceive = ReceivesPerPump;
        manager.PacketPoolSize = PooledPackets;
        var (v4, v6) = !manager.IPv6Enabled ? (endPoint.Address, IPAddress.IPv6Loopback)
            : (endPoint.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback, endPoint.Address);
        if (!manager.StartInManualMode(v4, v6, endPoint.Port)) throw new ListenException(address, WhyNot(endPoint));

        Address = address with { Port = manager.LocalPort };
    }

    /// <summary>Where it listens, with the port that the system chose if 0 was asked for.</summary>
    public ServiceAddress Address { get; }

    /// <summary>Hands the service the time and what has arrived, and sends its answers.</summary>
    public void Pump(double now)
    {
        service.Advance(now);
        manager.PollEvents();
        manager.ManualUpdate((float)((now - (pumpedAt ?? now)) * 1000));
        pumpedAt = now;
    }

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    /// <summary>The library only says that it failed, so bind once more to learn the reason.</summary>
    static SocketError WhyNot(IPEndPoint endPoint)
    {
        try
        {
            using var probe = new Socket(endPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            probe.Bind(endPoint);
            return SocketError.AddressAlreadyInUse;
        }
        catch (SocketException failure)
        {
            return failure.SocketErrorCode;
        }
    }

    void Deliver(LiteNetPeer from, ReadOnlySpan<byte> message)
    {
        if (from.Tag is Peer peer) service.Received(peer, message);
    }

    void Forget(LiteNetPeer gone)
    {
        if (gone.Tag is Peer peer) service.Disconnected(peer);
    }

    sealed class Peer(LiteNetPeer peer) : IPeer
    {
        public string Address => $"{peer.Address}:{peer.Port}";

        public void Send(ReadOnlySpan<byte> message, Delivery delivery)
        {
            if (delivery == Delivery.Reliable && peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
                Close(DisconnectCause.TimedOut);
            else
                peer.Send(message, delivery.Method());
        }

        public void Close(DisconnectCause cause) => peer.NetManager.DisconnectPeer(peer, [(byte)cause]);
    }
}
