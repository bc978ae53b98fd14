namespace Tagrun.Game;

/// <summary>
/// Keeps the map's pick-ups the same on every client. All of them count down to each refill, and whoever is the master when
/// the time comes shows the new item.
/// </summary>
public sealed class zt_PickUpManager : zt_CorvaneHelper
{
    public const string StateCall = "PickUpStateChange", RespawnCall = "Respawn";

    zt_CorvaneCallbacks? hub;

    public List<PickUpItemsGroup> Spawneables { get; init; } = [];

    public void SendState(int GroupID, int itemID, bool active) =>
        View.Call(StateCall, CallTarget.OthersKept, GroupID, itemID, active);

    /// <summary>Taken items are hidden and used again, so there is nothing to destroy.</summary>
    public void DestroyItem(SceneObject item) { }

    protected override void OnCreate()
    {
        View.Handle<int, int, bool>(StateCall, PickUpStateChange);

        // Whatever the sender says, a call that has been received is never sent on.
        View.Handle<int, float, bool>(RespawnCall, (groupIndex, startTime, _) => Respawn(groupIndex, startTime, online: false));
    }

    protected override void OnEnabled()
    {
        EventManager.onPickUp += OnPickUp;
        EventManager.onLocalPlayerSpawn += OnFirstSpawn;
        hub = zt_CorvaneCallbacks.Instance;
        hub?.OnPlayerLeft += OnPlayerLeft;
        hub?.OnMasterClientSwitchedEvent += OnMasterSwitched;
    }

    protected override void OnDisabled()
    {
        EventManager.onPickUp -= OnPickUp;
        EventManager.onLocalPlayerSpawn -= OnFirstSpawn;
        hub?.OnPlayerLeft -= OnPlayerLeft;
        hub?.OnMasterClientSwitchedEvent -= OnMasterSwitched;
        StopRoutines();
    }

    protected override void OnStart()
    {
        foreach (var (index, group) in Spawneables.Index())
        {
            group.Init(index, this);
            if (Network.IsMaster) group.SpawnAll();
        }
    }

    void PickUpStateChange(int GroupID, int itemID, bool active) =>
        Spawneables.ElementAtOrDefault(GroupID)?.SetItemActive(itemID, active);

    void OnPickUp(int GroupID, int ID)
    {
        var group = Spawneables[GroupID];
        if (group.Respawn) Respawn(GroupID, zt_RoundTime.CalculatedTime + group.RespawnTime, group.IsOnline);
        group.Publish(ID);
    }

    /// <param name="startTime">Seconds into the round.</param>
    void Respawn(int groupIndex, float startTime, bool online)
    {
        var remaining = startTime - zt_RoundTime.CalculatedTime;
        if (remaining <= 0f || Spawneables.ElementAtOrDefault(groupIndex) is not { } group) return;

        StartRoutine(Refill(group, remaining));
        if (online) View.Call(RespawnCall, CallTarget.OthersKept, groupIndex, startTime, false);
    }

    static IEnumerable<Wait> Refill(PickUpItemsGroup group, float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        if (Network.IsMaster) group.Spawn();
    }

    // The leaver's kept calls have gone with them, and a later joiner would see again what they took. Only the master lays
    // items out, so the others' calls can only have hidden some; sending those alone keeps the master's kept calls few.
    void OnPlayerLeft(RoomPlayer player) => Publish(item => !item.IsShown);

    // The old master's calls, which laid out every item that is shown, have gone with them.
    void OnMasterSwitched(RoomPlayer master) => Publish(_ => true);

    // Whoever was slower to leave the last round heard the first fill there, on the wrong map.
    void OnFirstSpawn(HumanPlayer player)
    {
        EventManager.onLocalPlayerSpawn -= OnFirstSpawn;
        Publish(_ => true);
    }

    void Publish(Func<PickUpObject, bool> which)
    {
        if (!Network.IsMaster) return;

        foreach (var group in Spawneables)
        foreach (var item in group.pickUpObjects.Where(which))
            group.Publish(item.ID);
    }
}
