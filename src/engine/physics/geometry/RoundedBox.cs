/*
 * Answers geometric questions about a box core grown by a radius. Points and directions are turned
 * into the core's own space, where clamping to HalfCore finds the nearest core point, and the
 * answers are turned back. Raycast first cuts the ray with the box that encloses the shape, then
 * marches to the rounded surface if there is a radius. Rotation must be of unit length, since its
 * conjugate serves as the inverse.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of a box. It is the one convex shape that the engine needs: with no
/// radius it is a box, with a line for its core a capsule, with a point a sphere.
/// </summary>
readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    const float Touching = 1e-4f;
    const int MaxMarches = 32;

    public static RoundedBox Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static RoundedBox Box(Vector3 centre, Vector3 size, Quaternion rotation) => new(centre, rotation, size / 2, 0);

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            // Each core axis adds its share to the world axes: a half core of (1, 2, 0) turned a
            // quarter about z reaches (2, 1, 0). The radius is the same in all directions and
            // comes on top.
            var half = Vector4.Abs(axes.X) * HalfCore.X + Vector4.Abs(axes.Y) * HalfCore.Y + Vector4.Abs(axes.Z) * HalfCore.Z;
            var reach = half.AsVector3() + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public RoundedBox Placed(Vector3 position, Quaternion rotation) =>
        this with { Centre = position + Vector3.Transform(Centre, rotation), Rotation = rotation * Rotation };

    public RoundedBox RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Centre = Vector3.Transform(Centre - position, inverse), Rotation = inverse * Rotation };
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = Centre + Vector3.Transform(Vector3.Clamp(ToLocal(point - Centre), -HalfCore, HalfCore), Rotation);
        var distance = Vector3.Distance(point, onCore);
        // The division is reached only when distance exceeds Radius, so a point on the core itself
        // never divides by zero.
        return distance <= Radius ? point : onCore + (point - onCore) * (Radius / distance);
    }

    /// <summary>Where a ray of unit direction enters the shape. A ray that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (start, heading) = (ToLocal(origin - Centre), ToLocal(direction));
        // Without a radius the enclosing box is the shape, and a negative entry distance means
        // that the ray starts inside.
        var hits = EnterBox(start, heading, HalfCore + new Vector3(Radius), out distance, out var exit, out normal)
            && (Radius == 0 ? distance >= 0 : MarchToSurface(start, heading, ref distance, exit, out normal));
        if (hits) normal = Vector3.Transform(normal, Rotation);
        return hits;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 heading = direction;
        // The furthest corner takes its signs from the local heading: a half core of (1, 2, 3) and
        // signs (-, +, -) give (-1, 2, -3).
        var point = Centre + Vector3.Transform(Vector3.CopySign(HalfCore, ToLocal(heading)), Rotation);
        if (Radius > 0 && heading.Length() is > 0 and var length) point += heading * (Radius / length);
        result = point;
    }

    public void GetCenter(out JVector point) => point = Centre;

    Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    static bool EnterBox(Vector3 start, Vector3 heading, Vector3 half, out float enter, out float exit, out Vector3 normal)
    {
        (enter, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, default);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them, so it misses unless it starts
            // between them; dividing by zero is avoided.
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half[axis]) return false;
                continue;
            }

            // The far face lies on the side the ray heads for. From -5 with heading 1 and half 1,
            // it enters at 4 and leaves at 6; the latest entry and the earliest exit count.
            var face = MathF.CopySign(half[axis], heading[axis]);
            exit = MathF.Min(exit, (face - start[axis]) / heading[axis]);
            var near = (-face - start[axis]) / heading[axis];
            if (near > enter) (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(heading[axis])));
        }
        return enter <= exit && exit >= 0;
    }

    // Newton's method on the distance to the surface: the shape is convex, so it never oversteps.
    bool MarchToSurface(Vector3 start, Vector3 heading, ref float distance, float exit, out Vector3 normal)
    {
        normal = default;
        // A start inside the rounded shape is turned away here, because the march would otherwise
        // take it for a touch.
        if (Vector3.Distance(start, Vector3.Clamp(start, -HalfCore, HalfCore)) <= Radius) return false;

        distance = MathF.Max(distance, 0);
        for (var march = 0; march < MaxMarches && distance <= exit; march++)
        {
            var point = start + heading * distance;
            var fromCore = point - Vector3.Clamp(point, -HalfCore, HalfCore);
            var gap = fromCore.Length() - Radius;
            normal = Vector3.Normalize(fromCore);
            if (gap < Touching) return true;

            // Once the ray no longer closes in, a convex shape cannot come nearer again.
            var approach = -Vector3.Dot(normal, heading);
            if (approach <= 0) return false;
            // For a unit sphere at the origin and a ray along x from (-5, 0.6, 0), the march
            // starts at 4, steps to about 4.194 and closes in on 4.2.
            distance += gap / approach;
        }
        return false;
    }
}
