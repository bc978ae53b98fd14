namespace Tagrun.Game;

/// <summary>Offers to open the driver's door, while it is shut and the seat behind it is free.</summary>
public sealed class DriversDoorThumb : ButtonThumb
{
    VehicleManager? seat => field ??= FindInParents<VehicleManager>();

    protected override void OnFrame() =>
        SetVisible(attachedObject is IOpenable { IsOpened: false } && seat is { IsEmpty: true });
}
