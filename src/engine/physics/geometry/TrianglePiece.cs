using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>One triangle of a mesh collider, in world space. Only its front is solid.</summary>
sealed class TrianglePiece(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IPiece
{
    // Neighbours overlap by this share of their size, so that no ray slips through the seam between them.
    const float SeamOverlap = 1e-5f;

    public Collider Collider => collider;

    public Vector3 Normal => Mesh.Indices[Index].Normal;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        var corner = vertices[triangle.IndexA];
        Vector3 first = vertices[triangle.IndexB] - corner, second = vertices[triangle.IndexC] - corner, start = origin - corner;
        (normal, lambda) = (triangle.Normal, 0);

        var across = Vector3.Cross(direction, second);
        var facing = Vector3.Dot(first, across);
        if (facing <= 0) return false;

        var along = Vector3.Cross(start, first);
        var (u, v) = (Vector3.Dot(start, across) / facing, Vector3.Dot(direction, along) / facing);
        lambda = Vector3.Dot(second, along) / facing;
        return lambda >= 0 && u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap;
    }
}
