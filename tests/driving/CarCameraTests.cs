/*
 * Follows a car with CarCamera on a Stage and checks where the camera stands and looks in its
 * chase, orbit and cockpit modes. The constructor spawns ground, car and camera and starts the car
 * under the player's control. Each test then feeds virtual input or turns the camera, steps the
 * stage and reads the camera's transform. The car starts at the origin, facing +Z, which the walls
 * and headings rely on.
 */
namespace Tagrun.Driving.Tests;

public sealed class CarCameraTests : IDisposable
{
    readonly Stage stage = new();
    readonly VDM_CarController car = BareCar.Build();
    readonly CarCamera camera;

    public CarCameraTests()
    {
        stage.Spawn(BareCar.Ground());
        stage.Spawn(car.Object);
        camera = stage.Spawn(new SceneObject("Camera", new Camera(), new CarCamera { PlayerCar = car })).Get<CarCamera>();
        car.Activate(true, true, true);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The car's position as the camera sees it; Z is the distance ahead. It stays constant while
    /// the camera follows rigidly.
    /// </summary>
    Vector3 CarInView => camera.Transform.ToLocalPoint(car.Transform.Position);

    [Fact]
    public void Trails_a_swerving_car_without_jitter_and_widens_with_speed()
    {
        stage.Step();
        var calm = camera.Get<Camera>().FieldOfView;
        VirtualInput.Press(DrivingInput.Gas);
        // Lets the car gather speed first, so that the loop measures the swerving and not the
        // start.
        stage.Run(8);

        var (place, drift) = (CarInView, Vector3.Zero);
        for (var frame = 0; frame < 300; frame++)
        {
            VirtualInput.SetAxis(DrivingInput.Wheel, MathF.Sin(frame / 25f));
            stage.Step();
            // Compares this frame's shift of the car in view with the last one. Steady drifting
            // passes: shifts of 0.010 and then 0.013 differ by 0.003, within the limit of 0.004.
            // Frame 0 has no earlier shift to compare with.
            if (frame > 0) Assert.InRange(Vector3.Distance(CarInView - place, drift), 0, 0.004f);
            (place, drift) = (CarInView, CarInView - place);
        }
        Assert.InRange(CarInView.Z, 5, 8);
        Assert.True(camera.Get<Camera>().FieldOfView > calm + 8);
    }

    [Fact]
    public void Never_enters_a_wall_or_the_ground_however_it_is_turned()
    {
        // The walls' near faces lie at z = -2.5 and x = 1.5, close behind and to the right of the
        // car, so a turning camera keeps being pushed towards them.
        stage.Spawn(BareCar.Block(new(0, 10, -7.5f), new(40, 20, 10)));
        stage.Spawn(BareCar.Block(new(6.5f, 10, 0), new(10, 20, 40)));
        camera.Mode = CarCameraMode.Orbit;
        for (var frame = 0; frame < 400; frame++)
        {
            camera.Turn(new(17, 6 * MathF.Sin(frame / 30f)));
            stage.Step();
            // A clearance of 0.3 is tested and not just the centre point.
            Assert.False(Probe.AnyInSphere(camera.Transform.Position, 0.3f, LayerMask.All),
                $"In a wall at {camera.Transform.Position}.");
        }
    }

    [Fact]
    public void Steps_through_its_views_and_looks_ahead_again_once_the_car_moves()
    {
        List<CarCameraMode> modes = [];
        camera.ModeChanged.Subscribe(modes.Add);
        camera.NextMode();
        stage.Step();
        // 300 units of turning come out as the heading of 75 degrees expected below.
        camera.Turn(new(300, 0));
        stage.Run(3);
        // Compared without tolerance: in the cockpit the camera sits exactly at the configured eye
        // point, even with the head turned.
        Assert.Equal(car.Transform.ToWorldPoint(car.Get<CarCameraConfig>().Eyes), camera.Transform.Position);
        Assert.Equal(75, camera.Transform.Forward.Heading, 1f);

        // The camera is not turned back by hand; driving off alone must bring the heading to 0.
        VirtualInput.Press(DrivingInput.Gas);
        stage.Run(4);
        Assert.Equal(0, camera.Transform.Forward.Heading, 1f);

        camera.NextMode();
        camera.NextMode();
        // Two more steps close the circle. Chase comes last, as the mode the camera began in.
        Assert.Equal([CarCameraMode.Cockpit, CarCameraMode.Orbit, CarCameraMode.Chase], modes);
    }
}
