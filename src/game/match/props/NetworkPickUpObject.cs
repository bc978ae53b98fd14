namespace Tagrun.Game;

/// <summary>A pick-up of the whole room. Whoever takes it hides it at once, and the master client removes it.</summary>
public sealed class NetworkPickUpObject : Component
{
    public PickUpObjectType type { get; init; }
    public int amount { get; init; }

    NetworkView corvaneView => field ??= Get<NetworkView>();

    protected override void OnCreate() => corvaneView.Handle(StringConstants.RPC.DestroyObject, DestroyObject);

    protected override void OnTriggerEntered(Collider other)
    {
        foreach (var receiver in other.FindAll<IPickUp>())
        {
            if (Object.Active) receiver.PickUp(type, amount, ResultHandler);
        }
    }

    void ResultHandler(bool success)
    {
        if (!success) return;

        Object.Active = false;
        corvaneView.Call(StringConstants.RPC.DestroyObject, CallTarget.Master);
    }

    void DestroyObject()
    {
        if (Network.IsMaster) NetworkObjects.Destroy(Object);
    }
}
