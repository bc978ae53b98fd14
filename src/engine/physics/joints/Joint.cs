using Jitter2.Dynamics.Constraints;

namespace Tagrun.Engine.Physics;

/// <summary>
/// Ties the body on its object to another body, or to the world, and keeps the two from colliding. Limits are measured from
/// how the two stood when the joint was created or connected, so a ragdoll may be let go in any pose.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Placement? rest;
    bool isAttached;

    private protected Joint() { }

    public Body? ConnectedBody
    {
        get;
        set
        {
            var wasAttached = isAttached;
            if (wasAttached) OnDisabled();
            field = value;
            if (rest is not null) OnCreate();
            if (wasAttached) OnEnabled();
        }
    }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The pivot in the connected body's space. Unless set, wherever <see cref="Anchor"/> is at rest.</summary>
    public Vector3? ConnectedAnchor
    {
        get;
        set
        {
            field = value;
            Dismantle();
        }
    }

    internal Body? OwnBody { get; private set; }

    internal bool IsLive => OwnBody is { IsKinematic: false } || ConnectedBody is { IsKinematic: false };

    private protected Placement RestingPlace { get; private set; }

    internal void Build()
    {
        if (constraints.Count > 0 || !IsLive || OwnBody?.Solver is not { Rigid: not null } own) return;
        if (ConnectedBody is { Solver.Rigid: null }) return;

        // The solver takes its limits from how the bodies stand, so this one stands at rest for a moment.
        var actual = own.Placement;
        own.Placement = RestingPlace = ConnectedBody?.Solver.Placement.Then(rest!.Value) ?? rest!.Value;

        var pivot = Constrain<BallSocket>();
        pivot.Initialize(RestingPlace.PointAt(Anchor * Transform.WorldScale));
        if (ConnectedAnchor is { } anchor) pivot.Anchor1 = ConnectedBody?.Solver.Placement.PointAt(anchor) ?? anchor;
        LimitTurning(pivot);
        own.Placement = actual;
    }

    internal void Dismantle()
    {
        foreach (var constraint in constraints) Simulation.Current.World.Remove(constraint);
        constraints.Clear();
    }

    private protected abstract void LimitTurning(BallSocket pivot);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var world = Simulation.Current.World;
        var constraint = world.CreateConstraint<T>(ConnectedBody?.Solver.Rigid ?? world.NullBody, OwnBody!.Solver.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected Vector3 AtRest(Vector3 axis) => Vector3.Normalize(Vector3.Transform(axis, RestingPlace.Rotation));

    protected override void OnCreate()
    {
        var here = new Placement(Transform.Position, Transform.Rotation);
        rest = ConnectedBody?.Transform is { } other ? here.RelativeTo(new Placement(other.Position, other.Rotation)) : here;
    }

    protected override void OnEnabled()
    {
        isAttached = true;
        OwnBody = Object.Get<Body>();
        OwnBody.Solver.Joints.Add(this);
        ConnectedBody?.Solver.Joints.Add(this);
    }

    protected override void OnDisabled()
    {
        isAttached = false;
        Dismantle();
        OwnBody?.Solver.Joints.Remove(this);
        ConnectedBody?.Solver.Joints.Remove(this);
    }
}
