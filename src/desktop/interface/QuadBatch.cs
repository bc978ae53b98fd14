using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>The interface's shaders, from the cheapest to the one that can do everything.</summary>
enum QuadShader { Flat, Picture, Shape, Full }

/// <summary>A corner of a quad. The fragment shader of the interface says what its vectors hold.</summary>
readonly record struct QuadCorner(Vector4 Position, Vector4 Place, Vector4 Shape, Vector4 Style, uint Color);

/// <summary>
/// Collects the interface's quads in order and draws them in as few calls as their shaders, pictures and masks allow.
/// </summary>
sealed class QuadBatch
{
    static readonly string[][] Features = [[], ["PICTURES"], ["PICTURES", "EDGES"], ["PICTURES", "EDGES", "CUTS"]];
    static readonly Clip NoMask = new(Rect.Around(Vector2.Zero, new Vector2(100_000)), 0);

    readonly uint layout = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    readonly ShaderProgram?[] programs = new ShaderProgram[Features.Length];
    readonly List<QuadCorner> corners = [];
    readonly List<Run> runs = [];

    public QuadBatch()
    {
        var stride = Unsafe.SizeOf<QuadCorner>();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var index = 0; index < 4; index++)
            Attribute((uint)index, 4, VertexAttribPointerType.Float, false, stride, index * 16);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset: 64);
    }

    /// <param name="quad">Top left, top right, bottom right, bottom left.</param>
    /// <param name="texture">0 for none.</param>
    /// <param name="mask">In the pixels of the target.</param>
    /// <param name="isLarge">Whether the quad has pixels enough to be worth a call of its own with the cheapest shader.</param>
    public void Add(ReadOnlySpan<QuadCorner> quad, QuadShader shader, uint texture, Clip? mask, bool isLarge)
    {
        if (mask is not null) shader = QuadShader.Full;
        else if (!isLarge && shader < QuadShader.Shape) shader = QuadShader.Shape;

        if (runs is [.., var last] && last.Shader == shader && last.Mask == mask
            && (texture == 0 || last.Texture == 0 || last.Texture == texture))
            runs[^1] = last with { Texture = Math.Max(texture, last.Texture) };
        else
            runs.Add(new Run(corners.Count, shader, texture, mask));
        corners.AddRange(quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]);
    }

    public void Flush()
    {
        if (runs.Count == 0) return;

        Gl.DepthMask(false);
        Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        for (var index = 0; index < runs.Count; index++)
            Draw(runs[index], (index + 1 < runs.Count ? runs[index + 1].First : corners.Count) - runs[index].First);

        runs.Clear();
        corners.Clear();
        HandBack();
    }

    void Draw(Run run, int count)
    {
        var program = programs[(int)run.Shader] ??=
            new ShaderProgram("interface.vert", "interface.frag", Features[(int)run.Shader]);
        program.Use();
        if (run.Shader == QuadShader.Full)
        {
            var (area, radius) = run.Mask ?? NoMask;
            program.Set("maskBox", new Vector4(area.Centre, area.Width / 2, area.Height / 2));
            program.Set("maskCorner", new Vector4(Math.Min(radius, Math.Min(area.Width, area.Height) / 2)));
        }

        // A map is far larger than the window that shows it, and the scissor spares shading the rest.
        if (run.Mask is { Area: var box })
        {
            Gl.Enable(EnableCap.ScissorTest);
            Gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Width + 2, (uint)box.Height + 2);
        }
        if (run.Texture != 0) Bind(TextureSlot.Picture, run.Texture);
        Gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)count);
        DrawCounts.Add(count / 3);
        if (run.Mask is not null) Gl.Disable(EnableCap.ScissorTest);
    }

    readonly record struct Run(int First, QuadShader Shader, uint Texture, Clip? Mask);
}
