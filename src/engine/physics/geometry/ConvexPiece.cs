/*
 * Lets the solver work on a collider's rounded box: each override puts its question to Form.
 * Collider.Piece measures Form again in world space when it is stale, so reach the piece through
 * that property to get an up-to-date shape.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>A box, sphere or capsule, in the form that the solver works on.</summary>
sealed class ConvexPiece(Collider collider) : RigidBodyShape, IPiece
{
    public RoundedBox Form;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Form.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Form's own centre is turned and shifted by the given pose, not replaced by it.
        var bounds = Form.Placed(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hits = Form.Raycast(origin, direction, out lambda, out var outward);
        normal = outward;
        return hits;
    }
}
