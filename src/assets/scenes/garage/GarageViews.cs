namespace Tagrun.Assets;

/// <summary>Where the garage camera stands for each thing that it shows.</summary>
static class GarageViews
{
    /// <summary>Any higher, and the lamps over the stage get in the way.</summary>
    const int HighestPitch = 26;

    public static CarServiceCamera Camera(Showroom room)
    {
        var stage = Spot(room.Root.Transform, Showroom.CameraTarget);
        var (face, hands) = (Spot(room.CharacterPlace, new(-0.3f, 0.86f, 0f)), Spot(room.CharacterPlace, new(-0.14f, 1.27f, 0.2f)));

        // The tuning screen changes the angle and the distance but never the target, so all of its views circle the stage.
        // The character stands by the car's left flank: the wheels are shown from the right.
        var positions = new CameraPositions
        {
            settings =
            [
                View(CategoryType.Chasis, stage, distance: 8.4f, pitch: 7f, yaw: 186f) with { autoRotate = true },
                View(CategoryType.ChasisColor, stage, distance: 8.2f, pitch: 16f, yaw: 200f),
                View(CategoryType.Wheels, stage, distance: 7f, pitch: 2f, yaw: 292f),
                View(CategoryType.WheelsColor, stage, distance: 7f, pitch: 2f, yaw: 280f),
                View(CategoryType.Clirrens, stage, distance: 8f, pitch: 1f, yaw: 312f),
                View(CategoryType.Camber, stage, distance: 7.4f, pitch: 0f, yaw: 238f),
                View(CategoryType.GlassColor, stage, distance: 6.6f, pitch: 14f, yaw: 262f),
                View(CategoryType.Doors, stage, distance: 8.8f, pitch: 10f, yaw: 250f),
                View(CategoryType.Number, stage, distance: 6.4f, pitch: 0f, yaw: 222f),
                View(CategoryType.Character, face, distance: 4.4f, pitch: 3f, yaw: 176f),
                View(CategoryType.Gun, hands, distance: 2.3f, pitch: 4f, yaw: 190f),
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

    static CarServiceCameraSettings View(CategoryType type, Transform target, float distance, float pitch, float yaw) =>
        new() { type = type, target = target, distance = distance, startAngle = new(pitch, yaw), xMinLimit = 0, xMaxLimit = HighestPitch };

    static Transform Spot(Transform parent, Vector3 position) =>
        parent.Object.Add(new SceneObject("CameraTarget") { Position = position }).Transform;
}
