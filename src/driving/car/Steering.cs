namespace Tagrun.Driving;

/// <summary>
/// Turns the front wheels, and helps the nose round as a skilled driver would. Full lock always asks for as tight a bend as the
/// tyres can hold at that speed. The handbrake loosens the tail into a drift, which the throttle keeps up and which ends
/// by itself.
/// </summary>
sealed class Steering(VDM_CarController car, float wheelbase)
{
    /// <summary>The share of the tyres' grip that full lock asks for.</summary>
    const float Commitment = 0.92f;

    /// <summary>Radians of steering on top of the bend's own, which give the front tyres their slip angle.</summary>
    const float Bite = 0.03f;

    /// <summary>The share of a slide that the front wheels steer into by themselves.</summary>
    const float Caster = 0.75f;

    /// <summary>The slip, in radians, that is left alone as part of ordinary cornering.</summary>
    const float OrdinarySlip = 0.1f;

    /// <summary>How quickly a slide is straightened, as a rate a second.</summary>
    const float Recovery = 2.6f;

    /// <summary>In radians a second squared. Help is limited, so that a crash still spins the car.</summary>
    const float MostHelp = 7f;

    const float DriftOnsetSeconds = 0.12f, DriftEndSeconds = 0.45f;
    const float RearGripInDrift = 0.62f;

    /// <summary>The share of a handbrake drift that the throttle alone keeps up, in the loosest car.</summary>
    const float PowerSlide = 0.85f;

    /// <summary>Metres a second at which the help, and a drift, begin and are at full strength.</summary>
    const float Walking = 2f, Rolling = 8f;

    /// <summary>
    /// In metres a second squared: a sliding car is pulled round after its nose and pushed along it. So a drift takes a tighter
    /// line than grip would, keeps most of its speed, and ends where the car points.
    /// </summary>
    const float Carve = 10f, DriftThrust = 2.5f;

    /// <summary>The slide, in radians, at which those two are at full strength.</summary>
    const float FullSlide = 0.45f;

    float drift;

    public void Step()
    {
        var handling = car.Handling;
        var steer = Scalar.Clamp(car.SteerInput, -1, 1);
        var velocity = car.Transform.ToLocalDirection(car.Body.Velocity).Flat;
        var speed = MathF.Max(velocity.Length(), Walking);
        var pace = Scalar.Fraction(Walking, Rolling, speed);
        var isAdvancing = velocity.Z > -Walking;
        var slip = isAdvancing ? velocity.Heading * Scalar.ToRadians * pace : 0;
        var slide = slip - Scalar.Clamp(slip, -OrdinarySlip, OrdinarySlip);

        var fullLock = handling.SteeringLock * Scalar.ToRadians;
        var cornering = Commitment * handling.Grip * -PhysicsWorld.Gravity.Y;
        var curvature = MathF.Min(MathF.Tan(fullLock) / wheelbase, cornering / (speed * speed));
        var counterSteer = slide * Caster * Scalar.Fraction(Rolling, Rolling * 2, speed);
        var angle = steer * (MathF.Atan(curvature * wheelbase) + Bite) + counterSteer;

        Loosen(steer, slide, pace);
        for (var i = 0; i < car.Wheels.Count; i++)
        {
            var (wheel, isRear) = (car.Wheels[i].wheelCollider, i >= 2);
            wheel.Grip = handling.Grip * (isRear ? Scalar.Blend(1, RearGripInDrift, drift) : 1);
            if (!isRear) wheel.SteerAngle = Scalar.Clamp(angle, -fullLock, fullLock) * Scalar.ToDegrees;
        }

        if (!car.canControl || !IsOnItsWheels) return;

        var swing = drift * Scalar.Blend(1.5f, 2.3f, handling.Looseness);
        var turnRate = steer * (curvature * speed * (isAdvancing ? 1 : -1) + swing) + slide * Recovery;
        HelpTurn(turnRate, pace);

        var depth = Scalar.Clamp(slide / FullSlide, -1, 1) * Scalar.Fraction(Rolling / 2, Rolling * 2, speed);
        var inwards = Vector3.Cross(car.Body.Velocity.Normalized, car.Transform.Up) * (depth * Carve);
        car.Body.AddForce((inwards + car.Transform.Forward * (MathF.Abs(depth) * DriftThrust * car.EngineLoad)) * car.Body.Mass);
    }

    bool IsOnItsWheels => (car.FrontLeft.wheelCollider.IsGrounded || car.FrontRight.wheelCollider.IsGrounded)
        && (car.RearLeft.wheelCollider.IsGrounded || car.RearRight.wheelCollider.IsGrounded);

    void Loosen(float steer, float slide, float pace)
    {
        var steersIntoBend = steer * slide < 0 ? MathF.Abs(steer) : 0;
        var keptUp = MathF.Min(drift, steersIntoBend * car.GasInput * car.Handling.Looseness * PowerSlide);
        var wanted = MathF.Max(Scalar.Clamp01(car.HandbrakeInput), keptUp) * pace;
        if (car.Direction < 0) wanted = 0;

        drift = Scalar.MoveTowards(drift, wanted, Clock.StepSeconds / (wanted > drift ? DriftOnsetSeconds : DriftEndSeconds));
    }

    void HelpTurn(float wantedRate, float strength)
    {
        var up = car.Transform.Up;
        var lacking = wantedRate - Vector3.Dot(car.Body.AngularVelocity, up);
        var help = Scalar.Clamp(lacking * car.Handling.Agility, -MostHelp, MostHelp) * strength;
        car.Body.AddTorque(up * (help * car.Body.Inertia.Y));
    }
}
