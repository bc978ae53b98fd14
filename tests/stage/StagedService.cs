using Tagrun.Rooms.Service;
using Tagrun.Rooms.Transport;

namespace Tagrun.Staging;

public enum StagedLine { Memory, Udp }

/// <summary>
/// A real room service that runs in step with a <see cref="Stage"/>, and scripted peers to share it with.
/// <c>var service = new StagedService(stage).Host();</c> is all that it takes to be in a room. It stops with the stage.
/// </summary>
public sealed class StagedService
{
    public const string RoomName = "Stage";

    /// <summary>Enough for a request, its answer and the answer to that.</summary>
    const int SettlingFrames = 6;

    readonly Stage stage;
    readonly UdpListener? listener;
    readonly IConnector connector;
    readonly List<ScriptedPeer> peers = [];

    public StagedService(Stage stage, StagedLine line = StagedLine.Memory)
    {
        this.stage = stage;
        Service = new RoomService(Log.Add);
        Line = new MemoryLine(Service);

        // Loopback hands a datagram over within the call that sends it, so UDP too can run in step, without waiting.
        if (line == StagedLine.Udp) listener = new UdpListener(ServiceAddress.Loopback with { Port = 0 }, Service);
        connector = listener is null ? Line : new UdpConnector(listener.Address, background: false);
        Network.Settings = new ServiceSettings(listener is null ? Line.ConnectorFor("stage") : connector);
        FrameLoop.Drawing += Pump;
        Runtime.Stopped += Stop;
    }

    public RoomService Service { get; }

    /// <summary>The in-memory line. The staged client's name on it is "stage".</summary>
    public MemoryLine Line { get; }

    public List<string> Log { get; } = [];

    /// <summary>Runs frames until what has been sent has been answered.</summary>
    public void Settle() => stage.Step(SettlingFrames);

    public StagedService Connect(string nickname = "Ann")
    {
        Network.Nickname = nickname;
        Network.Connect();
        stage.RunUntil(() => Network.IsConnected);
        return this;
    }

    /// <summary>Puts the staged client into a new, open room as its master client.</summary>
    public StagedService Host(string nickname = "Ann", PropertyTable? properties = null)
    {
        Connect(nickname);
        Matchmaking.Create(RoomName, new RoomSettings { Properties = properties ?? [] });
        stage.RunUntil(() => Network.InRoom);
        return this;
    }

    /// <summary>Puts the staged client into the room that a peer has made.</summary>
    public StagedService Join(string nickname = "Ann")
    {
        Connect(nickname);
        Matchmaking.Join(RoomName);
        stage.RunUntil(() => Network.InRoom);
        Settle();
        return this;
    }

    /// <summary>A peer in the room. If there is no room yet, the peer makes it and is its master client.</summary>
    public ScriptedPeer AddPlayer(string nickname, PropertyTable? roomProperties = null)
    {
        var peer = ConnectPeer(nickname);
        peer.Send(Service.RoomCount == 0
            ? new CreateRoom("", RoomName, new RoomSettings { Properties = roomProperties ?? [] })
            : new JoinByName("", RoomName));
        stage.RunUntil(() => peer.Actor != 0);
        Settle();
        return peer;
    }

    /// <summary>A peer that is connected and in no room.</summary>
    public ScriptedPeer ConnectPeer(string nickname) =>
        ConnectPeer(new Hello(Network.AppId, Network.GameVersion, nickname, nickname));

    public ScriptedPeer ConnectPeer(Hello hello)
    {
        var peer = new ScriptedPeer(connector.Open(), hello);
        peers.Add(peer);
        stage.RunUntil(() => peer.Heard.Count > 0 || peer.Ending is not null);
        return peer;
    }

    void Pump()
    {
        foreach (var peer in peers) peer.Pump();
        if (listener is null) Line.Advance(Clock.RealDelta);
        else listener.Pump(Clock.ExactRealTime);
    }

    void Stop()
    {
        FrameLoop.Drawing -= Pump;
        Runtime.Stopped -= Stop;
        foreach (var peer in peers) peer.Dispose();
        listener?.Dispose();
    }
}
