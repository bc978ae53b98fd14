namespace Tagrun.Game;

/// <summary>
/// A car's driver seat. Whoever sits down makes their client the one that simulates the car, and lends it their side; on the
/// other clients the car is only shown.
/// </summary>
public sealed partial class VehicleManager : zt_CorvaneHelper, IDrivenCar
{
    HumanPlayer? localPlayer;
    CarEnterThumb? enterThumb;

    public bool PlayerVisibleInside { get; init; } = true;

    /// <summary>Where the driver sits, from <see cref="PlayerHolder"/>.</summary>
    public Vector3 DriverPosition { get; init; }

    public Vector3 DriverRotation { get; init; }

    /// <summary>Metres from the middle of the steering wheel to each hand.</summary>
    public float steeringHandSpace { get; init; } = 0.1f;

    public float steeringWheelMaxAngle { get; init; } = 90f;

    /// <summary>How far round the hands rest on the wheel, from -1 to 1.</summary>
    public float horizontal { get; init; }

    public required Transform ExitPoint { get; init; }
    public Transform? SteeringWheelPoint { get; init; }
    public required Transform PlayerHolder { get; init; }
    public required CarTriggerChanger CarTrigger { get; init; }

    public Car Car => field ??= new Car(Object);

    CarDestroyTimer destroyTimer => Car.carDestroyTimer;

    /// <summary>The local player stands by the car.</summary>
    public bool LocalOnTrigger { get; private set; }

    /// <summary>The driver was seated by this client.</summary>
    public bool LocalInVehicle { get; private set; }

    /// <summary>A client has announced a driver. For a bot, both this and <see cref="LocalInVehicle"/> hold.</summary>
    public bool RemoteInVehicle { get; private set; }

    public Player? Player { get; private set; }

    /// <summary>Whom the seat is offered to.</summary>
    public Player? PlayerToSeat { get; set; }

    public NetworkView? LocalPlayerView => localPlayer?.CorvaneView;

    public bool IsPlayerIn => isMine && LocalInVehicle;
    public bool IsHumanPlayerInside => IsPlayerIn && Player is HumanPlayer;
    public bool IsEmpty => !LocalInVehicle && !RemoteInVehicle;
    public int MaxHealth => Car.carHealth.MaxHealth;
    public int Health => Car.carHealth.Health;
    public float CurrentSqrSpeed => isMine ? Car.rigidbody.Velocity.LengthSquared() : Car.corvaneNetwork.SqrSpeed;

    public Vector3 SteeringHandRight => HandAt(steeringHandSpace);
    public Vector3 SteeringHandLeft => HandAt(-steeringHandSpace);

    /// <summary>The point ahead of the car camera that the local driver's head follows.</summary>
    public Transform? HeatLook => field ??= gameController?.CarCamera.FindInChildren<HeatLook>(includeInactive: true)?.Transform;

    static zt_GameController? gameController => zt_GameController.Instance;

    public void OnEnterDetector(HumanPlayer player)
    {
        if (IsPlayerIn || RemoteInVehicle) return;

        (localPlayer, PlayerToSeat, LocalOnTrigger) = (player, player, true);
        enterThumb?.Object.Active = true;
        gameController?.VehicleToEnter = this;
    }

    public void OnExitDetector()
    {
        WithdrawOffer();
        if (gameController is { } controller && controller.VehicleToEnter == this) controller.VehicleToEnter = null;
    }

    /// <summary>Lets the local player out or, if they stand by the empty car, in.</summary>
    public void InOut()
    {
        if (IsHumanPlayerInside) OnExit(byDeath: false);
        else if (LocalOnTrigger && !RemoteInVehicle) OnEnter();
    }

    /// <summary>Seats <see cref="PlayerToSeat"/>, and has this client drive the car.</summary>
    public void OnEnter()
    {
        if (PlayerToSeat is not { } driver) return;

        Player = driver;
        WithdrawOffer();
        if (driver is HumanPlayer person) Welcome(person);
        else Welcome(driver.team);

        Car.controller.Activate(start: true, local: true, human: driver is HumanPlayer);
        driver.SetPosition(PlayerHolder, DriverPosition, DriverRotation);
        LocalInVehicle = true;
        Car.behaviour.IneractCarPart(CarPartType.DOOR_FL, false, false);
        CarTrigger.ComeIn(driver, local: true);
        destroyTimer.SetTime(false);
    }

