namespace Tagrun.Game;

public enum VehicleType { Car = 0, Jet = 1 }

/// <summary>
/// The driver's seat of a simple car or jet that a scene places beside the game's own cars. The E key gets the local player
/// in at the door and out again; the driver's client streams the controls, and the other copies fly or drive by them.
/// </summary>
public sealed partial class zt_VehicleManager : zt_CorvaneHelper
{
    const string GearStateParameter = "GearState";
    const float GearDown = 1f;

    public VehicleType m_VehicleType { get; init; }

    /// <summary>Gets the player in at the door, and out again.</summary>
    public Key EnterKey { get; init; } = Key.E;

    /// <summary>What runs only while the local player drives: the controls, above all.</summary>
    public List<Component> VehicleScripts { get; init; } = [];

    /// <summary>Told to players who come in later.</summary>
    public int Health { get; set; } = 200;

    public bool PlayerVisibleInside { get; init; } = true;

    /// <summary>The camera flies to the vehicle from the player's own.</summary>
    public bool AnimatedEnter { get; init; } = true;

    /// <summary>From <see cref="PlayerHolder"/>.</summary>
    public Vector3 DriverPosition { get; init; }

    public Vector3 DriverRotation { get; init; }

    /// <summary>Metres from the middle of the steering wheel to each hand.</summary>
    public float SteeringHandSpace { get; init; } = 0.1f;

    /// <summary>The wheel's turn at full lock, in degrees.</summary>
    public float SteeringWheelMaxAngle { get; init; } = 90f;

    public Transform? ExitPoint { get; init; }
    public Transform? SteeringWheelPoint { get; init; }

    /// <summary>What the seated players sit under; the vehicle itself when not set.</summary>
    public Transform? PlayerHolder { get; init; }

    public bool LocalInVehicle { get; private set; }

    /// <summary>Somebody on another client drives it.</summary>
    public bool RemoteInVehicle { get; private set; }

    /// <summary>The local player stands at the door.</summary>
    public bool LocalOnTrigger { get; private set; }

    // The controls as they were last streamed. A car: steering, accelerator, foot brake and hand brake. A jet: yaw, throttle,
    // roll, pitch and air brakes.
    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public float Input1 { get; private set; }
    public float Input2 { get; private set; }
    public bool AirBreak { get; private set; }

    /// <summary>As the master client found it when the vehicle was made, and told to those who come in later.</summary>
    public int InitialHealth { get; private set; } = 100;

    public Vector3 InitialPosition { get; private set; }
    public Vector3 InitialRotation { get; private set; }

    /// <summary>The local player's object.</summary>
    public SceneObject? Player { get; private set; }

    public NetworkView? LocalPlayerView { get; private set; }

    public SampleCar? Car { get; private set; }
    public SampleAeroplane? Jet { get; private set; }
    public Body? Body { get; private set; }

    public bool isPlayerIn => isMine && LocalInVehicle;

    public Vector3 SteeringHandRight => HandAt(SteeringHandSpace);
    public Vector3 SteeringHandLeft => HandAt(-SteeringHandSpace);

    Transform Holder => PlayerHolder ?? Transform;
    Animator? jetAnimator;

    public void OnLocalPlayerSpawn(SceneObject player) => (Player, LocalPlayerView) = (player, player.Get<NetworkView>());

    public void OnEnterDetector()
    {
        if (!isPlayerIn) LocalOnTrigger = true;
    }

    public void OnExitDetector() => LocalOnTrigger = false;

    /// <summary>Hands the push of a wind or a current to a car. Jets ride it out.</summary>
    public void SetFactor(bool apply, Vector3 direction, float force)
    {
        if (m_VehicleType == VehicleType.Car) Car?.SetFactor(apply, direction, force);
    }

