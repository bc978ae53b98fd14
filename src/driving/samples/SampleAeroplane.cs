namespace Tagrun.Driving;

/// <summary>
/// A small aeroplane that flies by arcade rules: the throttle pulls it along its nose, speed gives it lift and a grip on
/// the air that swings its flight round to where the nose points, and air brakes slow it down.
/// </summary>
public sealed class SampleAeroplane : Component
{
    /// <summary>Throttle a second.</summary>
    const float ThrottleRate = 0.5f;

    /// <summary>The speed in metres a second at which the controls have their full effect, and the lift carries the weight.</summary>
    const float FlyingSpeed = 30f;

    /// <summary>The share of the flight that is swung round to the nose in a second, at flying speed.</summary>
    const float Grip = 1.5f;

    const float MostLift = 1.5f;

    public Body Body => field ??= Get<Body>();

    /// <summary>Metres a second squared at full throttle.</summary>
    public float MaxThrust { get; init; } = 20f;

    /// <summary>Degrees a second at full stick, at flying speed.</summary>
    public Vector3 TurnRates { get; init; } = new(45f, 30f, 90f);

    /// <summary>The share of the speed that air brakes take away in a second.</summary>
    public float AirBrakeDrag { get; init; } = 0.5f;

    // Roll to the right, pitch down and yaw to the right are positive, each from -1 to 1; throttle from 0 to 1.
    public float RollInput { get; private set; }
    public float PitchInput { get; private set; }
    public float YawInput { get; private set; }
    public float ThrottleInput { get; private set; }
    public bool AirBrakes { get; private set; }
    public float Throttle { get; private set; }

    /// <summary>Metres a second along the nose; never negative.</summary>
    public float ForwardSpeed => MathF.Max(0f, Vector3.Dot(Body.Velocity, Transform.Forward));

    /// <summary>An immobilised aeroplane takes no orders and its engine idles down.</summary>
    public bool IsImmobilized { get; private set; }

    public void Move(float roll, float pitch, float yaw, float throttle, bool airBrakes)
    {
        if (IsImmobilized) return;

        (RollInput, PitchInput, YawInput) = (Scalar.Clamp(roll, -1f, 1f), Scalar.Clamp(pitch, -1f, 1f), Scalar.Clamp(yaw, -1f, 1f));
        (ThrottleInput, AirBrakes) = (Scalar.Clamp01(throttle), airBrakes);
    }

    /// <summary>Takes orders again.</summary>
    public void Reset() => IsImmobilized = false;

    public void Immobilize()
    {
        Move(0f, 0f, 0f, 0f, airBrakes: false);
        IsImmobilized = true;
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.StepSeconds;
        Throttle = Scalar.MoveTowards(Throttle, ThrottleInput, ThrottleRate * step);
        if (Body.IsKinematic) return;

        var (speed, forward) = (ForwardSpeed, Transform.Forward);
        var airflow = Scalar.Clamp01(speed / FlyingSpeed);
        var mass = Body.Mass;
        Body.AddForce(forward * (Throttle * MaxThrust * mass));
        Body.AddForce(Transform.Up * (MathF.Min(airflow * airflow, MostLift) * -PhysicsWorld.Gravity.Y * mass));
        if (AirBrakes) Body.AddForce(-Body.Velocity * (AirBrakeDrag * mass));

        Transform.Turn(new Vector3(PitchInput, YawInput, -RollInput) * TurnRates * (airflow * step));
        Body.Velocity = Vector3.Blend(Body.Velocity, forward * Body.Velocity.Length(), Grip * airflow * step);
    }
}

/// <summary>Flies a <see cref="SampleAeroplane"/> from the keyboard: A and D roll, W and S pitch, the arrows yaw and throttle.</summary>
public sealed class SampleAeroplaneKeys : Component
{
    SampleAeroplane plane = null!;
    float throttle;

    protected override void OnCreate() => plane = Get<SampleAeroplane>();

    protected override void OnPhysicsStep()
    {
        const float ThrottleASecond = 0.5f;
        throttle = Scalar.Clamp01(throttle + Keys.Axis(Key.Down, Key.Up) * ThrottleASecond * Clock.StepSeconds);
        plane.Move(Keys.Axis(Key.A, Key.D), Keys.Axis(Key.S, Key.W), Keys.Axis(Key.Left, Key.Right), throttle, Keys.IsHeld(Key.Space));
    }
}
