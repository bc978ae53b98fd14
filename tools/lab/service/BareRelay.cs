/*
 * Relays packets on the loopback interface with no knowledge of rooms or messages. One thread
 * polls the library and drives its timers, and the receive handler it triggers sends each packet
 * on at once, by the delivery method it came with.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Tagrun.Lab;

/// <summary>The least that could relay our load: the library alone, passing each packet to the sender's neighbours.</summary>
sealed class BareRelay : IDisposable
{
    readonly LiteNetManager manager;
    readonly Thread thread;
    volatile bool isStopping;

    public BareRelay()
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.Accept();
        events.NetworkReceiveEvent += (sender, reader, method) => Relay(sender, reader.GetRemainingBytesSpan(), method);
        manager = new LiteNetManager(events) { AutoRecycle = true, IPv6Enabled = false, UseNativeSockets = true };
        // Port 0 lets the system choose a free one, which Port then reports.
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        thread = new Thread(Run);
        thread.Start();
    }

    public int Port => manager.LocalPort;

    public void Dispose()
    {
        // The thread has to end before the manager stops, as it would otherwise go on polling it.
        isStopping = true;
        thread.Join();
        manager.Stop();
    }

    void Relay(LiteNetPeer sender, ReadOnlySpan<byte> packet, DeliveryMethod method)
    {
        // Rooms are blocks of consecutive peer ids, so clients must connect in room order. With a
        // room size of 8, sender 13 would reach ids 8 to 15 except itself.
        var first = sender.Id - sender.Id % ServiceBench.RoomSize;
        for (var id = first; id < first + ServiceBench.RoomSize; id++)
        {
            if (id != sender.Id && manager.TryGetPeerById(id, out var peer)) peer.Send(packet, method);
        }
    }

    void Run()
    {
        for (var last = Stopwatch.GetTimestamp(); !isStopping; Thread.Sleep(1))
        {
            var now = Stopwatch.GetTimestamp();
            manager.PollEvents();
            manager.ManualUpdate((float)Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }
    }
}
