namespace Tagrun.Driving;

/// <summary>
/// A car that a player or a bot can drive: the switches, pedals and gauges that the game works with. It sits beside the car's
/// <see cref="Body"/>, and leaves the work to a <see cref="Drivetrain"/> and a <see cref="Steering"/>.
/// </summary>
public sealed class VDM_CarController : Component
{
    public const float KmhPerMetreASecond = 3.6f;

    const float StartSeconds = 0.5f;

    /// <summary>A car slides along a wall instead of being caught and spun by it.</summary>
    const float BodyFriction = 0.08f;

    const float BodyBounce = 0.1f;

    Drivetrain drivetrain = null!;
    Steering steering = null!;
    Poise poise = null!;

    public required Handling Handling
    {
        get;
        init
        {
            field = value;
            (EngineTorque, EngineInertia, BrakeTorque) = (value.EngineTorque, value.EngineInertia, value.BrakeTorque);
            (TopSpeed, maxEngineRPM, GearShiftDelay) = (value.TopSpeed, value.MaxRpm, value.GearShiftDelay);
        }
    }

    public required VDM_WheelCollider FrontLeft { get; init; }
    public required VDM_WheelCollider FrontRight { get; init; }
    public required VDM_WheelCollider RearLeft { get; init; }
    public required VDM_WheelCollider RearRight { get; init; }

    /// <summary>The front pair, then the rear pair.</summary>
    public IReadOnlyList<VDM_WheelCollider> Wheels => field ??= [FrontLeft, FrontRight, RearLeft, RearRight];

    public Body Body => field ??= Get<Body>();

    /// <summary>A marker at the centre of mass, for cameras to circle.</summary>
    public Transform CentreOfMass { get; } = new SceneObject("CentreOfMass").Transform;

    // These start as the handling says; boosts, an empty tank and tuning change them.
    public float EngineTorque { get; set; }
    public float EngineInertia { get; set; }
    public float BrakeTorque { get; set; }
    public float GearShiftDelay { get; set; }
    public float maxEngineRPM { get; set; }
    public bool UsesExhaustFlame { get; set; } = true;

    /// <summary>In km/h. Lowering it holds the car back without changing its gears.</summary>
    public float TopSpeed { get; set; }

    /// <summary>Without this the inputs are cleared and the car comes to a stop.</summary>
    public bool canControl { get; set; }

    /// <summary>Another component writes the inputs and the direction, in place of the player's controls.</summary>
    public bool externalController { get; set; }

    /// <summary>The car is driven on another client, and only shown here.</summary>
    public bool remoteControl { get; set; }

    public bool engineRunning { get; set; }

    /// <summary>1 while the engine is fed, 0 while it is off.</summary>
    public float fuelInput { get; set; }

    public float GasInput { get; set; }
    public float BrakeInput { get; set; }
    public float HandbrakeInput { get; set; }

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float SteerInput { get; set; }

    /// <summary>1 forwards, -1 in reverse. In reverse, an external driver backs up with either pedal.</summary>
    public int Direction { get; set; } = 1;

    public bool LowBeam { get; set; }
    public bool HighBeam { get; set; }
    public IndicatorMode Indicator { get; set; }

    /// <summary>In km/h, whichever way it moves.</summary>
    public float Speed => Body.Velocity.Length() * KmhPerMetreASecond;

    /// <summary>In metres a second; negative while it rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Transform.Forward);

    /// <summary>Degrees from the nose to the way that the car is really going; positive to the right.</summary>
    public float SlipAngle => Speed < 10 ? 0 : Transform.ToLocalDirection(Body.Velocity).Heading;

    /// <summary>Counted from 0.</summary>
    public int Gear { get; internal set; }

    public bool IsChangingGear { get; internal set; }
    public float engineRPM { get; set; }
    public float rpmDot { get; set; }
    public float RpmDot => rpmDot;

    /// <summary>How hard the engine pulls, from 0 to 1.</summary>
    public float EngineLoad { get; internal set; }

    /// <summary>From 0 to 1: how far the engine's torque has been raised towards twice its own.</summary>
    public float Boost => Scalar.Clamp01(EngineTorque / Handling.EngineTorque - 1);

    /// <summary>Raised when the starter turns, a moment before the engine runs.</summary>
    public event Action? Cranked;

    protected override int HookOrder => WheelCollider.Order - 1;

    /// <summary>Sets who drives this copy of the car: nobody, a person or a bot here, or somebody on another client.</summary>
    public void Activate(bool start, bool local, bool human)
    {
        var drivenHere = start && local;
        SetEngine(drivenHere);
        canControl = drivenHere;
        externalController = drivenHere ? !human : start;
        Body.IsKinematic = remoteControl = start && !local;
    }

    public void SetEngine(bool on)
    {
        if (on) StartEngine();
        else KillEngine();
    }

    public void StartEngine()
    {
        if (engineRunning || HasPendingCall(Ignite)) return;

        CallLater(StartSeconds, Ignite);
        Cranked?.Invoke();
    }

    public void KillEngine()
    {
        CancelCalls(Ignite);
        (engineRunning, fuelInput) = (false, 0);
    }

    protected override void OnCreate()
    {
        foreach (var wheel in Wheels) wheel.wheelCollider.Suspension = Handling.Suspension;

        var front = Transform.ToLocalPoint(FrontLeft.Transform.Position);
        var rear = Transform.ToLocalPoint(RearRight.Transform.Position);
        var road = front.Y - FrontLeft.wheelCollider.RestLength - FrontLeft.wheelCollider.Radius;
        Body.CentreOfMass = ((front + rear) / 2) with { Y = road + Handling.CentreOfMassHeight };
        Object.Add(CentreOfMass).LocalPosition = Body.CentreOfMass;
        (Body.Mass, Body.Friction, Body.Bounce) = (Handling.Mass, BodyFriction, BodyBounce);

        drivetrain = new Drivetrain(this);
        steering = new Steering(this, wheelbase: front.Z - rear.Z);
        poise = new Poise(this);
    }

    protected override void OnPhysicsStep()
    {
        if (!canControl) (GasInput, BrakeInput, SteerInput, HandbrakeInput, Direction) = (0, 0, 0, 0, 1);
        else if (!externalController) PlayerDriver.Drive(this);

        drivetrain.Step();
        steering.Step();
        if (!Body.IsKinematic) poise.Step();
    }

    void Ignite() => (engineRunning, fuelInput) = (true, 1);
}
