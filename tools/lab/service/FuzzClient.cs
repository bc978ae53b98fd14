/*
 * Joins the service as a bare protocol client for the fuzzers. Its owner must call Pump again and
 * again: polling the link calls Opened, which sends the greeting, and Received, which notes the
 * welcome, the actor number and the calls heard.
 */
using Tagrun.Rooms.Protocol;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>A client that decodes all it hears and keeps none of it. Whatever the service passes on must be readable.</summary>
sealed class FuzzClient(ILink link, string name) : ILinkListener
{
    readonly WireWriter wire = new();

    public ILink Link => link;
    public bool IsWelcome { get; private set; }
    public bool IsClosed { get; private set; }
    public int Actor { get; private set; }
    public int CallsHeard { get; private set; }

    public void Send(Message message) => link.Send(wire.Encode(message), Delivery.Reliable);

    public void Pump()
    {
        link.Poll(this);
        link.Flush();
    }

    public void Opened() => Send(new Hello("fuzz", "1", name, name));

    public void Closed(DisconnectCause cause) => IsClosed = true;

    public void Received(ReadOnlySpan<byte> message)
    {
        if (StreamRecord.IsOne(message))
        {
            // The result is dropped because decoding is itself the check; nothing here catches a
            // failure.
            StreamRecord.Decode(message);
            return;
        }

        switch (Message.Decode(message))
        {
            case Welcome:
                IsWelcome = true;
                break;
            case Joined joined:
                // Stays 0 until the first room is joined, and keeps the last number after leaving.
                Actor = joined.Actor;
                break;
            case RemoteCall:
                CallsHeard++;
                break;
        }
    }
}
