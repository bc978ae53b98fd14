using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tagrun.Desktop;

/// <summary>A vertex in the form that the graphics card is given, and how surface.vert finds its parts.</summary>
interface IPackedVertex<TSelf> where TSelf : unmanaged, IPackedVertex<TSelf>
{
    Vector3 Position { get; }

    static abstract TSelf Pack(in Vertex vertex, Vector3 position, Vector3 normal);

    /// <summary>Points the shader's inputs at the vertex buffer that is bound.</summary>
    static abstract void DescribeLayout();
}

/// <summary>A vertex as surface.vert reads it, with picture coordinates and bones.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(in Vertex vertex, Vector3 position, Vector3 normal) : IPackedVertex<PackedVertex>
{
    const int Size = 40;

    readonly PlainVertex surface = new(vertex, position, normal);
    readonly Vector2 uv = vertex.Uv;
    readonly uint bones = (uint)(vertex.Bones.First | vertex.Bones.Second << 8 | (int)(vertex.Bones.SecondShare * 255f) << 16);

    public Vector3 Position => surface.Position;

    public static PackedVertex Pack(in Vertex vertex, Vector3 position, Vector3 normal) => new(vertex, position, normal);

    public static void DescribeLayout()
    {
        PlainVertex.DescribeSurface(Size);
        Gpu.Attribute(4, 2, VertexAttribPointerType.Float, false, Size, 28);
        Gpu.Attribute(5, 4, VertexAttribPointerType.UnsignedByte, false, Size, 36);
    }
}

/// <summary>
/// The first part of a <see cref="PackedVertex"/>, alone: enough for a surface with no picture and no bones, such as most of
/// a city, in 70% of the bytes.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PlainVertex(in Vertex vertex, Vector3 position, Vector3 normal) : IPackedVertex<PlainVertex>
{
    const int Size = 28;

    readonly Vector3 position = position;
    readonly short normalX = Short(normal.X), normalY = Short(normal.Y), normalZ = Short(normal.Z);
    readonly short glow = Short(vertex.Finish.Glow);
    readonly uint color = vertex.Color.ToVector().Packed();
    readonly uint nightGlowAndGloss = (vertex.Finish.NightGlow.ToVector() with { W = vertex.Finish.Gloss }).Packed();

    public Vector3 Position => position;

    public static PlainVertex Pack(in Vertex vertex, Vector3 position, Vector3 normal) => new(vertex, position, normal);

    public static void DescribeLayout() => DescribeSurface(Size);

    /// <summary>The inputs that every surface reads, in vertices of the given size in bytes.</summary>
    public static void DescribeSurface(int stride)
    {
        Gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Gpu.Attribute(1, 4, VertexAttribPointerType.Short, true, stride, 12);
        Gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 20);
        Gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
    }

    static short Short(float value) => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}
