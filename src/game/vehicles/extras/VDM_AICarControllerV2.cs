using System.Globalization;
using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>
/// A simpler driver for a car that goes to one fixed place: a given target, or one waypoint of the scene's route. Two rays
/// sweep from the sides in towards the nose and bend its course round what they meet, the more the further they have come.
/// It can be told to leave the car's pedals and wheel alone while it goes on looking.
/// </summary>
public sealed class VDM_AICarControllerV2 : Component
{
    public enum AIType { FollowWaypoints = 0, ChasePlayer = 1 }

    const float SteerGain = 1.5f, SteerSharpness = 20f;
    const float LaunchKmh = 10f, CorneringKmh = 25f, CorneringBrake = 0.85f;
    const float LimiterSlope = 10f;
    const float StuckKmh = 5f, StuckForwardSpeed = 1f, FreeKmh = 20f;
    const float ReverseAfterSeconds = 2f, RetryAfterSeconds = 4f;

    /// <summary>The sweep is at full pace from this speed, in km/h, and at half pace at a standstill.</summary>
    const float FullSweepKmh = 50f;

    /// <summary>Degrees from the nose at which the rays start, and at which they end, right of it.</summary>
    const float SweepFromDegrees = 80f, SweepToDegrees = 3f;

    /// <summary>Metres above the front axle, so that kerbs are not in the way.</summary>
    const float RayHeight = 0.5f;

    static readonly Color Blocked = new(1f, 0f, 0f, 1f);

    float steerInput, gasInput, brakeInput;
    float resetTime;
    readonly BrakeZoneWatch brakeZone = new();

    public AIType _AIType { get; init; }
    public Transform? targetChase { get; set; }

    /// <summary>The waypoint that it drives to. It does not go on to the next.</summary>
    public int currentWaypoint { get; init; }

    /// <summary>The scene's route, unless another is given.</summary>
    public WaypointRoute? waypointsContainer { get; set; }

    // In metres.
    public int forwardRayWidth { get; init; } = 20;
    public int sideRayWidth { get; init; } = 10;

    /// <summary>Sweeps a second from 50 km/h.</summary>
    public float raySpeed { get; init; } = 1f;

    /// <summary>The least gas while it turns at speed.</summary>
    public float inputInTurn { get; init; } = 0.9f;

    /// <summary>Steers by the rays alone.</summary>
    public bool ignoreWaypointNow { get; init; }

    /// <summary>Whether it works the car's pedals and wheel. Either way it looks and finds its way.</summary>
    public bool ControlCar { get; set; } = true;

    public LayerMask obstacleLayers { get; init; } = LayerMask.All;
    public bool limitSpeed { get; init; }

    /// <summary>In km/h.</summary>
    public float maximumSpeed { get; init; } = 100f;

    public bool smoothedSteer { get; init; } = true;
    public bool inBrakeZone => brakeZone.inBrakeZone;

    public NavigationAgent navigator { get; set; } = null!;
    public Transform navigatorTransform { get; private set; } = null!;
    public Transform self { get; private set; } = null!;

    /// <summary>The steering that the rays add; positive to the right.</summary>
    public float steerInputOffset { get; private set; }

    /// <summary>How far the sweep has come, from 0 at the sides to 1 ahead.</summary>
    public float rayAngleDot { get; private set; }

    public float dynamicRayWidth { get; private set; }
    public Vector3 rayPosition { get; private set; }
    public Vector3 forward { get; private set; }
    public Vector3 up { get; private set; }

    public VDM_CarController carController { get; private set; } = null!;
    public Body rigid { get; private set; } = null!;

    /// <summary>Sweeps on its own, once a frame, for as long as it drives.</summary>
    public IEnumerable<Wait> RaycastRoutine()
    {
        while (true)
        {
            if (ControlCar) FixedRaycasts();
            yield return Wait.Seconds(Clock.Delta);
        }
    }

    public void FixedRaycasts()
    {
        steerInputOffset = 0f;
        dynamicRayWidth = Scalar.Blend(sideRayWidth, forwardRayWidth, rayAngleDot);
        steerInputOffset += Nearness(Scalar.Blend(-SweepFromDegrees, SweepToDegrees, rayAngleDot)) * rayAngleDot;
        steerInputOffset -= Nearness(Scalar.Blend(SweepFromDegrees, SweepToDegrees, rayAngleDot)) * rayAngleDot;
        if (DebugLines.IsOn) Log.Info(steerInputOffset.ToString(CultureInfo.InvariantCulture));

        // What is in the car's own way counts, and not the car itself or the zones that it drives through.
        float Nearness(float degrees)
        {
            var direction = Quaternion.Around(up, degrees) * forward;
            var isBlocked = Probe.Ray(rayPosition, direction, dynamicRayWidth, obstacleLayers, out var hit, triggers: false)
                && !hit.Collider.Transform.IsWithin(self);
            DebugLines.Ray(rayPosition, direction * dynamicRayWidth, isBlocked ? Blocked : Color.White);
            return isBlocked ? Scalar.Blend(1f, 0f, hit.Distance / dynamicRayWidth) : 0f;
        }
    }

