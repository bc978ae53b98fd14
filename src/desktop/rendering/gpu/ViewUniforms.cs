/*
 * Holds the per-view values shared by the shaders and uploads them to one uniform buffer at
 * binding 0, where each Upload replaces the last.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tagrun.Desktop;

/// <summary>The block that view.glsl declares and explains, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    public const int ExactLamps = 4;

    public Matrix4x4 WorldToClip, ClipToWorld, NearShadow, FarShadow;
    public Vector4 Eye, ToLight, ToSun, LightColor, GlareColor, SkyLight, BounceLight, Zenith, Horizon;
    public Vector4 ShadowSizes, PoolArea, GroundArea;
    public PerLamp LampPlaces, LampColors, LampAims;

    /// <summary>
    /// Static, so all instances share one buffer, created on the first Upload.
    /// </summary>
    static uint buffer;

    /// <summary>Makes these the values that every shader sees.</summary>
    public readonly void Upload()
    {
        if (buffer == 0) buffer = Gpu.Gl.GenBuffer();
        Gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, 0, buffer);
        Gpu.Gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in this), GLEnum.StreamDraw);
    }

    /// <summary>
    /// Repeats the single field ExactLamps times: four vectors of 16 bytes, 64 in all.
    /// </summary>
    [InlineArray(ExactLamps)]
    public struct PerLamp
    {
        Vector4 first;
    }
}
