namespace Tagrun.Driving;

/// <summary>
/// A wheel on a spring, below a <see cref="Body"/>. Its object is the mount at the top of the spring's travel: at rest the hub
/// hangs half of <see cref="SuspensionDistance"/> below. It feels the scenery with a ray, and has no shape of its own.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Wheels act after everything that steers or drives them in the same step.</summary>
    internal const int Order = 200;

    /// <summary>
    /// Tyre forces act this share of the way from the road up to the centre of mass. The body still leans and dips,
    /// but grip alone can never tip it over.
    /// </summary>
    const float LeverRelief = 0.35f;

    /// <summary>
    /// A tyre loaded beyond this many times its share gains no grip, so a landing does not throw the car sideways.
    /// </summary>
    const float MostUsefulLoad = 2f;

    const float SteepestGround = 0.5f;
    const float DroopSpeed = 2.5f;

    Body body = null!;
    float weightShare;
    float? length;
    float lengthBefore;
    float spinDegrees;

    public float Radius { get; set; } = 0.34f;

    /// <summary>The spring's whole travel, in metres. More of it raises the car.</summary>
    public float SuspensionDistance { get; set; } = 0.28f;

    public Suspension Suspension { get; set; } = new(Frequency: 1.6f, Damping: 0.45f);

    /// <summary>The side force that the tyre holds, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.2f;

    /// <summary>In newton metres; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;
    public Vector3 GroundPoint { get; private set; }

    /// <summary>How fast the tyre rolls over the ground, in metres a second.</summary>
    public float RollingSpeed { get; private set; }

    /// <summary>How fast the tyre slides sideways, in metres a second.</summary>
    public float SlidingSpeed { get; private set; }

    /// <summary>How much faster than the ground the tread is seen to move: a locked or a spinning wheel.</summary>
    internal float TreadSlip { get; set; }

    /// <summary>Where the hub is in this frame.</summary>
    public Vector3 HubPosition =>
        Transform.Position - Transform.Up * (length is { } now ? Scalar.Blend(lengthBefore, now, Clock.StepBlend) : RestLength);

    /// <summary>How the wheel is steered and spun in this frame.</summary>
    public Quaternion HubRotation => SteeredRotation * Spin;

    internal Quaternion SteeredRotation => Transform.Rotation * Quaternion.FromYaw(SteerAngle);

    internal Quaternion Spin => Quaternion.Around(Vector3.Right, spinDegrees + SpinPerStep * Clock.StepBlend);

    internal float RestLength => SuspensionDistance / 2;

    protected override int HookOrder => Order;

    float SpinPerStep => (RollingSpeed + TreadSlip) / Radius * Scalar.ToDegrees * Clock.StepSeconds;

    protected override void OnStart()
    {
        body = FindInParents<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        weightShare = ShareOfWeight(body.FindAllInChildren<WheelCollider>());
    }

    protected override void OnDisabled() => (IsGrounded, length, RollingSpeed, SlidingSpeed) = (false, null, 0, 0);

    protected override void OnPhysicsStep()
    {
        spinDegrees = (spinDegrees + SpinPerStep) % 360;
        lengthBefore = length ?? RestLength;

        // The ray starts a radius above the mount, so that it is still above the road when a landing bottoms out.
        var up = Transform.Up;
        var reach = SuspensionDistance + 2 * Radius;
        var layers = PhysicsWorld.LayersMeeting(body.Object.Layer);
        IsGrounded = Probe.Scenery(Transform.Position + up * Radius, -up, reach, layers, out var ground)
            && Vector3.Dot(ground.Normal, up) > SteepestGround;
        if (!IsGrounded)
        {
            var hanging = body.IsKinematic ? RestLength : SuspensionDistance;
            length = Scalar.MoveTowards(lengthBefore, hanging, DroopSpeed * Clock.StepSeconds);
            SlidingSpeed = 0;
            return;
        }

        (GroundPoint, GroundNormal) = (ground.Point, ground.Normal);
        var springLength = ground.Distance - 2 * Radius;
        length = MathF.Max(0, springLength);
        Carry(springLength, up);
    }

    void Carry(float springLength, Vector3 up)
    {
        var ahead = (SteeredRotation * Vector3.Forward).Across(GroundNormal).Normalized;
        var right = Vector3.Cross(GroundNormal, ahead);
        var lever = GroundPoint + up * (Vector3.Dot(body.WorldCentreOfMass - GroundPoint, up) * LeverRelief);
        var velocity = body.VelocityAt(lever);
        (SlidingSpeed, RollingSpeed) = (Vector3.Dot(velocity, right), Vector3.Dot(velocity, ahead));
        if (body.IsKinematic) return;

        var mass = body.Mass * weightShare;
        var gravity = PhysicsWorld.Gravity;
        var push = Suspension.Push(springLength, RestLength, closingSpeed: -Vector3.Dot(velocity, GroundNormal));
        var friction = Tyre.Force(
            new Vector2(SlidingSpeed, RollingSpeed),
            new Vector2(Vector3.Dot(gravity, right), Vector3.Dot(gravity, ahead)),
            mass,
            grip: Grip * mass * MathF.Min(push, -gravity.Y * MostUsefulLoad),
            drive: MotorTorque / Radius,
            brake: BrakeTorque / Radius);
        body.AddForceAt(GroundNormal * (push * mass) + right * friction.X + ahead * friction.Y, lever);
    }

    /// <summary>
    /// The share that leaves the body level: the nearer to the centre of mass a wheel's axle, the more it carries.
    /// </summary>
    float ShareOfWeight(IReadOnlyList<WheelCollider> wheels)
    {
        var middle = wheels.Average(Along);
        var spread = wheels.Sum(wheel => MathF.Pow(Along(wheel) - middle, 2));
        return 1f / wheels.Count + (spread > 0 ? (body.CentreOfMass.Z - middle) * (Along(this) - middle) / spread : 0);

        float Along(WheelCollider wheel) => body.Transform.ToLocalDirection(wheel.Transform.Position - body.Transform.Position).Z;
    }
}
