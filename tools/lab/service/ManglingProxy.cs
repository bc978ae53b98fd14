/*
 * Relays datagrams between a client and the service whenever Pump is called. Replies go back
 * untouched; each datagram from the client is forwarded intact and followed by a damaged copy or
 * by noise.
 */
using System.Net;
using System.Net.Sockets;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>
/// Sits between one client and a UDP service and damages datagrams on their way in, below the reach of our own format.
/// </summary>
sealed class ManglingProxy : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint service;
    readonly HostileMessages hostile;
    readonly Random random;
    IPEndPoint? client;

    public ManglingProxy(ServiceAddress service, Random random)
    {
        (this.service, this.random) = (service.Resolve()!, random);
        hostile = new HostileMessages(random);
    }

    public IPEndPoint EndPoint => (IPEndPoint)socket.Client.LocalEndPoint!;

    public int Damaged { get; private set; }

    public void Pump()
    {
        while (socket.Available > 0)
        {
            IPEndPoint? from = null;
            var datagram = socket.Receive(ref from);
            if (service.Equals(from))
            {
                socket.Send(datagram, client);
                continue;
            }

            // The latest sender is taken for the client, so replies follow when the fuzzer opens a
            // new link.
            client = from;
            socket.Send(datagram, service);
            // Must come after the intact datagram is sent, because Mangle changes the array in
            // place.
            socket.Send(random.Next(4) == 0 ? hostile.Noise(random.Next(1400)) : hostile.Mangle(datagram), service);
            Damaged++;
        }
    }

    public void Dispose() => socket.Dispose();
}
