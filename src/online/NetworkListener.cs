namespace Tagrun.Online;

/// <summary>
/// A component that hears of the connection, the lobby and the room while it is enabled, in the order of enabling.
/// </summary>
public abstract class NetworkListener : NetworkedComponent
{
    /// <summary>Connected and in no lobby or room: after connecting, and again after leaving a room.</summary>
    public virtual void OnConnected() { }

    /// <summary>
    /// The connection has ended, or an attempt has failed. Inside a room, <see cref="OnLeftRoom"/> comes first.
    /// </summary>
    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnJoinedLobby() { }

    /// <summary>At first all visible rooms of the lobby, later those that have changed.</summary>
    public virtual void OnRoomListChanged(IReadOnlyList<RoomListing> rooms) { }

    public virtual void OnJoinRandomFailed() { }

    public virtual void OnJoinRoomFailed(JoinError error) { }

    public virtual void OnCreateRoomFailed(JoinError error) { }

    /// <summary>Comes just before <see cref="OnJoinedRoom"/> on the client that made the room.</summary>
    public virtual void OnCreatedRoom() { }

    /// <summary>
    /// Players and properties are there. The room's objects come next, so this is the moment to pause the queue.
    /// </summary>
    public virtual void OnJoinedRoom() { }

    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>
    /// The player is off the list and their room objects are the room's again. Their own objects go after this.
    /// </summary>
    public virtual void OnPlayerDeparted(RoomPlayer player) { }

    /// <summary>Comes before the <see cref="OnPlayerDeparted"/> of the former master client.</summary>
    public virtual void OnMasterClientSwitched(RoomPlayer master) { }

    public virtual void OnRoomPropertiesChanged(PropertyTable changes) { }

    public virtual void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) { }

    /// <summary>Somebody has used <see cref="Network.RaiseEvent(byte, Value, int[])"/>.</summary>
    public virtual void OnEvent(byte code, Value content, RoomPlayer sender) { }

    protected sealed override void RunningChanged() => Listeners.Update(this);
}
