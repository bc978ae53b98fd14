using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>
/// Point and spot lights. The nearest exact ones go to the surface shader. All others are painted into one map of the
/// street seen from above, so that a pixel pays the same for a thousand lamps as for one.
/// </summary>
sealed class Lamps
{
    const int PoolTexels = 512;
    const float DenseMetres = 45f;
    const float Faintest = 0.01f;

    // Beyond any cosine, so that a point light's cone takes in every direction.
    const float NoCone = -2f;

    readonly RenderTarget pools = new(PoolTexels, PoolTexels);
    readonly uint layout = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    readonly List<Lamp> pooled = [];
    readonly List<(float Distance, Lamp Lamp)> exact = [];

    public Lamps()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var field = 0; field < 3; field++)
        {
            Attribute((uint)field, 4, VertexAttribPointerType.Float, false, stride: 48, offset: 16 * field);
            Gl.VertexAttribDivisor((uint)field, 1);
        }

        Bind(TextureSlot.Pools, pools.Texture);
    }

    ShaderProgram Shader => field ??= new ShaderProgram("pool.vert", "pool.frag");

    /// <summary>Prepares the lamps in view. Returns what the surface shader needs for them: nothing in broad daylight.</summary>
    /// <param name="darkness">How much the pools show, from 0 by day to 1.</param>
    public SurfaceFeatures Draw(in Viewpoint viewer, float darkness, ref ViewUniforms uniforms)
    {
        Gather(viewer, darkness);
        if (darkness <= 0f && exact.Count == 0) return SurfaceFeatures.None;

        exact.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < exact.Count; i++)
        {
            if (i >= ViewUniforms.ExactLamps) pooled.Add(exact[i].Lamp);
            else (uniforms.LampPlaces[i], uniforms.LampColors[i], uniforms.LampAims[i]) = exact[i].Lamp;
        }

        var height = Math.Max(0f, viewer.Position.Y);
        var centre = viewer.Position + viewer.Forward * (DenseMetres / 4f + 2f * height);
        uniforms.PoolArea = new Vector4(centre.X, centre.Z, DenseMetres + 2f * height, 0f);
        uniforms.Upload();
        Paint();
        return exact.Count > 0 ? SurfaceFeatures.Lamps | SurfaceFeatures.Exact : SurfaceFeatures.Lamps;
    }

    void Gather(in Viewpoint viewer, float darkness)
    {
        pooled.Clear();
        exact.Clear();
        for (var i = 0; i < Visual.Dynamic.Count; i++)
        {
            if (Visual.Dynamic[i] is not Light { Kind: not LightKind.Sun, Intensity: > Faintest, Range: > 0f } light) continue;
            if (!light.IsExact && darkness <= 0f || !viewer.Frustum.Touches(light.Bounds)) continue;

            if (light.IsExact) exact.Add((Vector3.Distance(light.Transform.Position, viewer.Position), Describe(light, 1f)));
            else pooled.Add(Describe(light, darkness));
        }
    }

    static Lamp Describe(Light light, float strength) => new(
        new Vector4(light.Transform.Position, 1f / (light.Range * light.Range)),
        new Vector4(
            light.Color.Linear() * light.Intensity * strength,
            light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(light.ConeAngle / 2f)) : NoCone),
        new Vector4(light.Transform.Forward, 0f));

    public void Rehearse()
    {
        pooled.Clear();
        pooled.Add(new Lamp(Vector4.One, default, default));
        Paint();
    }

    void Paint()
    {
        pools.Begin();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);

        Shader.Use();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Lamp>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(pooled), BufferUsageARB.StreamDraw);
        Gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)pooled.Count);
        DrawCounts.Add(2 * pooled.Count);
    }

    readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Aim);
}
