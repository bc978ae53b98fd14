using Tagrun.Driving;
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

/// <summary>A car with nothing to look at, and ground to drive it on.</summary>
static class TestCar
{
    public static SceneObject Block(Vector3 centre, Vector3 size) =>
        new("Block", new BoxCollider { Size = size }) { Position = centre };

    public static SceneObject Ground() => Block(new(0f, -0.5f, 0f), new(400f, 1f, 400f));

    /// <summary>An object that is not in the scene yet, with its controller; further parts go on <c>car.Object</c>.</summary>
    public static VDM_CarController Build()
    {
        var car = new VDM_CarController
        {
            Handling = new Handling(),
            FrontLeft = Corner(-1, 1), FrontRight = Corner(1, 1), RearLeft = Corner(-1, -1), RearRight = Corner(1, -1),
        };
        _ = new SceneObject("Car", new Body(), car, new BoxCollider { Centre = new(0f, 0.65f, 0f), Size = new(1.8f, 0.7f, 4.4f) })
            .With(car.Wheels.SelectMany(wheel => new[] { wheel.Object, wheel.wheelModel!.Object }));
        return car;
    }

    static VDM_WheelCollider Corner(float side, float axle)
    {
        var wheel = new WheelCollider();
        var mount = new Vector3(side * 0.8f, wheel.Radius + wheel.SuspensionDistance / 2, axle * 1.35f);
        return new SceneObject("Corner", wheel) { Position = mount }
            .Add(new VDM_WheelCollider { wheelModel = new SceneObject("Wheel").Transform });
    }
}
