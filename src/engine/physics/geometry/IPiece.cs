using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>One convex piece of a collider: all of a simple one, or a triangle of a mesh.</summary>
interface IPiece : ISupportMappable
{
    Collider Collider { get; }

    bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);
}
