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

        var parts = category?.type == CategoryType.Doors ? Tuning.car?.FindAllInChildren<CarPart>() : null;
        doors = [.. parts?.Where(part => part.type is CarPartType.DOOR_FL or CarPartType.DOOR_FR).Select(part => part.interactive) ?? []];
    }
}
