namespace Tagrun.Game;

/// <summary>Places that share a supply: only some of them hold an item at a time, and a new one may turn up at any.</summary>
public sealed class PickUpItemsGroup
{
    zt_PickUpManager? manager;
    int index = -1;

    /// <summary>All of them start hidden.</summary>
    public required PickUpObject[] pickUpObjects { get; init; }

    public bool respawn { get; init; }
    public float respawnTime { get; init; }

    /// <summary>How many items there are at the start.</summary>
    public int maxAmount { get; init; }

    /// <summary>Whether the other clients are told what is shown and taken.</summary>
    public bool isOnline { get; init; }

    public int currentAmount { get; private set; }

    public bool Respawn => respawn;
    public float RespawnTime => respawnTime;
    public bool IsOnline => isOnline;

    public void Init(int index, zt_PickUpManager manager)
    {
        (this.index, this.manager) = (index, manager);
        foreach (var (id, item) in pickUpObjects.Index()) (item.GroupID, item.ID) = (index, id);
    }

    public void SpawnAll()
    {
        for (var wasFound = true; wasFound && currentAmount < maxAmount; currentAmount++) wasFound = Spawn();
    }

    /// <returns>False if every place is taken.</returns>
    public bool Spawn()
    {
        var free = Array.FindAll(pickUpObjects, item => !item.IsShown);
        if (free.Length == 0) return false;

        var id = Dice.Pick(free).ID;
        SetItemActive(id, true);
        Publish(id);
        return true;
    }

    public void SetItemActive(int ID, bool active) => pickUpObjects.ElementAtOrDefault(ID)?.pickUpObject.Active = active;

    /// <summary>Tells the other clients whether an item is there.</summary>
    public void Publish(int ID)
    {
        if (isOnline) manager?.SendState(index, ID, pickUpObjects[ID].IsShown);
    }
}
