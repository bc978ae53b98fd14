namespace Tagrun.Driving;

/// <summary>The engine, an automatic gearbox and the brakes: turns the pedals into torque at the wheels.</summary>
sealed class Drivetrain(VDM_CarController car)
{
    // Engine speeds, as shares of the highest.
    const float Idle = 0.13f, Launch = 0.42f, ShiftUp = 0.94f, ShiftDownInto = 0.78f;

    /// <summary>Newtons on the road for each newton metre of the engine, in top gear.</summary>
    const float FinalDrive = 9.5f;

    /// <summary>
    /// Real gears would pull in inverse proportion to their reach. A flatter spread keeps the high ones lively.
    /// </summary>
    const float GearSpread = 0.62f;

    const float ReverseKmh = 45f;
    const float LimiterFadeKmh = 6f;
    const float BoostedTopSpeed = 1.18f;

    // Decelerations, in metres a second squared.
    const float Coasting = 1.1f, Stalled = 4f, Abandoned = 7f, Handbrake = 5.5f, Holding = 7f;

    /// <summary>Below this many metres a second, a car with no throttle holds still, on a slope too.</summary>
    const float Crawl = 1f;

    /// <summary>Metres a second squared of drive above which the driven tyres are seen and heard to spin.</summary>
    const float WheelspinPull = 6.5f;

    const float WheelspinPerPull = 3f;

    /// <summary>
    /// Metres a second by which the tyres lag the road under full braking: enough to chirp, too little to smoke.
    /// </summary>
    const float BrakingSlip = 4f;

    static readonly Curve TorqueByRevs = Curve.Smooth((0f, 0.85f), (0.65f, 1f), (1f, 0.92f));

    float shiftSecondsLeft;

    public void Step()
    {
        var speed = car.ForwardSpeed * car.Direction;
        var backsOnBrake = car.Direction < 0 && car.externalController;
        var pedal = Scalar.Clamp01(backsOnBrake ? MathF.Max(car.GasInput, car.BrakeInput) : car.GasInput);
        var brake = backsOnBrake ? 0 : Scalar.Clamp01(car.BrakeInput);

        // Driving against the way that the car rolls has to stop it first.
        if (speed < -Crawl) (pedal, brake) = (0, MathF.Max(pedal, brake));

        car.fuelInput = car.engineRunning ? 1 : 0;
        var throttle = pedal * car.fuelInput;
        var kmh = MathF.Abs(speed) * VDM_CarController.KmhPerMetreASecond;
        Shift(kmh);
        Rev(kmh, throttle);
        Apply(Pull(kmh), brake, Resistance(throttle, speed));
    }

    /// <summary>The share of the top speed that a gear reaches.</summary>
    float Reach(int gear) => MathF.Pow((gear + 1f) / car.Handling.Gears, 0.85f);

    float Revs(int gear, float kmh) => kmh / (Reach(gear) * car.Handling.TopSpeed) * ShiftUp;

    void Shift(float kmh)
    {
        shiftSecondsLeft -= Clock.StepSeconds;
        if (car.Direction < 0)
        {
            car.Gear = 0;
        }
        else if (car.Gear < car.Handling.Gears - 1 && Revs(car.Gear, kmh) > ShiftUp)
        {
            car.Gear++;
            shiftSecondsLeft = car.GearShiftDelay;
        }
        else if (car.Gear > 0 && Revs(car.Gear - 1, kmh) < ShiftDownInto)
        {
            car.Gear--;
        }
        car.IsChangingGear = shiftSecondsLeft > 0;
    }

    void Rev(float kmh, float throttle)
    {
        var isFree = !car.RearLeft.wheelCollider.IsGrounded && !car.FrontRight.wheelCollider.IsGrounded;
        var clutchSlip = Scalar.Blend(Idle, isFree ? 1 : Launch, throttle);
        var wanted = Scalar.Clamp(Revs(car.Gear, kmh), clutchSlip, 1) * car.fuelInput;
        var response = Scalar.Damping(1 / car.EngineInertia, Clock.StepSeconds);

        car.engineRPM = Scalar.Blend(car.engineRPM, wanted * car.maxEngineRPM, response);
        car.rpmDot = car.engineRPM / car.maxEngineRPM;
        car.EngineLoad = Scalar.Blend(car.EngineLoad, car.IsChangingGear ? 0 : throttle, response) * car.fuelInput;
    }

    /// <summary>The engine's push on the road, in newtons.</summary>
    float Pull(float kmh)
    {
        var limit = car.TopSpeed * Scalar.Blend(1, BoostedTopSpeed, car.Boost);
        if (car.Direction < 0) limit = MathF.Min(limit, ReverseKmh);

        var leverage = FinalDrive * MathF.Pow(Reach(car.Gear), -GearSpread);
        var limiter = Scalar.Fraction(limit, limit - LimiterFadeKmh, kmh);
        return car.EngineTorque * TorqueByRevs.At(car.rpmDot) * leverage * car.EngineLoad * limiter;
    }

    float Resistance(float throttle, float speed)
    {
        if (throttle == 0 && MathF.Abs(speed) < Crawl) return Holding;
        if (!car.canControl) return Abandoned;
        if (!car.engineRunning) return Stalled;

        var isTooFast = speed * VDM_CarController.KmhPerMetreASecond > car.TopSpeed && car.Boost == 0;
        return isTooFast ? Stalled : Coasting * (1 - throttle);
    }

    void Apply(float pull, float brake, float resistance)
    {
        var mass = car.Body.Mass;
        var spin = MathF.Max(0, pull / mass - WheelspinPull) * WheelspinPerPull * car.Direction;
        for (var i = 0; i < car.Wheels.Count; i++)
        {
            var (wheel, isRear) = (car.Wheels[i].wheelCollider, i >= 2);
            var axleShare = isRear ? car.Handling.RearDrive : 1 - car.Handling.RearDrive;
            var handbrake = isRear ? Scalar.Clamp01(car.HandbrakeInput) : 0;

            wheel.MotorTorque = pull * car.Direction * axleShare / 2 * wheel.Radius * (1 - Scalar.Clamp01(car.HandbrakeInput));
            wheel.BrakeTorque = brake * car.BrakeTorque + (resistance / 4 + handbrake * Handbrake / 2) * mass * wheel.Radius;
            var lag = Scalar.Clamp(wheel.RollingSpeed / 2, -BrakingSlip, BrakingSlip) * brake;
            wheel.TreadSlip = Scalar.Blend(spin * axleShare - lag, -wheel.RollingSpeed, handbrake);
        }
    }
}
