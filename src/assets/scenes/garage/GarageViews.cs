namespace Tagrun.Assets;

/// <summary>Where the garage camera stands for each thing that it shows.</summary>
static class GarageViews
{
    /// <summary>Any higher, and the lamps over the stage get in the way.</summary>
    const int HighestPitch = 26;

    public static CarServiceCamera Camera(Showroom room)
    {
        var stage = Spot(room.Root.Transform, Showroom.CameraTarget);
        var figure = Spot(room.CharacterPlace, new(-0.25f, 0.98f, 0f));
        var hands = Spot(room.CharacterPlace, new(-0.12f, 1.22f, 0.2f));

        // The tuning screen changes the angle and the distance but never the target. This one, beside the car, leaves room
        // for the card from most sides. The character stands by the car's left flank, so the wheels are shown from the right.
        var bay = Spot(room.Root.Transform, new(-0.6f, 0.95f, 0.7f));
        var positions = new CameraPositions
        {
            settings =
            [
                View(CategoryType.Chasis, bay, distance: 7.9f, pitch: 7f, yaw: 184f) with { autoRotate = true },
                View(CategoryType.ChasisColor, bay, distance: 8.4f, pitch: 11f, yaw: 190f),
                View(CategoryType.Wheels, bay, distance: 8.8f, pitch: 3f, yaw: 288f),
                View(CategoryType.WheelsColor, bay, distance: 8.6f, pitch: 2f, yaw: 276f),
                View(CategoryType.Clirrens, bay, distance: 9.8f, pitch: 1f, yaw: 308f),
                View(CategoryType.Camber, bay, distance: 7.8f, pitch: 0f, yaw: 238f),
                View(CategoryType.GlassColor, bay, distance: 8.6f, pitch: 8f, yaw: 262f),
                View(CategoryType.Doors, bay, distance: 9.4f, pitch: 9f, yaw: 250f),
                View(CategoryType.Number, bay, distance: 6.8f, pitch: 0f, yaw: 226f),
                View(CategoryType.Character, figure, distance: 3.9f, pitch: 3f, yaw: 182f),
                View(CategoryType.Gun, hands, distance: 2.4f, pitch: 4f, yaw: 183f),
                View(CategoryType.Lootbox, Spot(room.LootBoxPlace, new(0f, 0.4f, 0f)), distance: 3.6f, pitch: 12f, yaw: 160f)
                    with { interactable = false },
            ],
        };
        return Showroom.LobbyCamera().With(positions).Add(new CarServiceCamera
        {
            settings = View(CategoryType.Default, stage, distance: 8.4f, pitch: 4f, yaw: 180f),
            positions = positions,
            tempTarget = Spot(room.CarPlace, new(0f, 2.4f, 0f)),
            layersToCheck = LayerMask.Of(Layers.Car),
            rotateSpeed = 15f,
            autoRotateDelay = 6f,
            autoSpeed = 6f,
        });
    }

    static CarServiceCameraSettings View(CategoryType type, Transform target, float distance, float pitch, float yaw) => new()
    {
        type = type, target = target, distance = distance, startAngle = new(pitch, yaw), xMinLimit = 0, xMaxLimit = HighestPitch,
    };

    static Transform Spot(Transform parent, Vector3 position) =>
        parent.Object.Add(new SceneObject("CameraTarget") { Position = position }).Transform;
}
