namespace Tagrun.Assets;

/// <summary>What a passer-by can use on a car: its doors and lids and, behind the driver's door, horn and radio.</summary>
public static class CarHandles
{
    const float DoorSeconds = 0.3f, LidSeconds = 0.6f;

    /// <summary>Metres added to the player's reach for the switches behind the driver's door.</summary>
    const float LeanIn = 0.6f;

    /// <summary>High enough to stay on the screen of somebody who stands at the door and looks straight ahead.</summary>
    const float InvitationHeight = 1.4f;

    /// <returns>
    /// The offer to open the driver's door, which is not placed yet: it goes where the car offers the seat, and no further.
    /// </returns>
    public static DriversDoorThumb AddTo(CarChassis car)
    {
        var model = car.Model;
        foreach (var opening in model.Openings.Append(model.FuelFlap)) Fit(opening);

        var door = model.Openings[0].Object.Get<InteractiveCarPart>();
        var open = new DriversDoorThumb
        {
            attachedObject = door, widgetTemplate = ThumbWidgets.DriversDoor, buttonSprite = Icons.Door, ignoreCanvasAlpha = true,
        };
        var radio = new MusicPlayer();
        var dashboard = Dashboard(model, radio);
        door.onInteract.Bind(() => dashboard.Active = door.IsOpened);
        car.Root.With(dashboard,
            new SceneObject("Radio", radio) { Position = model.SteeringWheel.LocalPosition with { X = 0f } });
        return open;
    }

    /// <summary>Where the driver's door and the seat behind it are offered, in the car's space.</summary>
    public static Vector3 DoorOfferPoint(CarModel model) =>
        model.Seat.LocalPosition with { X = -model.Design.HalfWidth * 0.6f, Y = InvitationHeight };

    static void Fit(CarOpening opening)
    {
        var part = opening.Object.Get<InteractiveCarPart>();
        var (icon, isDoor) = opening.Type switch
        {
            CarPartType.HOOD => (Icons.Bonnet, false),
            CarPartType.TRUNK => (Icons.Boot, false),
            CarPartType.GAS_TANK => (Icons.Fuel, false),
            _ => (Icons.Door, true),
        };
        part.time = isDoor ? DoorSeconds : LidSeconds;

        var thumb = opening.Type == CarPartType.DOOR_FL
            ? new CarPartThumb { attachedObject = part, dependedObject = part, visibleOnOpenDepended = true, buttonSprite = icon }
            : new ButtonThumb { attachedObject = part, buttonSprite = icon };
        var sounds = opening.Type == CarPartType.GAS_TANK
            ? new InteractiveSound { open = Sounds.Cars.Switch, close = Sounds.Cars.Switch }
            : new InteractiveSound { open = Sounds.Cars.DoorOpen, close = Sounds.Cars.DoorClose };
        opening.Object.With(sounds, isDoor ? new CarDoorHolder() : null, Handle("Handle", thumb, opening.Handle));
    }

    static SceneObject Dashboard(CarModel model, MusicPlayer radio)
    {
        var wheel = model.SteeringWheel.LocalPosition;
        var music = new InteractiveMusicThumb
        {
            attachedObject = radio, widgetTemplate = ThumbWidgets.Switch, buttonSprite = Icons.Music,
            checkMarkColor = Palette.Money,
        };
        return new SceneObject("Switches",
            Handle("Horn", new HornThumb { buttonSprite = Icons.Horn }, wheel, LeanIn),
            Handle("Radio", music, wheel + new Vector3(-wheel.X, -0.1f, -0.25f), LeanIn)) { Active = false };
    }

    static SceneObject Handle(string name, InteractiveThumb thumb, Vector3 position, float lead = 0.1f) =>
        new(name, thumb, new SphereCollider { Radius = lead, IsTrigger = true })
        {
            Position = position, Layer = Layers.InteractionButton,
        };
}