    public void OnEnter()
    {
        if (Player is not { } player) return;

        if (View.Owner is not { IsLocal: true }) View.RequestOwnership();
        RunScripts(true);
        Jet?.Reset();

        if (AnimatedEnter && player.Find<zt_PlayerCorvane>()?.PlayerCamera is { } eye) zt_VehicleCamera.Instance?.SetCarTarget(Transform, eye.Transform);
        else zt_VehicleCamera.Instance?.SetCarTarget(Transform);

        player.Transform.SetParent(Holder);
        player.Transform.SetLocalPose(DriverPosition, Quaternion.FromEuler(DriverRotation));
        (LocalOnTrigger, LocalInVehicle) = (false, true);
        View.Call(StringConstants.RPC.InAndOutEvent, CallTarget.OthersKept, true);
    }

    public void OnExit(bool byDeath)
    {
        RunScripts(false);
        Jet?.Immobilize();
        zt_VehicleCamera.Instance?.Disable();

        if (Player is { } player)
        {
            var lookout = zt_VehicleCamera.Instance?.Transform.Euler ?? Transform.Euler;
            player.Transform.SetParent(null);
            player.Transform.SetPose(
                ExitPoint?.Position ?? Transform.Position, Quaternion.FromEuler(player.Transform.Euler with { Y = lookout.Y, Z = lookout.Z }));
            player.Find<zt_PlayerCar>()?.OnExitLocal(PlayerVisibleInside, byDeath);
        }

        (LocalInVehicle, RemoteInVehicle) = (false, false);
        View.Call(StringConstants.RPC.InAndOutEvent, CallTarget.OthersKept, false);
    }

    protected override void OnCreate()
    {
        View.Observe(OnCorvaneSerializeView);
        Body = Find<Body>();
        if (m_VehicleType == VehicleType.Car) Car = Find<SampleCar>();
        else (Jet, jetAnimator) = (Find<SampleAeroplane>(), FindInChildren<Animator>(includeInactive: true));

        View.Handle<bool>(StringConstants.RPC.InAndOutEvent, InAndOutEvent);
        View.Handle<Vector3, Vector3, int>(InitialSyncCall, InitialSync);
        if (!IsMaster) return;

        (InitialPosition, InitialRotation, InitialHealth) = (Transform.Position, Transform.Euler, Health);
    }

    protected override void OnStart()
    {
        if (IsMaster && View.Owner is null) View.RequestOwnership();
    }

    protected override void OnFrame()
    {
        if (Player is null || !Keys.WasPressed(EnterKey)) return;

        if (isPlayerIn) OnExit(byDeath: false);
        else if (LocalOnTrigger && !RemoteInVehicle) OnEnter();
    }

    protected override void OnPhysicsStep()
    {
        if (m_VehicleType == VehicleType.Jet) FlyJet();
        else DriveCar();
    }

    void RunScripts(bool run)
    {
        foreach (var script in VehicleScripts) script.Enabled = run;
    }

    void FlyJet()
    {
        if (Jet is not { } jet) return;

        Body?.IsKinematic = !isMine;
        if (isPlayerIn) (Input1, Input2, AirBreak, Horizontal, Vertical) =
            (jet.RollInput, jet.PitchInput, jet.AirBrakes, jet.YawInput, jet.ThrottleInput);
        else if (isMine) jetAnimator?.Set(GearStateParameter, GearDown);
        else jet.Move(Input1, Input2, Horizontal, Vertical, AirBreak);
    }

    void DriveCar()
    {
        if (Car is not { } car) return;

        if (isPlayerIn) (Horizontal, Vertical, Input1, Input2) = (car.Steering, car.Acceleration, car.FootBrake, car.HandBrake);
        else if (isMine) car.Move(0f, 0f, 0f, 0f);
        else car.Move(Horizontal, Vertical, Input1, Input2, remote: true);

        if (SteeringWheelPoint is { } wheel) wheel.LocalEuler = wheel.LocalEuler with { Z = -Horizontal * SteeringWheelMaxAngle };
    }

    Vector3 HandAt(float metresRight) =>
        SteeringWheelPoint is { } wheel ? wheel.Position + wheel.Right * metresRight : Holder.Position;
}
