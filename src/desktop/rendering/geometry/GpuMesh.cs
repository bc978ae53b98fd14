using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Vertices in the graphics card's memory, with several runs of triangles over them.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    readonly int[] starts;

    public GpuMesh(ReadOnlySpan<PackedVertex> vertices, IReadOnlyList<List<int>> runs)
    {
        starts = new int[runs.Count + 1];
        for (var run = 0; run < runs.Count; run++) starts[run + 1] = starts[run] + runs[run].Count;
        var indices = new int[starts[^1]];
        for (var run = 0; run < runs.Count; run++) runs[run].CopyTo(indices, starts[run]);

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        PackedVertex.DescribeLayout();
        Gl.BindVertexArray(0);
    }

    public int RunCount => starts.Length - 1;

    /// <summary>A mesh as it was modelled, with one run for each material slot.</summary>
    public static GpuMesh From(MeshData data)
    {
        var vertices = new PackedVertex[data.Vertices.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = data.Vertices[i];
            vertices[i] = new PackedVertex(vertex, vertex.Position, vertex.Normal);
        }

        return new GpuMesh(vertices, [.. Enumerable.Range(0, data.SlotCount).Select(data.Indices)]);
    }

    public bool IsEmpty(int run) => starts[run] == starts[run + 1];

    public void Draw(int run)
    {
        var count = starts[run + 1] - starts[run];
        Gl.BindVertexArray(layout);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(starts[run] * sizeof(int)));
        DrawCounts.Add(count / 3);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }
}
