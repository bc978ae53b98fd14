namespace Tagrun.Driving;

/// <summary>
/// The plainest way to drive a car: steering, accelerator, foot brake and hand brake in one call, as a keyboard or a stream
/// hands them over. It works the <see cref="VDM_CarController"/> beside it, and can be pushed along by wind or current.
/// </summary>
public sealed class SampleCar : Component
{
    /// <summary>Metres a second below which the foot brake backs up.</summary>
    const float Standing = 1f;

    bool isPushed;
    Vector3 push;

    public VDM_CarController Controller => field ??= Get<VDM_CarController>();

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float Steering { get; private set; }

    /// <summary>From 0 to 1, as last handed over; likewise the brakes.</summary>
    public float Acceleration { get; private set; }

    public float FootBrake { get; private set; }
    public float HandBrake { get; private set; }

    /// <summary>How hard the brakes are applied, from 0 to 1.</summary>
    public float BrakeInput => Controller.BrakeInput;

    /// <summary>The inputs came from another client, which drives the car.</summary>
    public bool IsRemote { get; private set; }

    public void Move(float steering, float accel, float footbrake, float handbrake, bool remote = false)
    {
        (Steering, Acceleration) = (Scalar.Clamp(steering, -1f, 1f), Scalar.Clamp01(accel));
        (FootBrake, HandBrake, IsRemote) = (Scalar.Clamp01(footbrake), Scalar.Clamp01(handbrake), remote);

        var car = Controller;
        if (Acceleration > FootBrake && car.ForwardSpeed > -Standing) car.Direction = 1;
        else if (FootBrake > Acceleration && car.ForwardSpeed < Standing) car.Direction = -1;

        (car.GasInput, car.BrakeInput) = car.Direction > 0 ? (Acceleration, FootBrake) : (FootBrake, Acceleration);
        (car.SteerInput, car.HandbrakeInput) = (Steering, HandBrake);
    }

    /// <summary>Pushes the car along a direction at some metres a second squared, until told to stop.</summary>
    public void SetFactor(bool apply, Vector3 direction, float force) => (isPushed, push) = (apply, direction * force);

    protected override void OnCreate() => Controller.Activate(start: true, local: true, human: false);

    protected override void OnPhysicsStep()
    {
        if (isPushed && !Controller.Body.IsKinematic) Controller.Body.AddForce(push * Controller.Body.Mass);
    }
}

/// <summary>Drives a <see cref="SampleCar"/> from the keyboard: W and S, A and D, and Space for the hand brake.</summary>
public sealed class SampleCarKeys : Component
{
    SampleCar car = null!;

    protected override void OnCreate() => car = Get<SampleCar>();

    protected override void OnPhysicsStep() => car.Move(
        Keys.Axis(Key.A, Key.D), Keys.IsHeld(Key.W) ? 1f : 0f, Keys.IsHeld(Key.S) ? 1f : 0f, Keys.IsHeld(Key.Space) ? 1f : 0f);
}
