namespace Tagrun.Game;

/// <summary>Keeps a map's doors in the same state on every client. A door's place in the list is its id on the wire.</summary>
public sealed class zt_DoorManagers : NetworkListener
{
    const string DoorStateCall = "RpcDoorState", AllDoorStateCall = "RpcAllDoorState";

    public List<zt_SimpleDoor> MapDoors { get; init; } = [];
    public List<int> DoorsStates { get; } = [];

    /// <summary>Gives every listed door that has no state yet that of a closed one.</summary>
    public void Initialized()
    {
        while (DoorsStates.Count < MapDoors.Count) DoorsStates.Add(zt_SimpleDoor.Closed);
    }

    public void RegisteDoor(zt_SimpleDoor door)
    {
        if (!MapDoors.Contains(door)) MapDoors.Add(door);
        Initialized();
    }

    public void ChangeDoorState(zt_SimpleDoor door, int state)
    {
        var id = MapDoors.IndexOf(door);
        if (id < 0)
        {
            Log.Warning("Door is not register in this map door list.");
            return;
        }

        DoorsStates[id] = state;
        View.Call(DoorStateCall, CallTarget.Others, id, state);
    }

    public override void OnPlayerEntered(RoomPlayer player)
    {
        if (Network.IsMaster) View.Call(AllDoorStateCall, player, DoorsStates.ToArray());
    }

    protected override void OnCreate()
    {
        Initialized();
        View.Handle<int, int>(DoorStateCall, RpcDoorState);
        View.Handle<int[]>(AllDoorStateCall, RpcAllDoorState, SenderRoles.Master);
    }

    void RpcDoorState(int id, int state)
    {
        if (id < 0 || id >= MapDoors.Count) return;

        DoorsStates[id] = state;
        MapDoors[id].ApplyState(state);
    }

    void RpcAllDoorState(int[] states)
    {
        for (var id = 0; id < Math.Min(states.Length, MapDoors.Count); id++)
        {
            DoorsStates[id] = states[id];
            MapDoors[id].ApplyStateInsta(states[id]);
        }
    }
}
