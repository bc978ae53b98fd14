namespace Tagrun.Online;

/// <summary>A person in the room. One object stands for them throughout, and stays readable after they have left.</summary>
public sealed class RoomPlayer : PropertyHolder
{
    internal RoomPlayer(bool isLocal) => IsLocal = isLocal;

    /// <summary>The player's number in the room, from 1 in the order of joining. 0 for the local player outside a room.</summary>
    public int Actor { get; private set; }

    public string Nickname { get; internal set; } = "";
    public string UserId { get; private set; } = "";
    public bool IsLocal { get; }
    public bool IsMaster => Network.Room?.Master == this;

    private protected override int HolderId => Actor;

    /// <summary>Players write their own properties. Only the master client may write another's.</summary>
    public override void Set(PropertyTable changes)
    {
        if (IsLocal || Network.IsMaster) base.Set(changes);
        else Log.Warning($"Only the master client may write the properties of {Nickname}.");
    }

    public override string ToString() => $"{Nickname} (actor {Actor})";

    internal bool IsIn(CallTarget target) => target switch
    {
        CallTarget.Master => IsMaster,
        CallTarget.Others or CallTarget.OthersKept => !IsLocal,
        _ => true,
    };

    internal RoomPlayer EnterRoom(PlayerRecord record)
    {
        (Actor, UserId, Nickname) = (record.Actor, record.UserId, record.Nickname);
        StartFrom(record.Properties);
        return this;
    }

    internal void LeaveRoom()
    {
        Actor = 0;
        StartFrom([]);
    }
}
