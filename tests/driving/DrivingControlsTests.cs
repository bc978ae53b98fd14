/*
 * Steers a car through the on-screen arrow, the on-screen wheel and the tilt control, which here
 * reads two keys. The constructor puts all three under one SteeringModeSwitch, names the car as
 * DrivingScene.PlayerCar and starts it. The tests choose a mode in DrivingSettings.Current, move a
 * simulated finger and read car.SteerInput.
 */
using Tagrun.Engine.Interface;

namespace Tagrun.Driving.Tests;

public sealed class DrivingControlsTests : IDisposable
{
    readonly Stage stage = new();
    readonly VDM_CarController car = BareCar.Build();
    readonly SceneObject arrow = Control("Right", -300, new DrivingButton(DrivingInput.Right));
    readonly SceneObject rim = new("Rim", new Pane());
    /// <summary>
    /// Filled in by the constructor because it refers to rim, and a field initialiser cannot use
    /// another instance field.
    /// </summary>
    readonly SceneObject wheel;

    public DrivingControlsTests()
    {
        wheel = Control("Wheel", 200, new SteeringWheelControl { Rim = rim.Transform }).With(rim);
        var tilt = new SceneObject("Tilt", new KeySteering(Key.A, Key.D));
        stage.Spawn(BareCar.Ground());
        stage.Spawn(car.Object);
        stage.Spawn(new SceneObject("Hud", new Pane(), new Canvas(),
            new SteeringModeSwitch { Arrows = arrow, Wheel = wheel, Tilt = tilt }, arrow, wheel, tilt));
        DrivingScene.PlayerCar = car;
        car.Activate(true, true, true);
        // One step lets the controls take up their places before a test asks for a pane's centre
        // on the screen.
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_arrow_lets_go_when_tilting_takes_over_which_reads_the_keys()
    {
        Fingers.Press(0, Middle(arrow));
        Keys.Press(Key.A);
        stage.Run(0.5f);
        // Key A is held too, but steers left only while tilting is chosen, so the arrow has its
        // way.
        Assert.Equal(1, car.SteerInput);

        // The finger is never lifted. The arrow must let go because the mode changes, or it would
        // go on pulling to the right.
        DrivingSettings.Current.Steering = SteeringMode.Tilt;
        stage.Run(0.5f);
        Assert.Equal(-1, car.SteerInput);
    }

    [Fact]
    public void The_wheel_steers_by_as_much_as_it_is_turned_and_spins_back()
    {
        DrivingSettings.Current.Steering = SteeringMode.Wheel;
        stage.Step();
        // The finger goes from straight above the centre to the upper right, a clockwise turn of
        // 45 degrees. That gives 0.41 of full steering, and the rim's up vector leans to X = sin
        // 45, about 0.707.
        Fingers.Press(0, Middle(wheel) + new Vector2(0, 60));
        Fingers.Move(0, Middle(wheel) + new Vector2(60, 60));
        stage.Run(0.5f);
        Assert.Equal(0.41f, car.SteerInput, 0.01f);
        Assert.True(rim.Transform.Up.X > 0.7f);

        Fingers.Lift(0);
        stage.Run(0.5f);
        // Compared exactly: the wheel has to come to rest at zero and not merely near it.
        Assert.Equal((0, 0), (car.SteerInput, rim.Transform.Up.X));
    }

    static SceneObject Control(string name, float x, Component listener) =>
        new(name, new Pane { Size = new(200, 200), Offset = new(x, 0) }, listener);

    static Vector2 Middle(SceneObject control) => control.Get<Pane>().ScreenCentre!.Value;
}