    public void Navigation()
    {
        if (Goal() is not { } goal)
        {
            Enabled = false;
            return;
        }

        var navSteer = Scalar.Clamp(SteerGain * self.ToLocalDirection(navigator.DesiredVelocity).X, -1f, 1f);
        if (navigator.IsOnSurface) navigator.SetDestination(goal);

        var kmh = carController.Speed;
        var steer = carController.Direction != 1 ? -navSteer : ignoreWaypointNow ? 0f : navSteer;
        steerInput = Scalar.Clamp(steer, -1f, 1f);
        brakeInput = inBrakeZone ? brakeZone.Brake(kmh)
            : kmh >= CorneringKmh ? Scalar.Blend(0f, CorneringBrake, MathF.Abs(steerInput))
            : 0f;
        gasInput = carController.IsChangingGear ? 0f
            : inBrakeZone ? brakeZone.Gas(kmh)
            : kmh >= LaunchKmh ? Scalar.Clamp(1f - MathF.Abs(navSteer / navigator.Speed), inputInTurn, 1f)
            : 1f;
    }

    public void FeedVDM()
    {
        var car = carController;
        var limiter = limitSpeed ? Scalar.Clamp01(Scalar.Blend(LimiterSlope, 0f, car.Speed / maximumSpeed)) : 1f;

        // The rays' word stands reversed until they next look.
        if (car.Direction == -1) steerInputOffset = -steerInputOffset;
        var steer = steerInput + steerInputOffset;
        car.SteerInput = smoothedSteer ? Scalar.Blend(car.SteerInput, steer, Clock.StepSeconds * SteerSharpness) : steer;

        // Backing up is throttled through the brake.
        (car.GasInput, car.BrakeInput) = car.Direction == 1 ? (gasInput * limiter, brakeInput) : (0f, gasInput);
    }

    public void Resetting()
    {
        var car = carController;
        if (car.Speed <= StuckKmh && car.ForwardSpeed < StuckForwardSpeed) resetTime += Clock.StepSeconds;
        if (resetTime >= ReverseAfterSeconds) car.Direction = -1;
        if (resetTime >= RetryAfterSeconds || car.Speed >= FreeKmh) (car.Direction, resetTime) = (1, 0f);
    }

    protected override void OnCreate()
    {
        (carController, rigid, self) = (Get<VDM_CarController>(), Get<Body>(), Transform);
        waypointsContainer ??= Scenes.Find<WaypointRoute>();

        const float TurnDegreesASecond = 1000f;
        navigator = new NavigationAgent { Radius = 1f, Speed = 1f, TurnSpeed = TurnDegreesASecond, Height = 1f, AvoidancePriority = 50 };
        navigatorTransform = Object.Add(new SceneObject("Navigator", navigator)).Transform;
        navigatorTransform.LocalPosition = Vector3.Zero;
    }

    protected override void OnDestroyed() => navigatorTransform.Object.Destroy();

    protected override void OnFrame()
    {
        var axle = carController.FrontLeft.Transform.LocalPosition;
        navigatorTransform.LocalPosition = axle with { X = 0f };
        (rayPosition, forward, up) = (navigatorTransform.Position + Vector3.UnitY * RayHeight, self.Forward, self.Up);

        if (rayAngleDot > 1f) rayAngleDot = 0f;
        FixedRaycasts();
        rayAngleDot += Clock.Delta * Scalar.Blend(raySpeed * 0.5f, raySpeed, carController.Speed / FullSweepKmh);
    }

    protected override void OnPhysicsStep()
    {
        carController.externalController = ControlCar;
        if (!carController.canControl) return;

        Navigation();
        if (!Enabled || !ControlCar) return;

        FeedVDM();
        Resetting();
    }

    protected override void OnTriggerEntered(Collider other) => brakeZone.Entered(other);

    protected override void OnTriggerExited(Collider other) => brakeZone.Exited(other);

    /// <returns>None, and the reason logged, when there is nowhere to go.</returns>
    Vector3? Goal()
    {
        if (_AIType != AIType.FollowWaypoints)
        {
            if (targetChase.IsAlive()) return targetChase.Position;

            Log.Error("Target Chase Couldn't Found!");
            return null;
        }

        if (waypointsContainer is { Waypoints: { Count: > 0 } waypoints }) return waypoints[currentWaypoint].Position;

        Log.Error(waypointsContainer is null ? "Waypoints Container Couldn't Found!" : "Waypoints Container Doesn't Have Any Waypoints!");
        return null;
    }
}
