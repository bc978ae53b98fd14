/*
 * Drives the car's controller on flat ground, a slope or its roof and checks its state and speeds.
 * The constructor spawns the car but does not activate it, so a test picks the driver itself,
 * often through DriveUpTo. Input comes from VirtualInput when a person drives, and from the
 * controller's own properties when a bot does. The last test leaves the controller out and drives
 * a body on bare wheel colliders.
 */
namespace Tagrun.Driving.Tests;

public sealed class CarControllerTests : IDisposable
{
    readonly Stage stage = new();
    readonly VDM_CarController car = BareCar.Build();

    public CarControllerTests()
    {
        stage.Spawn(BareCar.Ground());
        stage.Spawn(car.Object);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The expected text names the flags that end up set, in the order of the array below. With
    /// start false all of them are off, whoever is named as driver.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "engine control")]
    [InlineData(true, true, false, "engine control external")]
    [InlineData(true, false, true, "external remote kinematic")]
    [InlineData(true, false, false, "external remote kinematic")]
    [InlineData(false, false, false, "")]
    [InlineData(false, true, true, "")]
    public void Activating_sets_who_drives_and_overrules_a_start_under_way(bool start, bool local, bool human, string expected)
    {
        car.Activate(true, true, true);
        // Comes before the first start has finished, so its arguments alone must decide the
        // outcome.
        car.Activate(start, local, human);
        // Starting takes time: even where the engine is expected, it is not running straight after
        // the call, but it is within the second that follows.
        Assert.False(car.engineRunning);
        stage.Run(1);

        (bool IsSet, string Name)[] flags =
        [
            (car.engineRunning, "engine"), (car.canControl, "control"), (car.externalController, "external"),
            (car.remoteControl, "remote"), (car.Body.IsKinematic, "kinematic"),
        ];
        Assert.Equal(expected, string.Join(' ', flags.Where(flag => flag.IsSet).Select(flag => flag.Name)));
    }

    [Fact]
    public void The_brake_pedal_stops_the_car_and_then_backs_it_up_without_braking()
    {
        DriveUpTo(60);
        VirtualInput.Press(DrivingInput.Brake);
        stage.Run(0.5f);
        // Still rolling forward, so the pedal is a full brake.
        Assert.Equal((1, 1f), (car.Direction, car.BrakeInput));

        stage.Run(4);
        // The pedal has been held throughout, yet reads as no braking once the direction is -1: it
        // now drives the car backwards.
        Assert.Equal((-1, 0f), (car.Direction, car.BrakeInput));
        Assert.True(car.ForwardSpeed < -5);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_bot_reverses_on_either_pedal(float gas, float brake)
    {
        // Without a human the car is under external control, so the values set next stand in for
        // the pedals and last through the run.
        car.Activate(true, true, human: false);
        (car.Direction, car.GasInput, car.BrakeInput) = (-1, gas, brake);
        stage.Run(2);

        Assert.True(car.ForwardSpeed < -4);
    }

    [Fact]
    public void With_its_engine_killed_a_car_rolls_to_a_halt_whatever_the_pedal_says()
    {
        DriveUpTo(100);
        VirtualInput.Press(DrivingInput.Gas);
        car.KillEngine();

        // RunUntil returns the seconds that passed, so this bounds the time to roll out. The gas
        // stays pressed throughout.
        Assert.InRange(stage.RunUntil(() => car.Speed < 0.1f), 3, 9);
        Assert.Equal(0, car.RpmDot, 0.001f);
    }

    [Fact]
    public void An_empty_tank_holds_the_car_back_and_a_boost_takes_it_beyond_its_top_speed()
    {
        DriveUpTo(90);
        VirtualInput.Press(DrivingInput.Gas);
        car.TopSpeed = 30;
        stage.Run(8);
        // The car was doing over 90, so lowering TopSpeed has to slow it down even with the gas
        // held.
        Assert.InRange(car.Speed, 27, 31);

        (car.TopSpeed, car.EngineTorque) = (150, car.EngineTorque * 2);
        stage.Run(8);
        // With TopSpeed at 150 and doubled torque the car settles above 150: the value is not a
        // hard limit.
        Assert.InRange(car.Speed, 165, 180);
    }

    [Fact]
    public void A_parked_car_holds_on_a_slope_and_rises_with_its_suspension()
    {
        // The slab is 0.2 thick and centred at height 20, so its surface lies at about 20.1 in the
        // middle. The car is set down just above that, turned like the slab.
        var slope = stage.Spawn(BareCar.Block(new(0, 20, 0), new(30, 0.2f, 30)));
        slope.Transform.Euler = new(12, 0, 10);
        car.Transform.SetPose(new(0, 20.2f, 0), slope.Transform.Rotation);
        stage.Run(3);
        // Read after three seconds, so that settling on the springs does not count as creeping.
        var parked = car.Transform.Position;
        stage.Run(20);
        Assert.InRange(Vector3.Distance(parked, car.Transform.Position), 0, 0.05f);

        foreach (var wheel in car.Wheels) wheel.wheelCollider.SuspensionDistance += 0.2f;
        stage.Run(3);
        // 0.2 more travel lifts the body by only 0.1, since the springs rest about halfway. The
        // rise is measured along the slope's normal, not straight up.
        Assert.Equal(0.1f, Vector3.Dot(car.Transform.Position - parked, slope.Transform.Up), 0.01f);
        // Local height counts from the slab's centre: 0.1 up to its surface, then 0.34 to the
        // middle of the wheel.
        Assert.Equal(0.1f + 0.34f, slope.Transform.ToLocalPoint(car.RearLeft.wheelModel!.Position).Y, 0.02f);
    }

    [Fact]
    public void A_car_on_its_roof_is_set_back_on_its_wheels()
    {
        // Upside down and never activated, so the car must right itself without a driver.
        car.Transform.SetPose(new(0, 1.5f, 0), Quaternion.FromEuler(0, 0, 180));
        stage.Run(6);

        Assert.True(car.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void Bare_wheels_carry_drive_and_steer_a_nose_heavy_body()
    {
        // Copies the mounting points of the car's corners, in the order of car.Wheels. The indices
        // below take the front pair to be 0 and 1 and the rear pair 2 and 3.
        var wheels = car.Wheels.Select(corner => new SceneObject("Wheel") { Position = corner.Transform.LocalPosition }
            .Add(new WheelCollider())).ToList();
        // Placed 20 to the side, clear of the car that the constructor spawned at the origin.
        var van = stage.Spawn(new SceneObject("Van", wheels.Select(wheel => wheel.Object)) { Position = new(20, 0, 0) }.With(
            new Body { Mass = 2000, CentreOfMass = new(0, 0.6f, 0.5f) },
            new BoxCollider { Centre = new(0, 1.2f, 0), Size = new(2, 1.7f, 5) }));
        stage.Run(2);
        // The weight sits 0.5 ahead of the middle, yet the van must stand level, so the front
        // springs have to carry more.
        Assert.InRange(Vector3.Angle(van.Transform.Up, Vector3.Up), 0, 0.1f);

        wheels[2].MotorTorque = wheels[3].MotorTorque = 800;
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        stage.Run(4);
        Assert.InRange(van.Transform.Forward.Heading, 50, 80);
    }

    /// <summary>
    /// Starts the car for a human and holds the gas until the speed is passed. The gas is released
    /// at the end, so a test that wants to keep accelerating has to press it again.
    /// </summary>
    void DriveUpTo(float kmh)
    {
        car.Activate(true, true, true);
        VirtualInput.Press(DrivingInput.Gas);
        stage.RunUntil(() => car.Speed > kmh);
        VirtualInput.Release(DrivingInput.Gas);
    }
}