    /// <summary>Puts the driver out beside the car, and tells the other clients.</summary>
    public void OnExit(bool byDeath)
    {
        PutDriverOut();
        if (Player is HumanPlayer person) SeeOff(person, byDeath);
        else if (Player is { } driver) Announce(getIn: false, driver.team, CallTarget.AllKept);

        Vacate();
        destroyTimer.SetTime(true);
    }

    public void OnLocalDestroyed()
    {
        if (IsPlayerIn) Player?.Busted();
    }

    protected override void OnCreate()
    {
        enterThumb = FindInChildren<CarEnterThumb>(includeInactive: true);
        bot = FindInChildren<MockPlayer>(includeInactive: true);
        View.Handle<bool, byte>(StringConstants.RPC.InAndOutEvent, InAndOutEvent);
    }

    protected override void OnPhysicsStep()
    {
        if (SteeringWheelPoint is { } wheel) wheel.LocalEuler = wheel.LocalEuler with { Z = -horizontal * steeringWheelMaxAngle };
        if (DebugLines.IsOn) DrawSeat();
    }

    void Welcome(HumanPlayer person)
    {
        localPlayer = person;
        View.RequestOwnership();
        Car.carHealth.SetArmor(special: person.team == Team.Gang);
        gameController?.CurrentCar = Car;
        EventManager.OnLocalEnterCar(Car);
        Car.cameraConfig.Apply();
        person.Visibility(gameController?.CarCamera.Mode != CarCameraMode.Cockpit);
        person.components.PlayerCar.OnEnterLocal(this);
        Car.carMapProjectable.SetPlayerIn(isIn: true, remote: false, color: null, isBlink: false);
        LocalPlayerView?.Call(StringConstants.RPC.NetworkCarEvent, CallTarget.Others, true, View.Id, PlayerVisibleInside);
        Announce(getIn: true, person.team, CallTarget.OthersKept);
    }

    // Every client seats the bot by itself, and one of them says so.
    void Welcome(Team botSide)
    {
        if (IsMaster) Announce(getIn: true, botSide, CallTarget.AllKept);
        MarkOnMaps(isIn: true, botSide);
    }

    void SeeOff(HumanPlayer person, bool byDeath)
    {
        EventManager.OnLocalExitCar(person.Transform);
        person.components.PlayerCar.OnExitLocal(PlayerVisibleInside, byDeath);
        Car.carMapProjectable.SetPlayerIn(isIn: false, remote: false, color: null, isBlink: false);
        LocalPlayerView?.Call(StringConstants.RPC.NetworkCarEvent, CallTarget.Others, false, View.Id, PlayerVisibleInside);
        Announce(getIn: false, person.team, CallTarget.OthersKept);
    }

    void Announce(bool getIn, Team side, CallTarget target) =>
        View.Call(StringConstants.RPC.InAndOutEvent, target, getIn, (byte)side);

    void PutDriverOut() => Player?.SetPosition(null, ExitPoint.Position, Quaternion.Identity);

    void Vacate()
    {
        Car.controller.Activate(start: false, local: true, human: true);
        (LocalInVehicle, RemoteInVehicle) = (false, false);
        CarTrigger.ComeOut();
        Player = null;
    }

    void WithdrawOffer()
    {
        (LocalOnTrigger, PlayerToSeat) = (false, null);
        enterThumb?.Object.Active = false;
    }

    void MarkOnMaps(bool isIn, Team side) => Car.carMapProjectable.SetPlayerIn(
        isIn, remote: true, gameController?.mapController?.TeamColor(side), isBlink: isIn && side == Team.Police);

    Vector3 HandAt(float metresRight) =>
        SteeringWheelPoint is { } wheel ? wheel.Position + wheel.Right * metresRight : PlayerHolder.Position;

    void DrawSeat()
    {
        const float BodyRadius = 0.5f, HandRadius = 0.04f;
        DebugLines.Sphere(PlayerHolder.ToWorldPoint(DriverPosition), BodyRadius, zt_LogInfo.Green);
        if (SteeringWheelPoint is null) return;

        DebugLines.Sphere(SteeringWheelPoint.Position, HandRadius, zt_LogInfo.Red);
        DebugLines.Sphere(SteeringHandLeft, HandRadius, zt_LogInfo.Yellow);
        DebugLines.Sphere(SteeringHandRight, HandRadius, zt_LogInfo.Yellow);
    }
}
