using System.Runtime.InteropServices;

namespace Tagrun.Assets;

/// <summary>Rounds off the lighting of a flat-shaded mesh, for the few things that should not show their facets.</summary>
public static class Smoothing
{
    const float GridsPerMetre = 2000f;

    /// <summary>Blends the normals of faces that share a corner and meet at less than <paramref name="creaseDegrees"/>.</summary>
    public static void Smooth(this MeshData data, float creaseDegrees, int firstVertex = 0)
    {
        var vertices = CollectionsMarshal.AsSpan(data.Vertices)[firstVertex..];
        var normalsAt = new Dictionary<Vector3, List<Vector3>>();
        foreach (var vertex in vertices)
            (CollectionsMarshal.GetValueRefOrAddDefault(normalsAt, Cell(vertex), out _) ??= []).Add(vertex.Normal);

        var crease = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        foreach (ref var vertex in vertices)
        {
            var sum = Vector3.Zero;
            foreach (var normal in normalsAt[Cell(vertex)])
                if (Vector3.Dot(normal, vertex.Normal) >= crease) sum += normal;
            vertex.Normal = Vector3.Normalize(sum);
        }
    }

    static Vector3 Cell(in Vertex vertex) => Vector3.Round(vertex.Position * GridsPerMetre);
}
