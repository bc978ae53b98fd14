/*
 * Joins the garage's two controllers and its camera to the showroom's places and to the screens
 * that work them. The property initialisers create Menu and Tuning before the constructor body
 * runs, so their UI is ready to hand over, and each screen then follows its finished controller.
 * Root carries the result, while Controller stays open for the shop to add its loot box.
 */
namespace Tagrun.Assets;

/// <summary>The garage's rules and camera in the showroom, joined to the screens that work them.</summary>
sealed class GarageSet
{
    static readonly Template Character = new("MenuPlayer", () =>
    {
        // The index in Cast.Players picks each body, so playerModels keeps the order of that list.
        var models = Cast.Players.Select((_, number) => PlayerBodies.Character(number, WeaponCatalogue.Designs)).ToArray();
        return new SceneObject("MenuPlayer", [new MenuPlayer { playerModels = models }, .. models.Select(model => model.Object)]);
    });

    public GarageSet(Showroom room)
    {
        var camera = GarageViews.Camera(room);
        var tuning = new GarageTuningController
        {
            carPlace = room.CarPlace,
            serviceCamera = camera,
            setter = camera.positions,
            ui = Tuning.UI,
            paintClip = Sounds.Ui.SprayPaint,
        };
        Controller = new GarageController
        {
            carSpawn = room.CarPlace,
            characterSpawn = room.CharacterPlace,
            characterPrefab = Character,
            weapons = WeaponCatalogue.Shared,
            camera = camera,
            tuningController = tuning,
            ui = Menu.UI,
        };
        Menu.Follow(Controller);
        Tuning.Follow(tuning);
        Menu.UI.onChoiceChanged.Bind(pressed =>
        {
            if (pressed == Menu.UI.CarButton) camera.SetSettings(CategoryType.Chasis);
        });
        Root = new SceneObject("Garage", Controller, tuning, new DoorPreview { Tuning = tuning }, camera.Object);
    }

    public SceneObject Root { get; }
    public GarageController Controller { get; }
    public GarageMenu Menu { get; } = new();
    public TuningScreen Tuning { get; } = new();
}
