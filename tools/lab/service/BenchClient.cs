/*
 * Plays one client of the load test over a link that its owner drives by calling Poll and Flush.
 * With rooms, opening the link sends a greeting, the welcome leads to creating or joining a room,
 * and joining leads to an object and readiness; without them, an open link is ready at once. From
 * then on Stream sends timestamped records, and the records received are counted.
 */
using System.Diagnostics;
using System.Net;
using Tagrun.Rooms.Protocol;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>One of the bench's players: it gets into its room, makes an object, and streams it when told to.</summary>
sealed class BenchClient(int number, IPEndPoint relay, bool needsRoom) : ILinkListener, IDisposable
{
    /// <summary>About what a car streams.</summary>
    static readonly byte[] Record = new byte[100];

    readonly UdpLink link = new(relay, background: false);
    readonly WireWriter wire = new();
    /// <summary>
    /// Stays 0 without a room, as only a Joined message sets it.
    /// </summary>
    int view;

    /// <summary>
    /// Seconds on the machine's monotonic clock. A delay is this minus the sender's stamp, so it
    /// holds only between clients on the same machine.
    /// </summary>
    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public bool IsReady { get; private set; }
    public int Heard { get; set; }

    /// <summary>Set on the clients that measure: how long each record took to arrive, in seconds.</summary>
    public List<double>? Delays { get; set; }

    public void Poll() => link.Poll(this);

    public void Flush() => link.Flush();

    public void Stream()
    {
        link.Send(new StreamRecord(view, 0, Now, Record).Encode(wire), Delivery.Unreliable);
        link.Flush();
    }

    public void Opened()
    {
        if (needsRoom) Send(new Hello("bench", "1", $"Player {number}", $"Player {number}"));
        else IsReady = true;
    }

    public void Received(ReadOnlySpan<byte> message)
    {
        if (StreamRecord.IsOne(message))
        {
            Heard++;
            Delays?.Add(Now - StreamRecord.Decode(message).Time);
            return;
        }

        // Integer division groups the clients: with a room size of 8, number 13 would go to Room
        // 1, and number 8 would create it.
        var room = $"Room {number / ServiceBench.RoomSize}";
        // Other messages are ignored, so a client that never hears Joined never becomes ready.
        switch (Message.Decode(message))
        {
            case Welcome:
                var isFirst = number % ServiceBench.RoomSize == 0;
                Send(isFirst ? new CreateRoom("", room, new RoomSettings()) : new JoinByName("", room));
                break;
            case Joined joined:
                view = ViewIds.Of(joined.Actor, 1);
                Send(new CreateObject(view, "Car", OwnedByRoom: false, default, Quaternion.Identity, []));
                IsReady = true;
                break;
        }
    }

    public void Closed(DisconnectCause cause) =>
        throw new InvalidOperationException($"Client {number} was disconnected: {cause}.");

    public void Dispose() => link.Dispose();

    void Send(Message message) => link.Send(wire.Encode(message), Delivery.Reliable);
}
