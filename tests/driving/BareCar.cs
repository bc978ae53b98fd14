/*
 * Assembles the smallest car that the driving tests can run, and blocks for it to stand on or hit.
 * Build makes four corners, hands them to the controller, then puts the controller on one object
 * with a body and two box colliders. Nothing is spawned here: a test spawns the ground and
 * car.Object on its own Stage.
 */
namespace Tagrun.Driving.Tests;

/// <summary>A car with nothing to look at, and ground to drive it on.</summary>
static class BareCar
{
    public static SceneObject Block(Vector3 centre, Vector3 size) =>
        new("Block", new BoxCollider { Size = size }) { Position = centre };

    /// <summary>
    /// One unit thick and centred at -0.5, so its top lies at height 0.
    /// </summary>
    public static SceneObject Ground() => Block(new(0, -0.5f, 0), new(2000, 1, 2000));

    public static VDM_CarController Build(Handling? handling = null)
    {
        var car = new VDM_CarController
        {
            Handling = handling ?? new Handling(),
            FrontLeft = Corner(-1, 1), FrontRight = Corner(1, 1), RearLeft = Corner(-1, -1), RearRight = Corner(1, -1),
        };
        // The object is not kept because callers reach it through car.Object. Corners and wheel
        // models are attached side by side, so a model is not a child of its corner.
        _ = new SceneObject("Car", new Body(), car, new CarCameraConfig(),
            new BoxCollider { Centre = new(0, 0.65f, 0), Size = new(1.8f, 0.7f, 4.4f), Rounding = 0.25f },
            new BoxCollider { Centre = new(0, 1.1f, -0.2f), Size = new(1.5f, 0.6f, 2.2f), Rounding = 0.25f })
            .With(car.Wheels.SelectMany(wheel => new[] { wheel.Object, wheel.wheelModel!.Object }));
        return car;
    }

    static VDM_WheelCollider Corner(float side, float axle)
    {
        var wheel = new WheelCollider();
        // Half the suspension's travel plus the radius puts the tyre's lowest point level with the
        // car's origin when the spring is half compressed.
        var mount = new Vector3(side * 0.8f, wheel.Radius + wheel.SuspensionDistance / 2, axle * 1.35f);
        return new SceneObject("Corner", wheel) { Position = mount }
            .Add(new VDM_WheelCollider { wheelModel = new SceneObject("Wheel").Transform });
    }
}
