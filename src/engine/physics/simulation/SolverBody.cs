using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>
/// A body as the solver knows it: with its origin at the centre of mass, and its colliders as shapes around that.
/// </summary>
sealed class SolverBody(Body body)
{
    /// <summary>In metres a second. Anything faster is swept through its step, so that it cannot skip a wall.</summary>
    const float SweptSpeed = 8f;

    const float RestingSpeed = 0.12f;

    /// <summary>In metres a second. A body this fast wakes what sleeps in its way before it gets there.</summary>
    const float WakingSpeed = 1f;
    const float ShiftWorthFollowing = 0.005f;
    const float SmallestSize = 0.05f;

    readonly List<Collider> solids = [];
    readonly List<ConvexPiece> pieces = [];
    Vector3 centre;
    Vector3 velocityBefore;
    Vector3 spinBefore;

    public RigidBody? Rigid { get; private set; }
    public List<Joint> Joints { get; } = [];
    public bool NeedsRefit { get; set; }
    public Vector3 Middle { get; private set; }
    public Vector3 Inertia { get; private set; } = Vector3.One;
    public bool IsBare => solids.Count == 0 && !HasLiveJoint();

    public void Add(Collider solid)
    {
        solids.Add(solid);
        NeedsRefit = true;
    }

    public void Remove(Collider solid) => NeedsRefit |= solids.Remove(solid);

    public bool IsJoinedTo(Body? other)
    {
        foreach (var joint in Joints)
        {
            if (other is not null && (joint.ConnectedBody == other || joint.OwnBody == other)) return true;
        }
        return false;
    }

    public void Leave()
    {
        foreach (var joint in Joints) joint.Dismantle();
        if (Rigid is not null) Simulation.Current.World.Remove(Rigid);
        Rigid = null;
        pieces.Clear();
    }

    public void Prepare(float seconds, Vector3 impulse, Vector3 twist)
    {
        var rigid = Rigid is null || NeedsRefit ? Refit(seconds) : Rigid;
        FollowColliders();

        if (body.IsKinematic) Chase(rigid, body.Pose.Current, seconds);
        else Push(rigid, impulse, twist);

        body.Pose.WasPlaced = false;
        (velocityBefore, spinBefore) = (body.Velocity, body.AngularVelocity);
    }

    /// <summary>
    /// Wakes the bodies that sleep where this one is going in the next step, so that a figure lying in the road meets a car
    /// as it would awake. The solver alone would wake it only once struck, and bots were seen to fare worse for it.
    /// </summary>
    public void WakeWhatLiesAhead(float seconds)
    {
        if (Rigid is not { IsActive: true } rigid || rigid.MotionType == MotionType.Static) return;

        var travel = (Vector3)rigid.Velocity * seconds;
        if (travel.LengthSquared() < WakingSpeed * WakingSpeed * seconds * seconds) return;

        var waker = new Waker();
        foreach (var piece in pieces)
        {
            var box = piece.WorldBoundingBox;
            var way = new JBoundingBox(Vector3.Min(box.Min, box.Min + travel), Vector3.Max(box.Max, box.Max + travel));
            Simulation.Current.World.DynamicTree.Query(ref waker, way);
        }
    }

    public void BuildJoints()
    {
        foreach (var joint in Joints) joint.Build();
    }

    public void ReadBack()
    {
        var rigid = Rigid!;
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        body.Pose.Advance(rigid.IsActive ? Placement : body.Pose.Current);
    }

    /// <summary>The place of the body's origin, as the solver has it.</summary>
    public Placement Placement
    {
        get => new((Vector3)Rigid!.Position - Vector3.Transform(centre, Rigid.Orientation), Rigid.Orientation);
        set => (Rigid!.Position, Rigid.Orientation) = (value.PointAt(centre), Quaternion.Normalize(value.Rotation));
    }

    public Collider ColliderOf(ArbiterKey pair)
    {
        var index = 0;
        while (pieces[index].ShapeId != pair.Key1 && pieces[index].ShapeId != pair.Key2) index++;
        return pieces[index].Collider;
    }

    /// <summary>How fast a point, given from the centre of mass, was moving before the last step was solved.</summary>
    public Vector3 VelocityBefore(Vector3 offset) => velocityBefore + Vector3.Cross(spinBefore, offset);

