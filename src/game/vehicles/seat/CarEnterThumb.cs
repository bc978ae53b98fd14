namespace Tagrun.Game;

/// <summary>
/// The button that gets the player into a car. The seat offers it, and it shows while the driver's door is open.
/// </summary>
public sealed class CarEnterThumb : ButtonThumb
{
    VehicleManager seat =>
        field ??= FindInParents<VehicleManager>() ?? throw new InvalidOperationException($"{this} has no car.");

    public override void OnInteract()
    {
        base.OnInteract();
        seat.InOut();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FollowDoor();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameTimer.ShortUpdateInterfal) FollowDoor();
    }

    void FollowDoor() => SetVisible(seat.Car.behaviour.IsCarPartOpened(CarPartType.DOOR_FL));
}
