namespace Tagrun.Game;

/// <summary>A person's side of a car seat: where they sit, and what of them shows and works meanwhile.</summary>
public sealed partial class zt_PlayerCar : zt_CorvaneHelper, ICarOccupant
{
    const string PoseParameter = "Vehicle";
    const int OnFootPose = 0, PassengerPose = 1, DriverPose = 2;

    /// <summary>The guns that were in view when the person sat down.</summary>
    readonly HashSet<Gf_WeaponRenderer> activeRenderers = [];

    /// <summary>The first-person parts.</summary>
    public required SceneObject LocalObjects { get; init; }

    /// <summary>Holds the guns that are seen in first person.</summary>
    public SceneObject? LocalWeaponObjects { get; set; }

    /// <summary>The seated body.</summary>
    public required SceneObject RemoteObjects { get; init; }

    /// <summary>What is switched off for as long as the person sits.</summary>
    public List<Component> PlayerScripts { get; } = [];

    public HumanPlayer Player => field ??= Get<HumanPlayer>();

    /// <summary>The driver's seat that the person is in.</summary>
    public VehicleManager? Vehicle { get; private set; }

    public bool IsInVehicle => Vehicle is not null;
    public bool IsPlayerInsideVehicle => IsInVehicle || IsPassenger;
    public bool isLocal => isMine;
    public Transform? SeatLookPoint => Vehicle?.HeatLook ?? Seat?.HeatLook;

    public (Vector3 Left, Vector3 Right)? SteeringHands =>
        Vehicle is { SteeringWheelPoint: not null } seat ? (seat.SteeringHandLeft, seat.SteeringHandRight) : null;

    HumanPlayerComponents Parts => Player.components;

    public void OnEnterLocal(VehicleManager vehicle)
    {
        RunScripts(false);
        if (vehicle.PlayerVisibleInside)
        {
            RemoteObjects.Active = true;
            Pose(DriverPose);
        }

        LocalObjects.Active = false;
        HideGuns();
        Player.TPTrigger?.Object.Active = false;
        SetOnFoot(false);
        Vehicle = vehicle;
    }

    /// <param name="byDeath">Leaves the controls off and the seated body in view, to fall.</param>
    public void OnExitLocal(bool PlayerVisibleInside, bool byDeath)
    {
        if (!byDeath)
        {
            RunScripts(true);
            SetOnFoot(true);
            Player.TPTrigger?.Object.Active = true;
            LocalObjects.Active = true;
            if (!Gf_GameSettings.isThirdPersonActive) ShowGuns();
        }

        if (PlayerVisibleInside)
        {
            Pose(OnFootPose);
            if (!byDeath) RemoteObjects.Active = false;
        }

        Vehicle = null;
    }

    /// <summary>Gets the local player out of whatever seat they are in.</summary>
    public void ExitVehicle()
    {
        if (Vehicle is { } seat) seat.OnExit(byDeath: false);
        else Passenger?.ExitSeat(byDeath: false);
    }

    protected override void OnCreate()
    {
        View.Handle<bool, int, bool>(StringConstants.RPC.NetworkCarEvent, NetworkCarEvent, SenderRoles.Owner);
        View.Handle<bool, int, int>(PassengerCall, RpcPassengerEvent, SenderRoles.Owner);
    }

    void NetworkCarEvent(bool enter, int vehicleID, bool playerVisible)
    {
        if (enter) OnEnterNetwork(vehicleID, playerVisible);
        else OnExitNetwork();
    }

    void OnEnterNetwork(int vehicleID, bool playerVisible)
    {
        if (FindPlayerView(vehicleID)?.Find<VehicleManager>() is not { } seat) return;

        Vehicle?.UnseatRemote(Player);
        SetOnFoot(false);
        RemoteObjects.Active = playerVisible;
        Vehicle = seat;
        Player.GetInRemote(true, seat.PlayerHolder, seat.DriverPosition, seat.DriverRotation);
        Pose(DriverPose);
        seat.SeatRemote(Player);
    }

    void OnExitNetwork()
    {
        if (Vehicle is not { } seat) return;

        Player.GetInRemote(false, null, seat.ExitPoint.Position, Vector3.Zero);
        Vehicle = null;
        seat.UnseatRemote(Player);
        Pose(OnFootPose);
        if (Parts.PlayerDamage.IsDead)
        {
            // Word of the death comes first, and has already parted the body from the player, inside the car.
            RemoteObjects.Transform.SetPose(Transform.Position, Transform.Rotation);
            return;
        }

        RemoteObjects.Active = false;
        SetOnFoot(true);
        Parts.behaviour.thirdPersonPlayerModel?.ThirdPerson();
    }

    void SetOnFoot(bool isOnFoot)
    {
        Parts.behaviour.IsActive = isOnFoot;
        Parts.CharacterController.Enabled = isOnFoot;
        Parts.DamageTrigger.Object.Active = isOnFoot;
    }

    void HideGuns()
    {
        activeRenderers.Clear();
        foreach (var gun in LocalWeaponObjects?.FindAllInChildren<Gf_WeaponRenderer>(includeInactive: true) ?? [])
        {
            if (gun.visible) activeRenderers.Add(gun);
            gun.visible = false;
        }
    }

    void ShowGuns()
    {
        foreach (var gun in activeRenderers) gun.visible = true;
    }

    void RunScripts(bool run)
    {
        foreach (var script in PlayerScripts) script.Enabled = run;
    }

    void Pose(int pose) => Parts.Animator.ModelAnimator?.Set(PoseParameter, pose);
}
