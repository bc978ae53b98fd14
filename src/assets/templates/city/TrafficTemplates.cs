using Tagrun.Engine.Navigation;

namespace Tagrun.Assets;

/// <summary>The cars of the city's traffic.</summary>
public static class TrafficTemplates
{
    // So light that a player or a bot can shove a whole queue aside, brakes and all. The drag sets the cruising speed, of
    // about 35 km/h, far more smoothly than the driver's braking above the limit would.
    const float Kilograms = 280f, Drag = 0.42f, MetresASecondSquared = 4f;
    const float BrakeToEngine = 3.3f;
    const float Travel = 0.22f, HullClearance = 0.3f;

    // Stiff, or a driver who brakes would look under the car in front.
    static readonly Suspension Springs = new(Frequency: 2.2f, Damping: 0.6f);

    static readonly LayerMask InTheWay = LayerMask.Of(Layers.Traffic, Layers.Car, Layers.Player);

    public static readonly Template[] All =
    [
        new("Traffic_taxi", () => Build(TrafficModel.Taxi())),
        Plain(CarDesigns.Saloon), Plain(CarDesigns.Hatchback), Plain(CarDesigns.Van), Plain(CarDesigns.OffRoader),
    ];

    static Template Plain(CarDesign design) => new($"Traffic_{design.Name}", () => Build(TrafficModel.Plain(design, Color.White)));

    static SceneObject Build(TrafficModel model)
    {
        var design = model.Design;
        var centreOfMass = new SceneObject("COM") { Position = Vector3.Up * 0.3f };
        var torque = Kilograms * MetresASecondSquared * design.WheelRadius / 2f;
        var wheels = Array.ConvertAll(model.Wheels, wheel => wheel.Transform);
        var driver = new TrafficCarV2
        {
            config = new(wheels[0], wheels[1], wheels[2], wheels[3], centreOfMass.Transform),
            maxSpeed = 45f, maxEngineTorque = torque, maxBrakeTorque = torque * BrakeToEngine, acceleration = 3f,
            crosswalkStopDistance = 3.3f, obstacleStopDistance = 1.8f, obstacleDistance = 13f, obstacleMask = InTheWay,
            engineClip = Sounds.Engines.Sedan.LowOff, maxEngineVolume = 0.3f, minEnginePitch = 0.5f, maxEnginePitch = 1f,
            hornClip = Sounds.Cars.Honk, hornMask = CityLifeConfig.Vehicles,
        };

        var hull = Hull(design);
        return new SceneObject(design.Name,
        [
            new Body { Mass = Kilograms, Drag = Drag, AngularDrag = 0.5f, Friction = 0.2f },
            hull,
            PedestriansWalkRound(hull),
            driver,
            centreOfMass, model.Root,
            .. model.Wheels.Select(wheel => Mount(wheel, design.WheelRadius)),
        ]) { Layer = Layers.Traffic };
    }

    // For the walkers alone: a bot that steered round it would swerve off the road at every oncoming car.
    static NavigationObstacle PedestriansWalkRound(BoxCollider hull) => new()
    {
        AgentType = CityNavigation.WalkingAgents, Center = hull.Centre, Size = hull.Size, Radius = 0.3f,
    };

    // One box, as the driver looks out from inside it and would take a second one for an obstacle.
    static BoxCollider Hull(CarDesign design)
    {
        var box = new Bounds(new(-design.HalfWidth, HullClearance, design.RearZ), new(design.HalfWidth, design.Height, design.FrontZ));
        return new BoxCollider { Centre = box.Center, Size = box.Size, Rounding = 0.2f };
    }

    static SceneObject Mount(SceneObject wheel, float radius)
    {
        var collider = new WheelCollider { Radius = radius, SuspensionDistance = Travel, Suspension = Springs, Grip = 1f };
        var hub = wheel.Transform.LocalPosition;
        wheel.Add(new TrafficCarWheel { wheelCollider = collider, applySteering = hub.Z > 0f });
        return new SceneObject("Mount", collider) { Position = hub + Vector3.Up * (Travel / 2f) };
    }
}
