namespace Tagrun.Online;

/// <summary>
/// Ties an object to its copies on the other clients: it has one id everywhere, one client in control, remote calls and a
/// stream. Views of a scene get their ids when it is built, others from <see cref="NetworkObjects"/>. A view on a plain
/// local copy has none: it is always mine, and its calls stay on this client.
/// </summary>
public sealed class NetworkView : Component
{
    readonly List<StreamHandler> observed = [];

    // The first view is made while a scene is being built, which is just in time to hear that it has been.
    static NetworkView() => Scenes.Built += ViewRegistry.NumberSceneViews;

    /// <summary>Raised on every copy of an object made over the network, between its create and enable hooks.</summary>
    public event Action<MessageInfo>? Created;

    public int Id { get; internal set; }

    /// <summary>The player who holds it. Null while nobody does: the master client is in control then.</summary>
    public RoomPlayer? Owner { get; internal set; }

    /// <summary>Part of the scene or made for the room: it outlives any player, and anybody may ask for it.</summary>
    public bool BelongsToRoom { get; internal set; }

    public RoomPlayer? Controller => Owner ?? Network.Room?.Master;

    public bool IsMine => Id == 0 || Controller is { IsLocal: true };

    /// <summary>What the creator handed to every copy. Readable from the create hook on.</summary>
    public IReadOnlyList<Value> CreationData { get; internal set; } = [];

    /// <summary>Sends a record that equals the last one only once a second: for things that mostly stand still.</summary>
    public bool StreamsOnlyChanges { get; set; }

    /// <summary>Who sent the call that is being handled.</summary>
    public MessageInfo Caller { get; private set; }

    internal CallHandlers Handlers { get; } = new();
    internal StreamState Stream { get; } = new();
    internal bool IsObserved => observed.Count > 0;

    public static NetworkView? WithId(int id) => ViewRegistry.Find(id);

    /// <summary>Adds a part to the stream, once. Every copy must add the same parts in the same order.</summary>
    public void Observe(StreamHandler part)
    {
        if (!observed.Contains(part)) observed.Add(part);
    }

    /// <summary>Calls a group. If this client is in it, its own handlers have run when this returns.</summary>
    public void Call(string name, CallTarget target, params ReadOnlySpan<Value> arguments)
    {
        var isForMe = Network.Room is null ? target is CallTarget.All or CallTarget.AllKept : Network.LocalPlayer.IsIn(target);
        Send(new RemoteCall(Id, name, target, [.. arguments]), isForMe, isForOthers: !(isForMe && target == CallTarget.Master));
    }

    /// <summary>Calls one player, at once if that is the local one. A call to nobody is dropped.</summary>
    public void Call(string name, RoomPlayer? player, params ReadOnlySpan<Value> arguments)
    {
        if (player is null) return;

        var call = new RemoteCall(Id, name, CallTarget.Others, [.. arguments]) { Recipient = player.Actor };
        Send(call, isForMe: player.IsLocal, isForOthers: !player.IsLocal);
    }

    /// <summary>Takes an object of the room, at once. When two ask together, the later request stands on every client.</summary>
    public void RequestOwnership()
    {
        if (!BelongsToRoom || Owner is { IsLocal: true }) return;

        if (Network.SendToRoom(new SetOwner(Id, Network.LocalPlayer.Actor))) Owner = Network.LocalPlayer;
    }

    internal void AnnounceCreation(MessageInfo info) => Created?.Invoke(info);

    internal void Receive(RemoteCall call, RoomPlayer? sender)
    {
        // A handler may make a call of its own, which runs inside it.
        var outer = Caller;
        Caller = new MessageInfo(sender, call.Time);
        if (!Handlers.Run(call))
            Network.Note(NetworkLogLevel.Full, $"{Object} did not take the call \"{call.Name}\" from {sender}.");
        Caller = outer;
    }

    internal void RunStream(ViewStream stream, MessageInfo info)
    {
        try
        {
            for (var i = 0; i < observed.Count; i++) observed[i](stream, info);
        }
        catch (Exception failure)
        {
            Log.Error($"The stream of {Object} failed.", failure);
        }
    }

    void Send(RemoteCall call, bool isForMe, bool isForOthers)
    {
        if (isForOthers && Id != 0) Network.SendToRoom(call);
        if (!isForMe) return;

        var roles = (IsMine ? SenderRoles.Owner : 0) | (Network.IsMaster ? SenderRoles.Master : 0);
        Receive(call with { Roles = roles, Time = Network.Time }, Network.LocalPlayer);
    }
}
