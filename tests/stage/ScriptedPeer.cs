/*
 * Plays a room client by hand: a test decides what is sent, apart from the hello, and whatever
 * arrives is stored in Heard or HeardStreams for it to inspect. Pump drives the traffic by polling
 * the link, which calls back into the ILinkListener methods. The actor number is looked up in the
 * latest Joined heard, so Set, Create and Stream need a join to have been pumped in first; until
 * then it is 0.
 */
using Tagrun.Rooms.Transport;

namespace Tagrun.Staging;

/// <summary>A client without an engine: it sends what a test tells it to and keeps whatever it hears.</summary>
public sealed class ScriptedPeer(ILink link, Hello hello) : ILinkListener, IDisposable
{
    /// <summary>
    /// Two writers, because Stream encodes into wire a record whose values are the bytes held in
    /// the other.
    /// </summary>
    readonly WireWriter wire = new();
    readonly WireWriter values = new();
    int lastSerial;

    public List<Message> Heard { get; } = [];
    public List<(int View, Value[] Values)> HeardStreams { get; } = [];
    public DisconnectCause? Ending { get; private set; }

    /// <summary>Its number in the room that it last joined.</summary>
    public int Actor => All<Joined>().LastOrDefault()?.Actor ?? 0;

    /// <summary>How the staged client sees it.</summary>
    public RoomPlayer Player =>
        Network.Room?.Find(Actor) ?? throw new InvalidOperationException($"{hello.Nickname} is not here.");

    public List<T> All<T>() where T : Message => [.. Heard.OfType<T>()];

    public List<RemoteCall> Calls(string name) => All<RemoteCall>().FindAll(call => call.Name == name);

    public void Send(Message message) => Send(wire.Encode(message));

    public void Send(ReadOnlySpan<byte> bytes) => link.Send(bytes, Delivery.Reliable);

    public void Set(string key, Value value) => Send(new SetProperties(Actor, new() { [key] = value }));

    public void SetRoom(string key, Value value) => Send(new SetProperties(Actors.Room, new() { [key] = value }));

    public void Call(int view, string name, params Value[] arguments) =>
        Send(new RemoteCall(view, name, CallTarget.Others, arguments));

    /// <returns>The new object's view id.</returns>
    public int Create(string template, Vector3 position = default, bool forRoom = false, params Value[] data)
    {
        // Serials start at 1 and keep counting for the life of the peer, even if it joins another
        // room.
        var view = ViewIds.Of(Actor, ++lastSerial);
        Send(new CreateObject(view, template, forRoom, position, Quaternion.Identity, data));
        return view;
    }

    public void Stream(int view, double time, params Value[] record)
    {
        // Without this the values of the previous record would lead this one.
        values.Clear();
        foreach (var value in record) values.Value(value);
        link.Send(new StreamRecord(view, Actor, time, values.Bytes).Encode(wire), Delivery.Unreliable);
    }

    public void Pump()
    {
        // Polling comes first so that a hello sent from Opened is flushed in the same pump.
        link.Poll(this);
        link.Flush();
    }

    /// <summary>Hangs up.</summary>
    public void Dispose() => link.Dispose();

    void ILinkListener.Opened() => Send(hello);

    void ILinkListener.Closed(DisconnectCause cause) => Ending = cause;

    void ILinkListener.Received(ReadOnlySpan<byte> message)
    {
        if (!StreamRecord.IsOne(message))
        {
            Heard.Add(Message.Decode(message));
            return;
        }

        var record = StreamRecord.Decode(message);
        var read = new List<Value>();
        // The values are read until no bytes are left, so an empty record is kept as an empty
        // array.
        for (var reader = new WireReader(record.Values); !reader.Rest.IsEmpty;) read.Add(reader.Value());
        HeardStreams.Add((record.View, [.. read]));
    }
}
