using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tagrun.Desktop;

/// <summary>A vertex as surface.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(in Vertex vertex, Vector3 position, Vector3 normal)
{
    const int Size = 40;

    public readonly Vector3 Position = position;
    readonly short normalX = Short(normal.X), normalY = Short(normal.Y), normalZ = Short(normal.Z);
    readonly short glow = Short(vertex.Finish.Glow);
    readonly uint color = vertex.Color.ToVector().Packed();
    readonly uint nightGlowAndGloss = (vertex.Finish.NightGlow.ToVector() with { W = vertex.Finish.Gloss }).Packed();
    readonly Vector2 uv = vertex.Uv;
    readonly uint bones = (uint)(vertex.Bones.First | vertex.Bones.Second << 8 | (int)(vertex.Bones.SecondShare * 255f) << 16);

    public static void DescribeLayout()
    {
        Gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, Size, 0);
        Gpu.Attribute(1, 4, VertexAttribPointerType.Short, true, Size, 12);
        Gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, Size, 20);
        Gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, Size, 24);
        Gpu.Attribute(4, 2, VertexAttribPointerType.Float, false, Size, 28);
        Gpu.Attribute(5, 4, VertexAttribPointerType.UnsignedByte, false, Size, 36);
    }

    static short Short(float value) => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}
