using Tagrun.Driving;

namespace Tagrun.Assets;

/// <summary>The cameras of a match scene, as against a player's own. The controller switches between them.</summary>
public sealed class MatchCameras(CityLayout city)
{
    /// <summary>Over the city, while the player waits for their turn or has nobody left to watch.</summary>
    public SceneObject Room { get; } =
        Overview("Room camera", from: new(city.Plan.Bounds.West * 0.62f, 105f, city.Plan.Bounds.South * 0.8f));

    public SceneObject Sky { get; } = Overview("Sky camera", from: new(0f, 420f, -120f));

    public SceneObject Ghost { get; } = new("Spectator camera", new Camera { Depth = 3 }, new LayerCullableCamera(),
        new GhostCamera { targetDistance = 4.5f, targetHeight = 2.2f, rotationSpeed = 4f, heightSpeed = 3f, orbitSpeed = 8f })
    {
        Position = new(0f, 12f, 0f),
        Active = false,
    };

    public CarCamera Car { get; } = Driving();

    /// <summary>For the cameras at street level. What is too small to make out beyond these is not drawn.</summary>
    public LayerCullDistances DrawDistances { get; } = new()
    {
        layerDistances =
            [new("Spent shells", LayerMask.Of(Layers.Debris), 25), new("Small props", LayerMask.Of(Layers.Detail), 80)],
    };

    static SceneObject Overview(string name, Vector3 from) =>
        new(name, new Camera { Near = 1f, FieldOfView = 50f }) { Position = from, Rotation = Quaternion.Facing(-from) };

    static CarCamera Driving()
    {
        var driverLooksAt = new SceneObject("Look point", new HeatLook()) { Position = new(0f, 0f, 30f) };
        var rig = new SceneObject("Car camera",
            new Camera { Depth = 2 }, new LayerCullableCamera(), new AudioManager(), driverLooksAt)
        {
            Active = false,
        };
        return rig.Add(new CarCamera { Obstacles = LayerMask.Of(Layers.Default) });
    }
}
