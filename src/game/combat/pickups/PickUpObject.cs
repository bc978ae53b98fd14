namespace Tagrun.Game;

/// <summary>A pick-up that has its place on the map. It offers itself to whatever touches it while it is shown.</summary>
public sealed class PickUpObject : Component
{
    /// <summary>What is seen of it.</summary>
    public required SceneObject pickUpObject { get; init; }

    public PickUpObjectType type { get; init; }
    public int amount { get; init; } = 1;

    /// <summary>Its position in its group.</summary>
    public int ID { get; set; }

    public int GroupID { get; set; }

    /// <summary>Raised on the client of whoever took it.</summary>
    public Signal onPickedUp { get; } = new();

    public bool IsShown => pickUpObject.IsActiveInScene;

    protected override void OnTriggerEntered(Collider other)
    {
        foreach (var receiver in other.FindAll<IPickUp>())
        {
            if (IsShown) receiver.PickUp(type, amount, OnResult);
        }
    }

    void OnResult(bool success)
    {
        if (!success) return;

        pickUpObject.Active = false;
        EventManager.OnPickUp(GroupID, ID);
        onPickedUp.Raise();
    }
}
