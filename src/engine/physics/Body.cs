namespace Tagrun.Engine.Physics;

/// <summary>
/// Makes its object, with all the colliders on it and below it, one rigid body. A dynamic body is moved by forces and moves its
/// transform; a kinematic one follows its transform and pushes others aside. Either may be placed by writing the transform.
/// </summary>
public sealed class Body : Component
{
    // Shared, because a crowd from the pool switches hundreds of bodies on and off every second.
    static readonly List<Collider> carried = [];

    BodyPose? pose;
    Vector3? centreOfMass;
    Vector3 pendingImpulse;
    Vector3 pendingTwist;
    bool wasIdle;

    public Body() => Solver = new SolverBody(this);

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Refit(ref field, value); } = 1f;

    /// <summary>In the body's space. Unless set, the middle of its solid colliders.</summary>
    public Vector3 CentreOfMass { get => centreOfMass ?? Solver.Middle; set => Refit(ref centreOfMass, value); }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set => Refit(ref field, value); }

    public float AngularDrag { get; set => Refit(ref field, value); } = 0.05f;
    public float Friction { get; set => Refit(ref field, value); } = 0.6f;

    /// <summary>From 0, which lands dead, to 1, which loses nothing.</summary>
    public float Bounce { get; set => Refit(ref field, value); }

    public bool UsesGravity { get; set => Refit(ref field, value); } = true;

    /// <summary>
    /// Whether it collides with scenery. A body that something else poses every frame, such as the limb of a figure that
    /// stands but feels, only needs to know what runs into it: the ground under its feet would be worked out for nothing.
    /// </summary>
    public bool MeetsScenery { get; set; } = true;
    public bool IsKinematic { get; set => Refit(ref field, value); }
    public BodyLocks Locks { get; set => Refit(ref field, value); }

    /// <summary>In metres a second. That of a kinematic body is measured from how it is moved.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCentreOfMass => Transform.Position + Vector3.Transform(CentreOfMass, Transform.Rotation);

    /// <summary>The resistance to turning about each of its own axes, in kg m².</summary>
    public Vector3 Inertia => Solver.Inertia;

    internal SolverBody Solver { get; }
    internal BodyPose Pose => pose ??= new BodyPose(Transform);
    internal int Depth { get; private set; }

    // The animated bones of a crowd are kinematic and carry nothing solid: they must not cost a thing.
    bool IsIdle => IsKinematic && Solver.IsBare;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>Pushes with this many newtons throughout the next step.</summary>
    public void AddForce(Vector3 force) => pendingImpulse += force * Clock.StepSeconds;

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    public void AddTorque(Vector3 torque) => pendingTwist += torque * Clock.StepSeconds;

    /// <summary>Kicks with this many newton seconds.</summary>
    public void AddImpulse(Vector3 impulse) => pendingImpulse += impulse;

    public void AddImpulseAt(Vector3 impulse, Vector3 point) => AddForceAt(impulse / Clock.StepSeconds, point);

    /// <summary>Pushes away from a blast, with a force that fades to nothing at its radius.</summary>
    public void AddBlast(float force, Vector3 origin, float radius)
    {
        var away = WorldCentreOfMass - origin;
        var distance = away.Length();
        if (distance < radius) AddForce((distance > 0 ? away / distance : Vector3.UnitY) * force * (1 - distance / radius));
    }

    /// <summary>Brings the body to a dead stop.</summary>
    public void Halt() => Velocity = AngularVelocity = pendingImpulse = pendingTwist = default;

    internal void NoticeMove()
    {
        if (!IsIdle) Pose.NoticeMove(duringStep: false);
    }

    internal void BeginStep()
    {
        if (!IsIdle) Pose.BeginStep();
    }

    internal void Present(float share)
    {
        if (!IsIdle) Pose.Present(share);
    }

    internal void BeforeSolving(float seconds)
    {
        var (impulse, twist) = (pendingImpulse, pendingTwist);
        pendingImpulse = pendingTwist = default;
        if (IsIdle)
        {
            if (!wasIdle) Solver.Leave();
            wasIdle = true;
            return;
        }

        if (wasIdle) Pose.Reset();
        wasIdle = false;
        Pose.NoticeMove(duringStep: Transform.Parent is null || !IsKinematic);
        Solver.Prepare(seconds, impulse, twist);
    }

    internal void AfterSolving()
    {
        if (!IsKinematic) Solver.ReadBack();
    }

    protected override void OnEnabled()
    {
        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent) Depth++;

        Pose.Reset();
        Simulation.Current.Add(this);
        RefileColliders();
    }

    protected override void OnDisabled()
    {
        Halt();
        Solver.Leave();
        Simulation.Current.Remove(this);
        RefileColliders();
    }

    void RefileColliders()
    {
        Object.Collect(carried, includeInactive: false);
        foreach (var collider in carried) collider.Refile();
        carried.Clear();
    }

    void Refit<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Solver.NeedsRefit = true;
    }
}

/// <summary>The ways, along and about world axes, in which a body may not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Moving = MoveX | MoveY | MoveZ,
    Turning = TurnX | TurnY | TurnZ,
}