    readonly struct Waker : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (proxy is RigidBodyShape { RigidBody: { IsActive: false, MotionType: MotionType.Dynamic } sleeper })
                sleeper.SetActivationState(true);
        }
    }

    bool HasLiveJoint()
    {
        foreach (var joint in Joints)
        {
            if (joint.IsLive) return true;
        }
        return false;
    }

    RigidBody Refit(float seconds)
    {
        Leave();
        NeedsRefit = false;
        var rigid = Rigid = Simulation.Current.World.CreateRigidBody();
        var (position, rotation) = body.Pose.Current;

        var bounds = Bounds.Empty;
        foreach (var solid in solids) bounds = bounds.Including(solid.Form.RelativeTo(position, rotation).Bounds);
        var size = solids.Count == 0 ? Vector3.One : Vector3.Max(bounds.Size, new Vector3(SmallestSize));
        Middle = solids.Count == 0 ? default : bounds.Center;
        centre = body.CentreOfMass;

        // The inertia of the box around the colliders is near enough for cars, limbs and props alike.
        size *= size;
        Inertia = new Vector3(size.Y + size.Z, size.X + size.Z, size.X + size.Y) * (body.Mass / 12);
        var inverse = Vector3.One / Inertia;
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inverse.X, inverse.Y, inverse.Z), 1 / body.Mass, setAsInverse: true);

        rigid.Tag = this;
        rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigid.AffectedByGravity = body.UsesGravity;
        (rigid.Friction, rigid.Restitution) = (body.Friction, body.Bounce);
        rigid.Damping = (MathF.Min(1, body.Drag * seconds), MathF.Min(1, body.AngularDrag * seconds));
        rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        if (!body.IsKinematic) rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)body.Locks;
        Placement = body.Pose.Current;

        foreach (var solid in solids)
        {
            if (!solid.StopsBodies) continue;
            pieces.Add(new ConvexPiece(solid) { Form = LocalForm(solid) });
            rigid.AddShape(pieces[^1], MassInertiaUpdateMode.Preserve);
        }
        return rigid;
    }

    RoundedBox LocalForm(Collider solid) => solid.Form.RelativeTo(body.Pose.Current.PointAt(centre), body.Pose.Current.Rotation);

    // A door that swings open takes its collider along.
    void FollowColliders()
    {
        foreach (var piece in pieces)
        {
            var form = LocalForm(piece.Collider);
            var shift = (form.Centre - piece.Form.Centre).Length() + (form.Bounds.Size - piece.Form.Bounds.Size).Length();
            if (shift < ShiftWorthFollowing) continue;

            piece.Form = form;
            Simulation.Current.World.DynamicTree.Update(piece);
        }
    }

    /// <summary>
    /// Gives a kinematic body the velocity that takes it to its transform, so that what it hits is thrown, not squeezed out.
    /// </summary>
    void Chase(RigidBody rigid, Placement target, float seconds)
    {
        Vector3 from = rigid.Position, to = target.PointAt(centre);
        var glides = body.Pose.WasPlaced && !BodyPose.IsJump(from, to);
        if (body.Pose.WasPlaced && !glides) Placement = target;

        var turn = target.Rotation * Quaternion.Conjugate(rigid.Orientation);
        rigid.Velocity = body.Velocity = glides ? (to - from) / seconds : default;
        rigid.AngularVelocity = body.AngularVelocity =
            glides ? new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds) : default;
    }

    void Push(RigidBody rigid, Vector3 impulse, Vector3 twist)
    {
        if (body.Pose.WasPlaced) Placement = body.Pose.Current;

        // The solver wakes a body whose speed is written, so one that nothing pushed must keep its speed to the last bit, or
        // it never sleeps: even a twist of nothing, turned into the body's space and back, comes out a little off.
        var rotation = body.Pose.Current.Rotation;
        if (impulse != Vector3.Zero) body.Velocity += impulse / body.Mass;
        if (twist != Vector3.Zero)
            body.AngularVelocity += Vector3.Transform(Vector3.Transform(twist, Quaternion.Conjugate(rotation)) / Inertia, rotation);
        if (!body.Velocity.IsUsable || !body.AngularVelocity.IsUsable) body.Halt();
        if (body.Velocity != (Vector3)rigid.Velocity) rigid.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)rigid.AngularVelocity) rigid.AngularVelocity = body.AngularVelocity;
        rigid.EnableCcd = body.Velocity.LengthSquared() > SweptSpeed * SweptSpeed;
    }
}
