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

    /// <summary>The runs of vertices that make up each face, for as long as the mesh has not been smoothed.</summary>
    public static IEnumerable<Range> Faces(this MeshData data)
    {
        var vertices = data.Vertices;
        for (int start = 0, end = 1; start < vertices.Count; end++)
        {
            if (end < vertices.Count && vertices[end].Normal == vertices[start].Normal) continue;

            yield return start..end;
            start = end;
        }
    }

    static Vector3 Cell(in Vertex vertex) => Vector3.Round(vertex.Position * GridsPerMetre);
}
