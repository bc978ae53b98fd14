using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Physics;

/// <summary>
/// Scenery made of a mesh's triangles, each solid from its front only. As a trigger or as part of a body, the mesh counts as
/// the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Refile(ref field, value); }

    internal List<TrianglePiece> Triangulate()
    {
        if (Mesh?.Data is not { } data) return [];

        var corners = new List<JTriangle>(data.TriangleCount);
        for (var slot = 0; slot < data.SlotCount; slot++)
        {
            var indices = data.Indices(slot);
            for (var i = 0; i < indices.Count; i += 3)
                corners.Add(new JTriangle(Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2])));
        }

        // Welding the corners tells each triangle its neighbours, which is what keeps bodies from snagging on inner edges.
        var welded = new TriangleMesh(corners, ignoreDegenerated: true);
        return [.. Enumerable.Range(0, welded.Indices.Length).Select(index => new TrianglePiece(this, welded, index))];

        JVector Corner(int index) => Transform.ToWorldPoint(Centre + data.Vertices[index].Position);
    }

    private protected override RoundedBox Measure(Vector3 scale, Vector3 centre)
    {
        var bounds = Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);
        return RoundedBox.Box(Transform.ToWorldPoint(Centre + bounds.Center), bounds.Size * scale, Transform.Rotation);
    }
}
