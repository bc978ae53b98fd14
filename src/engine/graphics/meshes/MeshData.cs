namespace Tagrun.Engine.Graphics;

/// <summary>
/// Vertices and the triangles between them, grouped by material slot. A triangle a, b, c faces the way that
/// <c>Cross(b - a, c - a)</c> points, which is clockwise seen from its front.
/// </summary>
public sealed class MeshData
{
    readonly List<List<int>> slots = [];

    public List<Vertex> Vertices { get; } = [];
    public int SlotCount => slots.Count;
    public int TriangleCount => slots.Sum(indices => indices.Count) / 3;

    /// <summary>The vertex indices, three a triangle, that the material in this slot draws.</summary>
    public List<int> Indices(int slot = 0)
    {
        while (slots.Count <= slot) slots.Add([]);
        return slots[slot];
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c, int slot = 0) => Indices(slot).AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d, int slot = 0) => Indices(slot).AddRange(a, b, c, a, c, d);

    public Bounds MeasureBounds()
    {
        if (Vertices.Count == 0) return default;

        var box = Bounds.Empty;
        foreach (var vertex in Vertices) box = box.Including(vertex.Position);
        return box;
    }
}
