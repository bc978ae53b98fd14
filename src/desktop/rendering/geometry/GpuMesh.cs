/*
 * Keeps one vertex buffer and one index buffer in which all runs lie end to end, so that a run is
 * drawn by its offset and length alone. From packs a modelled mesh and passes it to Of, which
 * creates the buffers, fills them and records the vertex layout. The starts and the index type,
 * fixed in the constructor, govern both the upload and every later draw. Creating, drawing and
 * disposing all need the thread that holds the graphics context.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Vertices in the graphics card's memory, with several runs of triangles over them.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    readonly int[] starts;
    readonly DrawElementsType indexType;

    GpuMesh(IReadOnlyList<List<int>> runs, int vertexCount)
    {
        // One entry more than there are runs, so the last holds the total: runs of 6, 0 and 3
        // indices give 0, 6, 6, 9.
        starts = new int[runs.Count + 1];
        for (var run = 0; run < runs.Count; run++) starts[run + 1] = starts[run] + runs[run].Count;

        // Most meshes have fewer vertices than two bytes can count, and their triangles then take half the memory.
        indexType = vertexCount <= ushort.MaxValue + 1 ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
    }

    public int RunCount => starts.Length - 1;

    public static GpuMesh Of<TVertex>(ReadOnlySpan<TVertex> vertices, IReadOnlyList<List<int>> runs)
        where TVertex : unmanaged, IPackedVertex<TVertex>
    {
        var mesh = new GpuMesh(runs, vertices.Length);
        Gl.BindVertexArray(mesh.layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be made while the array is bound;
        // Draw then binds only the array.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.indexBuffer);
        if (mesh.indexType == DrawElementsType.UnsignedShort) Upload<ushort>(runs, mesh.starts[^1]);
        else Upload<int>(runs, mesh.starts[^1]);
        // Attributes attach to the vertex buffer bound at this moment, so this has to precede
        // unbinding the array.
        TVertex.DescribeLayout();
        Gl.BindVertexArray(0);
        return mesh;
    }

    /// <summary>A mesh as it was modelled, with one run for each material slot.</summary>
    public static GpuMesh From(MeshData data)
    {
        var vertices = new PackedVertex[data.Vertices.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = data.Vertices[i];
            vertices[i] = new PackedVertex(vertex, vertex.Position, vertex.Normal);
        }

        // A slot without triangles still gets its run, which keeps run numbers equal to slot
        // numbers.
        return Of<PackedVertex>(vertices, [.. Enumerable.Range(0, data.SlotCount).Select(data.Indices)]);
    }

    public bool IsEmpty(int run) => starts[run] == starts[run + 1];

    public void Draw(int run)
    {
        var count = starts[run + 1] - starts[run];
        // Counted in bytes, as the call expects: a run starting at index 6 lies at byte 12 with
        // short indices and at 24 with long ones.
        var offset = starts[run] * (indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int));
        Gl.BindVertexArray(layout);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, (void*)offset);
        DrawCounts.Add(count / 3);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    static void Upload<TIndex>(IReadOnlyList<List<int>> runs, int count) where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        var indices = new TIndex[count];
        var at = 0;
        // Short indices are chosen only up to 65536 vertices, whose highest index is 65535, so
        // truncating loses nothing while each index names an existing vertex.
        foreach (var run in runs)
            foreach (var index in CollectionsMarshal.AsSpan(run)) indices[at++] = TIndex.CreateTruncating(index);
        Gl.BufferData<TIndex>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
