namespace Tagrun.Game;

/// <summary>Holds the front doors open while door styles are on offer, as shut doors all look alike.</summary>
public sealed class DoorPreview : Component
{
    InteractiveCarPart[] doors = [];

    public required GarageTuningController Tuning { get; init; }

    protected override void OnCreate() => Tuning.onCategoryOpened.Subscribe(Follow);

    // A new style shuts the doors, and they swing again in that style.
    protected override void OnFrame()
    {
        foreach (var door in doors)
        {
            if (door.IsOpened) continue;

            door.StopRoutines();
            door.Interact(isOnline: false);
        }
    }

    void Follow(GarageTuningUI.Category? category)
    {
        foreach (var door in doors) door.StopRoutines();

        doors = category?.type == CategoryType.Doors && Tuning.car is { } car ? FrontDoorsOf(car) : [];
    }

    static InteractiveCarPart[] FrontDoorsOf(TuningController car) =>
    [
        .. car.FindAllInChildren<CarPart>()
            .Where(part => part.type is CarPartType.DOOR_FL or CarPartType.DOOR_FR).Select(part => part.interactive),
    ];
}
