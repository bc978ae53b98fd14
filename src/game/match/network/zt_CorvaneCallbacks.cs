/*
 * Each override passes a service callback straight on to its event, so subscribers run inside the
 * callback. Nothing is stored or replayed: a component that subscribes late misses what came
 * before. Instance searches the scene when the kept reference is missing or dead.
 */
namespace Tagrun.Game;

/// <summary>The scene's one hub that repeats the service's callbacks as events, for components that are not listeners.</summary>
public sealed class zt_CorvaneCallbacks : NetworkListener
{
    /// <summary>
    /// Being static, it can outlast its hub, hence the IsAlive tests before it is relied on.
    /// </summary>
    static zt_CorvaneCallbacks? instance;

    /// <summary>The hub of the running scene, if it has one.</summary>
    public static zt_CorvaneCallbacks? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<zt_CorvaneCallbacks>();

    public event Action<RoomPlayer>? OnPlayerEnter;
    public event Action<RoomPlayer>? OnMasterClientSwitchedEvent;
    public event Action<RoomPlayer>? OnPlayerLeft;
    public event Action<PropertyTable>? RoomPropertiesUpdate;
    public event Action? OnLeft;
    public event Action? OnJoined;
    public event Action<short, string>? onFailJoinRoom;
    public event Action? OnJoinLobby;
    public event Action<DisconnectCause>? OnDisconnect;

    public override void OnPlayerEntered(RoomPlayer player) => OnPlayerEnter?.Invoke(player);
    public override void OnMasterClientSwitched(RoomPlayer master) => OnMasterClientSwitchedEvent?.Invoke(master);
    public override void OnPlayerDeparted(RoomPlayer player) => OnPlayerLeft?.Invoke(player);
    public override void OnRoomPropertiesChanged(PropertyTable changes) => RoomPropertiesUpdate?.Invoke(changes);
    public override void OnLeftRoom() => OnLeft?.Invoke();
    public override void OnJoinedRoom() => OnJoined?.Invoke();
    /// <summary>
    /// Subscribers get the one error in two forms, its number and its name.
    /// </summary>
    public override void OnJoinRoomFailed(JoinError error) => onFailJoinRoom?.Invoke((short)error, error.ToString());
    public override void OnJoinedLobby() => OnJoinLobby?.Invoke();
    public override void OnDisconnected(DisconnectCause cause) => OnDisconnect?.Invoke(cause);

    protected override void OnCreate()
    {
        // Instance may have found a hub before this runs; a live one stays, and a missing or
        // destroyed one is replaced.
        if (!instance.IsAlive()) instance = this;
    }
}
