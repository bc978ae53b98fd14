/*
 * Keeps the state of the joined room in step with the service. The constructor fills it from the
 * join message, and from then on Handle changes it message by message, telling listeners only
 * after the change is in place. What Handle has no case for goes on to NetworkObjects. Local
 * requests go out through Network.SendToRoom and show here at once if that returns true.
 */
namespace Tagrun.Online;

/// <summary>This client's copy of the room that it is in.</summary>
public sealed class Room : PropertyHolder
{
    /// <summary>Replaced on every change, so that a loop over the players is never disturbed.</summary>
    RoomPlayer[] players;

    internal Room(Joined joined)
    {
        (Name, ClockOrigin) = (joined.Room, joined.ClockOrigin);
        (Capacity, IsOpen, IsVisible) = (joined.Settings.Capacity, joined.Settings.IsOpen, joined.Settings.IsVisible);
        StartFrom(joined.Settings.Properties);
        // The local player keeps its one object from room to room, so references to
        // Network.LocalPlayer stay good. Everybody else gets a new object. Find searches this
        // array, so it must be filled before Master is looked up.
        players =
        [
            .. joined.Players.Select(record =>
                (record.Actor == joined.Actor ? Network.LocalPlayer : new RoomPlayer(isLocal: false)).EnterRoom(record)),
        ];
        Master = Find(joined.Master) ?? Network.LocalPlayer;
    }

    public string Name { get; }
    public int Capacity { get; }
    public bool IsOpen { get; private set; }
    public bool IsVisible { get; private set; }

    /// <summary>In the order of joining, the local player included.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>The player who has been here longest.</summary>
    public RoomPlayer Master { get; private set; }

    internal double ClockOrigin { get; }

    private protected override int HolderId => Actors.Room;

    public RoomPlayer? Find(int actor)
    {
        foreach (var player in players)
        {
            if (player.Actor == actor) return player;
        }
        return null;
    }

    /// <summary>Adds to a whole-number property inside the service, so that simultaneous additions all count.</summary>
    public void Increment(string key, int amount = 1) =>
        Write(new Increment(key, amount), new PropertyTable { [key] = Properties.GetValueOrDefault(key).Or(0) + amount });

    /// <summary>A closed room admits nobody. A hidden one is neither listed nor matched.</summary>
    public void SetAccess(bool open, bool visible)
    {
        if (Network.SendToRoom(new SetAccess(open, visible))) (IsOpen, IsVisible) = (open, visible);
    }

    /// <summary>Ends another player's connection. For the master client only.</summary>
    public void Kick(RoomPlayer player)
    {
        if (Network.IsMaster) Network.SendToRoom(new Kick(player.Actor));
        else Log.Warning("Only the master client may kick a player.");
    }

    internal void Handle(Message message)
    {
        switch (message)
        {
            case PlayerJoined joined:
                Welcome(new RoomPlayer(isLocal: false).EnterRoom(joined.Player));
                break;
            // A departure of an actor who is not on the list fails this guard and ends in the
            // default case, where NetworkObjects has no case for it either, so nothing happens.
            case PlayerLeft left when Find(left.Actor) is { } leaver:
                SeeOff(leaver, left.Master);
                break;
            case PropertiesChanged { Holder: Actors.Room } change:
                // Callbacks get the changes as the service sent them, while the table may still
                // show this client's own unconfirmed write to the same key.
                Apply(change);
                Listeners.Tell(listener => listener.OnRoomPropertiesChanged(change.Changes));
                break;
            case PropertiesChanged change when Find(change.Holder) is { } player:
                player.Apply(change);
                Listeners.Tell(listener => listener.OnPlayerPropertiesChanged(player, change.Changes));
                break;
            case SetAccess access:
                (IsOpen, IsVisible) = (access.IsOpen, access.IsVisible);
                break;
            case RoomEvent raised when Find(raised.Sender) is { } sender:
                Listeners.Tell(listener => listener.OnEvent(raised.Code, raised.Content, sender));
                break;
            default:
                NetworkObjects.Handle(this, message);
                break;
        }
    }

    void Welcome(RoomPlayer player)
    {
        players = [.. players, player];
        Listeners.Tell(listener => listener.OnPlayerEntered(player));
    }

    void SeeOff(RoomPlayer leaver, int master)
    {
        // The order matters. With players 1, 2 and 3, when master 1 leaves and 2 is named, the
        // list becomes 2, 3 and the room objects held by 1 lose their owner, so Controller falls
        // back to Master, which is 2 before any callback runs.
        players = [.. players.Where(player => player != leaver)];
        NetworkObjects.ReturnToRoom(leaver);
        if (Master == leaver)
        {
            Master = Find(master) ?? Network.LocalPlayer;
            Listeners.Tell(listener => listener.OnMasterClientSwitched(Master));
        }

        Listeners.Tell(listener => listener.OnPlayerDeparted(leaver));
        NetworkObjects.RemoveCopiesOf(leaver);
    }
}
