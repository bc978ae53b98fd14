namespace Tagrun.Engine.Physics;

/// <summary>
/// An upright capsule that goes where it is told as far as it can: it slides along walls, walks over kerbs and steps, and
/// keeps to the ground on the way down. It has no gravity of its own. Bodies are not stopped by it; they shove it aside.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>Anything nearer than this many metres counts as touched.</summary>
    const float Skin = 0.01f;

    const float StrideInRadii = 0.4f;
    const int MostStrides = 64;
    const int MostPushes = 4;
    const float TreadDepth = 0.02f;

    readonly List<IPiece> nearby = [];
    readonly List<Hit> touched = [];

    public float Radius { get; set => Reshape(ref field, value); } = 0.35f;
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The sides that touched something in the last move.</summary>
    public CharacterSides Touching { get; private set; }

    public bool IsGrounded => (Touching & CharacterSides.Below) != 0;

    /// <summary>How fast the last move really was.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Raised after a move, once for each collider that it touched.</summary>
    public event Action<CharacterBump>? Bumped;

    internal override bool StopsBodies => false;

    float FlatEnough => MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Moves by up to this much, and returns the sides that touched something. Does nothing while disabled.</summary>
    public CharacterSides Move(Vector3 motion)
    {
        if (Serial == 0) return CharacterSides.None;

        var capsule = Form;
        var start = capsule.Centre;
        var wasGrounded = IsGrounded;
        GatherNearby(capsule.Bounds.Swept(motion).Padded(Radius + StepHeight));
        touched.Clear();

        Touching = Travel(ref capsule, motion, wasGrounded);
        if (motion.Y > 0) Touching &= ~CharacterSides.Below;
        else if (wasGrounded && !IsGrounded) KeepToGround(ref capsule);

        Transform.Position += capsule.Centre - start;
        if (Clock.Delta > 0) Velocity = (capsule.Centre - start) / Clock.Delta;
        for (var i = 0; i < touched.Count; i++) Bumped?.Invoke(new CharacterBump(touched[i], motion));
        return Touching;
    }

    private protected override RoundedBox Measure(Vector3 scale, Vector3 centre)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new RoundedBox(centre, Quaternion.Identity, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Touching, Velocity) = (CharacterSides.None, default);
    }

    void GatherNearby(in Bounds bounds)
    {
        nearby.Clear();
        Simulation.Current.Colliders.Gather(bounds, PhysicsWorld.LayersMeeting(Layer).Bits, withTriggers: false, nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            var other = nearby[i].Collider;
            if (Ignores(other) || other.Transform.IsWithin(Transform)) nearby.RemoveAt(i);
        }
    }

    // Strides shorter than the radius never carry the capsule's core into or through anything.
    CharacterSides Travel(ref RoundedBox capsule, Vector3 motion, bool onFoot)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (capsule.Radius * StrideInRadii)), 1, MostStrides);
        var sides = CharacterSides.None;
        for (var stride = 0; stride < strides; stride++)
        {
            capsule = capsule with { Centre = capsule.Centre + motion / strides };
            var pushes = 0;
            while (PushOut(ref capsule, onFoot, ref sides) && ++pushes < MostPushes) { }
        }
        return sides;
    }

    void KeepToGround(ref RoundedBox capsule)
    {
        var (lowered, touchedSoFar) = (capsule, touched.Count);
        if ((Travel(ref lowered, new Vector3(0, -StepHeight, 0), onFoot: true) & CharacterSides.Below) == 0)
        {
            touched.RemoveRange(touchedSoFar, touched.Count - touchedSoFar);
            return;
        }

        capsule = lowered;
        Touching |= CharacterSides.Below;
    }

    /// <summary>Moves the capsule out of whatever it overlaps, and says whether it had to.</summary>
    bool PushOut(ref RoundedBox capsule, bool onFoot, ref CharacterSides sides)
    {
        var pushed = false;
        foreach (var piece in nearby)
        {
            var touch = Intersection.Separation(capsule, piece);
            if (touch.Distance > Skin) continue;
            if (piece is TrianglePiece triangle && Vector3.Dot(triangle.Normal, touch.Normal) < -Skin) continue;

            var (side, wayOut) = WayOut(capsule, touch, onFoot);
            sides |= side;
            NoteTouched(touch);
            if (touch.Distance > -Skin * Skin) continue;

            capsule = capsule with { Centre = capsule.Centre + wayOut };
            pushed = true;
        }
        return pushed;
    }

    (CharacterSides Side, Vector3 WayOut) WayOut(in RoundedBox capsule, in Hit touch, bool onFoot)
    {
        var (normal, depth) = (touch.Normal, -touch.Distance);

        // Ground pushes straight up, so that nobody slides down a slope that they can stand on.
        if (normal.Y >= FlatEnough) return (CharacterSides.Below, new Vector3(0, depth / normal.Y, 0));
        if (normal.Y <= -FlatEnough) return (CharacterSides.Above, normal * depth);
        if (IsStep(capsule, touch, out var lift)) return (CharacterSides.Below, new Vector3(0, lift, 0));

        // A steep slope is a wall to somebody walking into it, and a slide to somebody falling onto it.
        var level = normal with { Y = 0 };
        return (CharacterSides.Around, onFoot && normal.Y > 0 ? level * (depth / level.LengthSquared()) : normal * depth);
    }

    /// <summary>
    /// Whether the touch is on the edge of a tread within reach, and how far up the capsule must go to rest on it.
    /// </summary>
    bool IsStep(in RoundedBox capsule, in Hit touch, out float lift)
    {
        lift = 0;
        var ankle = capsule.Centre - capsule.HalfCore;
        var reach = ankle.Y - capsule.Radius + StepHeight;
        if (touch.Point.Y > reach + Skin) return false;

        var overTread = (touch.Point - Vector3.Normalize(touch.Normal with { Y = 0 }) * TreadDepth) with { Y = reach + Skin };
        foreach (var piece in nearby)
        {
            if (piece.Collider != touch.Collider) continue;
            if (!piece.LocalRayCast(overTread, -Vector3.UnitY, out var normal, out var drop)) continue;

            var tread = overTread.Y - drop;
            if (normal.Y < FlatEnough || tread < touch.Point.Y - TreadDepth) continue;

            var across = ((touch.Point - ankle) with { Y = 0 }).LengthSquared();
            lift = MathF.Max(0, tread + MathF.Sqrt(MathF.Max(0, capsule.Radius * capsule.Radius - across)) - ankle.Y);
            return true;
        }
        return false;
    }

    void NoteTouched(in Hit touch)
    {
        foreach (var known in touched)
        {
            if (known.Collider == touch.Collider) return;
        }
        touched.Add(touch);
    }
}
