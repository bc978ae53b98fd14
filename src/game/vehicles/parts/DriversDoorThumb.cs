namespace Tagrun.Game;

/// <summary>
/// Offers to open the driver's door while it is shut and the seat behind it is free, and stays while the door swings open. A
/// tap in the swing is the player's second press of "press twice", come before the "Get in" that the swing is about to offer:
/// it is kept for that, and for nothing else.
/// </summary>
public sealed class DriversDoorThumb : InteractiveButtonThumb
{
    bool keepsEntry;

    VehicleManager? seat => field ??= FindInParents<VehicleManager>();
    CarEnterThumb? entry => field ??= FindInParents<CarEnterThumb>();
    CarPart? door => field ??= attachedObject?.Get<CarPart>();

    public override void OnInteract()
    {
        // The part tells where it rests, and its interaction where it is heading.
        switch (door)
        {
            case { IsOpened: false, interactive.IsOpened: false }:
                base.OnInteract();
                break;
            case { IsOpened: false, interactive.IsOpened: true }:
                keepsEntry = true;
                break;
        }
    }

    protected override void OnEnabled() => attachedObject?.onInteractionStateChanged += OnDoorMoved;

    protected override void OnDisabled()
    {
        attachedObject?.onInteractionStateChanged -= OnDoorMoved;
        keepsEntry = false;
    }

    protected override void OnFrame() => SetVisible(door is { IsOpened: false } && seat is { IsEmpty: true });

    void OnDoorMoved(bool isOnInteraction, bool isOnline)
    {
        if (isOnInteraction) return;

        // The seat still decides: it lets in only somebody who stands by the car, and only while the seat is free.
        var wantsIn = keepsEntry && door is { interactive.IsOpened: true };
        keepsEntry = false;
        if (wantsIn) entry?.OnInteract();
    }
}
