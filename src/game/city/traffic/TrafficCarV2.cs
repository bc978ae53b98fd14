/*
 * Drives a physical car by turning its place, its target and what lies ahead into steering, motor
 * and brake values for the wheels. OnFrame scans for obstacles when a scan is due; then DriveTo
 * picks forward or reverse, adds up the braking, eases steering and torque, and lets WorkWheels
 * hand them out. The scan leaves its result in obstaclePoint, which HeedObstacle turns into
 * braking or into the flags that make WorkWheels back away. The car does not choose its route: it
 * reports a reached point through onReachDestination and relies on a listener to call MoveToPoint.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>
/// A car of the city's traffic. It steers for one point of the road graph at a time, brakes for red lights, bends and whatever
/// is in its way, and hoots at what hits it.
/// </summary>
public class TrafficCarV2 : Component, IDebugDrawn
{
    public const float REMAINING_DISTANCE_TRESHOLD = 2f;
    public const float TIME_TO_RESET = 10f;
    public const float OBSTACLE_CHECK_TIME = 0.1f;
    public const float HORN_DELAY = 2f;

    const float KmhPerMetreASecond = 3.6f;
    const float StandingKmh = 2f, CrawlingKmh = 5f, CarvingKmh = 10f;
    const float SpeedingBrake = 0.75f;
    const float OverturnedDegrees = 80f;
    const float CheckHeightMetres = 0.2f;
    const float EngineDoppler = 0.5f;

    /// <summary>A car that backs towards its target turns well round before it drives on, or it would dither.</summary>
    const float FacingAgainDot = 0.3f;

    static readonly Color GIZMOS_COLOR = new(0.5f, 0.5f, 0f, 0.5f);

    Body? body;
    NavigationObstacle obstacle = null!;
    AudioSource engineSource = null!;
    TrafficCarWheel[] wheels = [];
    /// <summary>
    /// In world space and from the last scan, so it can be a tenth of a second old. Null when the
    /// way was clear.
    /// </summary>
    Vector3? obstaclePoint;
    bool movingBackward, hasCloseForwardObstacle, hasCloseBackwardObstacle;
    float resetTimer, nextScanTime;
    /// <summary>
    /// Lets the very first hit sound the horn. Starting from 0 would keep it silent for the first
    /// HORN_DELAY seconds.
    /// </summary>
    float lastHornTime = float.NegativeInfinity;

    /// <summary>
    /// The event is static, so its listeners would otherwise outlive the run that added them.
    /// </summary>
    static TrafficCarV2() => Runtime.Stopped += () => onCollision = null;

    public static event Action<TrafficCarV2, Contact>? onCollision;
    public event Action<TrafficCarV2, TrafficPoint>? onReachDestination;

    public enum DriveType { RWD, AWD, FWD }

    public required CarConfig config { get; init; }
    public DriveType drive { get; init; }

    /// <summary>In km/h.</summary>
    public float maxSpeed { get; init; } = 80f;

    public float maxEngineTorque { get; init; } = 1000f;

    /// <summary>How quickly the torque comes up, per second. It falls twice as fast.</summary>
    public float acceleration { get; init; } = 0.5f;

    public float maxBrakeTorque { get; init; } = 3000f;
    public float maxSteerAngle { get; init; } = 35f;
    public float steeringSpeed { get; init; } = 10f;

    public bool processObstacle { get; init; } = true;

    /// <summary>How far it looks, in metres from the leading axle.</summary>
    public float obstacleDistance { get; init; } = 2f;

    /// <summary>It backs away from anything nearer than this.</summary>
    public float obstacleStopDistance { get; init; } = 1.5f;

    /// <summary>It heeds a red light from twice as far.</summary>
    public float crosswalkStopDistance { get; init; } = 4f;

    public LayerMask obstacleMask { get; init; } = LayerMask.All;

    public AudioClip? engineClip { get; init; }
    public float maxEngineVolume { get; init; } = 1f;
    public float minEnginePitch { get; init; } = 0.6f;
    public float maxEnginePitch { get; init; } = 1.2f;
    public LayerMask hornMask { get; init; } = LayerMask.All;
    public AudioClip? hornClip { get; init; }
    public float hornVolume { get; init; } = 1f;

    public TrafficPoint? TargetPoint { get; set; }
    public float SteerAngle { get; set; }
    public float EngineTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>In km/h.</summary>
    public float Speed => (body?.Velocity.Length() ?? 0f) * KmhPerMetreASecond;

    public float SpeedDot => Speed / maxSpeed;
    public CityLifeSettings Settings => CityLifeSettings.Required;

    /// <summary>Just above the middle of the axle that leads the way.</summary>
    Vector3 CheckPosition => Transform.Up * CheckHeightMetres + (movingBackward
        ? (config.wheelRL.Position + config.wheelRR.Position) / 2f
        : (config.wheelFL.Position + config.wheelFR.Position) / 2f);

    public void MoveToPoint(TrafficPoint? point) => TargetPoint = point;

    public void DrawDebugLines()
    {
        if (obstaclePoint is { } seen) DebugLines.Line(CheckPosition, seen, Color.White);
        if (TargetPoint?.Transform.Position is not { } target) return;
        if (Vector3.Distance(target, Transform.Position) <= REMAINING_DISTANCE_TRESHOLD) return;

        GizmosUtility.DrawMarker(target, 0.2f, 0.4f, GIZMOS_COLOR);
        DebugLines.Line(Transform.Position, target, GIZMOS_COLOR);
    }

    protected override void OnCreate()
    {
        body = Find<Body>();
        body?.CentreOfMass = Transform.ToLocalPoint(config.COM.Position);
        obstacle = FindInChildren<NavigationObstacle>() ?? CreateObstacle();

        wheels = [.. FindAllInChildren<TrafficCarWheel>()];
        foreach (var wheel in wheels)
        {
            // A front wheel is powered by FWD, a rear wheel by RWD, and both by AWD.
            var isFront = wheel.Transform == config.wheelFL || wheel.Transform == config.wheelFR;
            wheel.applyTorque = drive == DriveType.AWD || drive == (isFront ? DriveType.FWD : DriveType.RWD);
        }

        engineSource = GlobalAudioSystem.InstantiateSource(Transform.Position, Transform, GlobalAudioSystemConfig.CAR_SOUND_GROUP);
        (engineSource.Clip, engineSource.Loops, engineSource.PlaysWhenEnabled) = (engineClip, true, true);
        (engineSource.Doppler, engineSource.Volume, engineSource.Pitch) = (EngineDoppler, 0f, minEnginePitch);
        engineSource.Play();
    }

    // Each time it comes out of the pool, it looks ahead at once.
    protected override void OnEnabled() => nextScanTime = 0f;

    protected override void OnFrame()
    {
        if (Clock.Time >= nextScanTime) ScanForObstacles();
        if (TargetPoint is { } target) DriveTo(target);

        var speed = Speed;
        RightIfOverturned(speed);
        obstacle.Carves = speed < CarvingKmh;
        engineSource.Pitch = Scalar.Blend(minEnginePitch, maxEnginePitch, speed / maxSpeed);
        engineSource.Volume = Scalar.Clamp01(speed / maxSpeed * maxEngineVolume);
    }

    protected override void OnContact(Contact contact)
    {
        // Listeners hear of every contact; the mask and the delay below hold back only the horn.
        onCollision?.Invoke(this, contact);
        if (!hornMask.Contains(contact.Other.Layer) || Clock.RealTime - lastHornTime <= HORN_DELAY) return;

        lastHornTime = Clock.RealTime;
        GlobalAudioSystem.PlayClipAtPoint(hornClip, Transform.Position, hornVolume, attachment: Transform);
    }

    NavigationObstacle CreateObstacle()
    {
        var box = CityLifeUtility.CalculateBounds(FindAllInChildren<MeshView>());
        return Object.Add(new SceneObject("Obstacle") { Position = Transform.ToLocalPoint(box.Center) })
            .Add(new NavigationObstacle { Size = box.HalfSize });
    }

    void ScanForObstacles()
    {
        (nextScanTime, obstaclePoint) = (Clock.Time + OBSTACLE_CHECK_TIME, null);
        // The old point is cleared by now, so with processObstacle off nothing is ever seen in the
        // way.
        if (!processObstacle) return;

        var way = Quaternion.FromYaw(SteerAngle) * Transform.Forward * (movingBackward ? -1f : 1f);
        if (Probe.Ray(CheckPosition, way, obstacleDistance, obstacleMask, out var hit)) obstaclePoint = hit.Point;
    }

    void DriveTo(TrafficPoint target)
    {
        var offset = target.Transform.Position - Transform.Position;
        var (direction, remainingDistance) = (offset.Normalized, offset.Length());
        var directionDot = Vector3.Dot(direction, Transform.Forward);
        // Two thresholds, so that the direction does not flip to and fro. At a dot of 0.1 a car
        // going forward keeps going forward, and one that is backing keeps backing until the dot
        // passes 0.3.
        movingBackward = movingBackward ? directionDot <= FacingAgainDot : directionDot < 0f;

        // Applies within 8 m by default. Yellow holds a car as red does, since only green sets
        // IsCurrentCrosswalkPhase.
        var isHeld = target is { IsCrosswalk: true, IsCurrentCrosswalkPhase: false }
            && remainingDistance < 2f * crosswalkStopDistance;
        // A held car does not report, or it would be given the next point and drive on through the
        // red. The handler may change TargetPoint, but this frame is finished with the old target.
        if (!isHeld && remainingDistance < REMAINING_DISTANCE_TRESHOLD) onReachDestination?.Invoke(this, target);

        // With the default curve and distance, a held car is not braked from 6 m outwards and is
        // fully braked at 4 m.
        var brakeDot = isHeld ? Settings.brakeForceCurve.At(remainingDistance / crosswalkStopDistance) : CruisingBrake();
        brakeDot = Scalar.Clamp01(brakeDot + HeedObstacle());

        // Gives 0 for a target straight ahead and positive angles to the right. For one 30 degrees
        // to the right, the angle to Right is 60 and the result 30; at 60 degrees the result is
        // cut to 35 by default.
        var wantedAngle = Scalar.Clamp(90f - Vector3.Angle(Transform.Right, direction), -maxSteerAngle, maxSteerAngle);
        SteerAngle = Scalar.Blend(SteerAngle, wantedAngle, Clock.Delta * steeringSpeed);

        // The engine gets what the brakes leave. With the default torques, a brakeDot of 0.3 aims
        // at 700 for the motor and puts 900 on the brakes.
        var currentEngineTorque = maxEngineTorque * (1f - brakeDot);
        var response = currentEngineTorque > EngineTorque ? acceleration : 2f * acceleration;
        EngineTorque = Scalar.Blend(EngineTorque, currentEngineTorque, Clock.Delta * response);
        BrakeTorque = maxBrakeTorque * brakeDot;
        WorkWheels();
    }

    /// <summary>
    /// The cases are tried in order. At 5 km/h or less there is no braking, so that a car can pull
    /// away from a standstill.
    /// </summary>
    float CruisingBrake() => Speed switch
    {
        var speed when speed > maxSpeed => SpeedingBrake,
        > CrawlingKmh => Settings.brakeForceAtStearing.At(MathF.Abs(SteerAngle) / maxSteerAngle),
        _ => 0f,
    };

    /// <summary>Notes whether there is something to back away from, and returns the braking for what is not that near yet.</summary>
    float HeedObstacle()
    {
        if (obstaclePoint is not { } point)
        {
            hasCloseForwardObstacle = hasCloseBackwardObstacle = false;
            return 0f;
        }

        // By default, 1.8 m gives 1.2 and, going forward, some braking, while 1.2 m gives 0.8 and
        // counts as close. No braking is returned then, because the engine has to move the car
        // away.
        var ratio = Vector3.Distance(point, CheckPosition) / obstacleStopDistance;
        var isClose = ratio < 1f;
        if (movingBackward) hasCloseBackwardObstacle = isClose;
        else hasCloseForwardObstacle = isClose;
        return movingBackward || isClose ? 0f : Settings.brakeForceCurve.At(ratio);
    }

    void WorkWheels()
    {
        // Something close ahead forces reverse. Something close behind a backing car sends it
        // forward, unless the way ahead is marked as blocked too.
        var reverses = (movingBackward && !hasCloseBackwardObstacle) || hasCloseForwardObstacle;
        // In reverse the same wheel angle swings the nose the other way, so it is mirrored to turn
        // the car towards its target. It is not mirrored while the car backs off from something
        // ahead.
        var angle = !movingBackward || hasCloseForwardObstacle ? SteerAngle : -SteerAngle;
        foreach (var wheel in wheels)
        {
            // A wheel in the air keeps the values it was last given.
            if (!wheel.IsGrounded) continue;

            wheel.wheelCollider.BrakeTorque = BrakeTorque;
            if (wheel.applyTorque) wheel.wheelCollider.MotorTorque = reverses ? -EngineTorque : EngineTorque;
            if (wheel.applySteering) wheel.wheelCollider.SteerAngle = angle;
        }
    }

    void RightIfOverturned(float speed)
    {
        // The roll is read as 0 to 360 degrees, so between 80 and 280 the car lies on its side or
        // roof.
        var isStranded = speed < StandingKmh && Transform.Euler.Z is > OverturnedDegrees and < 360f - OverturnedDegrees;
        resetTimer = isStranded ? resetTimer + Clock.Delta : 0f;
        // Keeps the heading and drops pitch and roll. Once upright, the car no longer counts as
        // stranded and the timer returns to 0.
        if (resetTimer > TIME_TO_RESET) Transform.Rotation = Quaternion.FromYaw(Transform.Euler.Y);
    }

    /// <summary>The four wheels, each with a <see cref="TrafficCarWheel"/>, and the centre of mass.</summary>
    public sealed record CarConfig(Transform wheelFL, Transform wheelFR, Transform wheelRL, Transform wheelRR, Transform COM);
}
