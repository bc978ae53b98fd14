using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>What a bot drives to.</summary>
public enum AIType { FollowWaypoints = 0, ChaseTarget = 1 }

/// <summary>
/// The driver of a bot's car. A navigation agent on the front axle says which way the goal lies, six feelers bend that round
/// what is in the way, and a car that gets stuck all the same backs out and tries again.
/// </summary>
public sealed class VDM_AICarControllerTeam : Component
{
    const float SteerGain = 1.5f, SteerSharpness = 20f;
    const float LaunchKmh = 10f, CorneringKmh = 25f;
    const float LeastCruisingGas = 0.75f, GasPerSteer = 0.1f, CorneringBrake = 0.25f;

    /// <summary>The gas fades over the last tenth of the speed limit.</summary>
    const float LimiterSlope = 10f;

    const float StuckKmh = 5f, StuckForwardSpeed = 1f, FreeKmh = 25f;
    const float ReverseAfterSeconds = 2f, RetryAfterSeconds = 4f;

    /// <summary>When the feelers steer harder than this, they steer alone.</summary>
    const float UrgentSteer = 0.5f;

    NavigationAgent navigator = null!;
    float steerInput, gasInput, brakeInput;
    float resetTime;
    readonly BrakeZoneWatch brakeZone = new();

    static VDM_AICarControllerTeam() => Runtime.Stopped += () => (OnVDMAISpawned, OnVDMAIDestroyed) = (null, null);

    public static event Action<VDM_AICarControllerTeam>? OnVDMAISpawned;
    public static event Action<VDM_AICarControllerTeam>? OnVDMAIDestroyed;

    public AIType _AIType { get; init; }

    /// <summary>The side whose players it chases.</summary>
    public string targetTag { get; init; } = Tags.Player;

    /// <summary>The scene's route, unless another is given.</summary>
    public WaypointRoute? waypointsContainer { get; set; }

    /// <summary>Metres from a waypoint at which it turns to the next.</summary>
    public int nextWaypointPassRadius { get; init; } = 40;

    public ObstacleFeelers Feelers { get; init; } = new();
    public LayerMask obstacleLayers { get; init; } = LayerMask.All;
    public bool limitSpeed { get; init; }

    /// <summary>In km/h.</summary>
    public float maximumSpeed { get; init; } = 100f;

    public bool smoothedSteer { get; init; } = true;

    /// <summary>Switched off for as long as this drives, so that nobody can take the seat.</summary>
    public zt_VehicleEnterTrigger? enterTrigger { get; init; }

    /// <summary>Something is right in front of the car.</summary>
    public bool IsBackwardMovement { get; set; }

    public Transform? targetChase { get; private set; }
    public int currentWaypoint { get; private set; }
    public int totalWaypointPassed { get; private set; }
    public int lap { get; private set; }
    public bool inBrakeZone => brakeZone.inBrakeZone;

    /// <summary>The steering that the feelers ask for.</summary>
    public float rayInput { get; private set; }

    /// <summary>A feeler met something in the last physics step, even if two of them cancelled each other out.</summary>
    public bool raycasting { get; private set; }

    public VDM_CarController carController => field ??= Get<VDM_CarController>();

    bool ignoreWaypointNow => MathF.Abs(rayInput) > UrgentSteer;

    Vector3 FrontAxle => Transform.Position + Transform.Forward * carController.FrontLeft.Transform.LocalPosition.Z;

    /// <summary>The nearest of them, and the first of several that are equally near.</summary>
    public Transform? GetClosestEnemy(IEnumerable<Player> players) =>
        players.MinBy(player => Vector3.DistanceSquared(Transform.Position, player.Transform.Position))?.Transform;

    public void Stop() => (steerInput, gasInput, brakeInput) = (0f, 0f, 1f);

    protected override void OnStart()
    {
        const float AtOnce = 100_000f;
        waypointsContainer ??= Scenes.Find<WaypointRoute>();
        // The agent only says which way the route goes. Were it to step round traffic and people as walkers do, at its pace
        // of a metre a second, a car behind a queue would be sent square across the pavement; the feelers and the bumper
        // are what keep the car clear of things.
        navigator = new NavigationAgent
        {
            Radius = 1f, Speed = 1f, TurnSpeed = AtOnce, Acceleration = AtOnce, Height = 1f, AvoidancePriority = 99,
            Avoids = false,
        };
        Object.Add(new SceneObject("Navigator", navigator));
    }

