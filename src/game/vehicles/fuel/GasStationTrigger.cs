namespace Tagrun.Game;

/// <summary>The bay of a gas station. Its marker is hidden while a person's car stands in it.</summary>
public sealed class GasStationTrigger : ColliderTrigger
{
    GasStation? gasStation;
    MeshView? meshRenderer;
    VehicleManager? carOnTrigger;

    protected override void OnCreate()
    {
        base.OnCreate();
        (gasStation, meshRenderer) = (FindInParents<GasStation>(), FindInChildren<MeshView>());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);

        // A hull is more than one collider.
        if (!Network.IsConnected || CarOf(other) is not { Player: HumanPlayer } car || car == carOnTrigger) return;

        Hold(car);
        if (car.IsHumanPlayerInside) gasStation?.OnCarInPlace(true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        base.OnTriggerExited(other);
        if (carOnTrigger is not null && CarOf(other) == carOnTrigger) Hold(null);
    }

    // A car that blows up in the bay never leaves it.
    protected override void OnFrame()
    {
        if (carOnTrigger is { Object.IsActiveInScene: false }) Hold(null);
    }

    VehicleManager? CarOf(Collider collider) =>
        gasStation?.carLayer.Contains(collider.Layer) == true ? collider.FindInParents<VehicleManager>() : null;

    void Hold(VehicleManager? car)
    {
        carOnTrigger = car;
        meshRenderer?.Enabled = car is null;
    }
}
