using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>Exact tests between a shape and a piece of a collider, both in world space.</summary>
static class Intersection
{
    const float CoresApart = 1e-3f;

    public static bool Overlaps(in RoundedBox shape, IPiece piece) =>
        shape.HalfCore == Vector3.Zero && piece is ConvexPiece convex
            ? Vector3.Distance(convex.Form.ClosestPoint(shape.Centre), shape.Centre) <= shape.Radius
            : NarrowPhase.Overlap(shape, piece, JQuaternion.Identity, JVector.Zero);

    /// <summary>How far the shape travels before it touches the piece. A piece that it starts in is never touched.</summary>
    public static bool Sweep(in RoundedBox shape, Vector3 direction, IPiece piece, out Hit hit)
    {
        var touches = NarrowPhase.Sweep(
            piece, shape, JQuaternion.Identity, JVector.Zero, direction, out var point, out _, out var normal, out var distance);
        hit = new Hit(piece.Collider, point, normal, distance);
        return touches && distance > 0;
    }

    /// <summary>
    /// The nearest point of the piece, the way out of it, and the gap between the two, which is negative where they overlap.
    /// </summary>
    public static Hit Separation(in RoundedBox shape, IPiece piece)
    {
        // Measuring from the core is exact and quick; only a shape that is sunk in up to its core needs the deep search.
        var core = shape with { Radius = 0 };
        var isApart = NarrowPhase.Distance(
            piece, core, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var gap);
        if (isApart && gap > CoresApart) return new Hit(piece.Collider, point, normal, gap - shape.Radius);

        NarrowPhase.Collision(piece, shape, JQuaternion.Identity, JVector.Zero, out point, out _, out normal, out var depth);
        return new Hit(piece.Collider, point, normal, -depth);
    }
}