    protected override void OnEnabled()
    {
        OnVDMAISpawned?.Invoke(this);
        enterTrigger?.Object.Active = false;
    }

    protected override void OnDisabled() => enterTrigger?.Object.Active = true;

    protected override void OnDestroyed()
    {
        navigator?.Object.Destroy();
        OnVDMAIDestroyed?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!carController.canControl) return;

        navigator.Transform.Position = FrontAxle;
        if (_AIType == AIType.ChaseTarget && !targetChase.IsAlive())
            targetChase = GetClosestEnemy(Scenes.FindAll<Player>().Where(IsQuarry));
    }

    protected override void OnPhysicsStep()
    {
        if (!carController.canControl) return;

        Navigation();
        FixedRaycasts();
        carController.Direction = IsBackwardMovement ? -1 : 1;
        FeedVDM();
        Resetting();
    }

    protected override void OnTriggerEntered(Collider other) => brakeZone.Entered(other);

    protected override void OnTriggerExited(Collider other) => brakeZone.Exited(other);

    bool IsQuarry(Player player) => player.PlayerTag == targetTag;

    void Navigation()
    {
        var navSteer = Scalar.Clamp(SteerGain * Transform.ToLocalDirection(navigator.DesiredVelocity).X, -1f, 1f);
        if ((_AIType == AIType.ChaseTarget ? Quarry() : NextWaypoint()) is not { } goal)
        {
            Stop();
            return;
        }

        navigator.SetDestination(goal);
        gasInput = carController.IsChangingGear ? 0f : Gas(carController.Speed, navSteer);
        steerInput = Scalar.Clamp(ignoreWaypointNow ? rayInput : navSteer + rayInput, -1f, 1f) * carController.Direction;
        brakeInput = Brake(carController.Speed);
    }

    Vector3? Quarry() => targetChase.IsAlive() ? targetChase.Position : null;

    Vector3? NextWaypoint()
    {
        if (waypointsContainer is not { Waypoints: { Count: > 0 } waypoints })
        {
            Log.Error(waypointsContainer is null
                ? "Waypoints Container Couldn't Found!"
                : "Waypoints Container Doesn't Have Any Waypoints!");
            return null;
        }

        var goal = waypoints[currentWaypoint].Position;
        if ((goal - Transform.Position).Flat.Length() >= nextWaypointPassRadius) return goal;

        totalWaypointPassed++;
        currentWaypoint = (currentWaypoint + 1) % waypoints.Count;
        if (currentWaypoint == 0) lap++;
        return goal;
    }

    float Gas(float kmh, float navSteer)
    {
        if (inBrakeZone) return brakeZone.Gas(kmh);
        if (kmh < LaunchKmh) return 1f;

        return Scalar.Clamp(1f - (MathF.Abs(navSteer) - MathF.Abs(rayInput)) * GasPerSteer, LeastCruisingGas, 1f);
    }

    float Brake(float kmh)
    {
        if (inBrakeZone) return brakeZone.Brake(kmh);

        return kmh >= CorneringKmh ? CorneringBrake * MathF.Abs(steerInput) : 0f;
    }

    void FixedRaycasts()
    {
        var steering = Feelers.Steering(Transform, FrontAxle, obstacleLayers);
        (raycasting, rayInput) = (steering is not null, steering ?? 0f);
    }

    void FeedVDM()
    {
        var car = carController;
        var limiter = limitSpeed ? Scalar.Clamp01(Scalar.Blend(LimiterSlope, 0f, car.Speed / maximumSpeed)) : 1f;
        car.HandbrakeInput = 0f;
        car.SteerInput =
            smoothedSteer ? Scalar.Blend(car.SteerInput, steerInput, Clock.StepSeconds * SteerSharpness) : steerInput;

        // Backing up is throttled through the brake.
        (car.GasInput, car.BrakeInput) = car.Direction == 1 ? (gasInput * limiter, brakeInput) : (0f, gasInput);
    }

    void Resetting()
    {
        var car = carController;
        if (car.Speed <= StuckKmh && car.ForwardSpeed < StuckForwardSpeed) resetTime += Clock.StepSeconds;
        if (resetTime >= ReverseAfterSeconds) car.Direction = -1;
        if (resetTime >= RetryAfterSeconds || car.Speed >= FreeKmh) (car.Direction, resetTime) = (1, 0f);
    }
}
