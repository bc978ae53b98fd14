namespace Tagrun.Rooms.Transport;

/// <summary>How much a connection has carried, each way, counting the messages' own bytes and no headers.</summary>
public readonly record struct Traffic(long SentMessages, long SentBytes, long ReceivedMessages, long ReceivedBytes)
{
    public static Traffic operator +(Traffic first, Traffic second) => new(
        first.SentMessages + second.SentMessages, first.SentBytes + second.SentBytes,
        first.ReceivedMessages + second.ReceivedMessages, first.ReceivedBytes + second.ReceivedBytes);

    public static Traffic operator -(Traffic later, Traffic earlier) => new(
        later.SentMessages - earlier.SentMessages, later.SentBytes - earlier.SentBytes,
        later.ReceivedMessages - earlier.ReceivedMessages, later.ReceivedBytes - earlier.ReceivedBytes);
}
