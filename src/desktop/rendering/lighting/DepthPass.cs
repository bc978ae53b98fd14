/*
 * Renders opaque, lit items into one layer of a depth texture array, with no colour output.
 * CreateLayers makes the array, Begin attaches a layer and sets the state, and Draw then adds
 * items, so Begin must come first. SunShadows and GroundShade both draw through it.
 */
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Draws how far things are from a light into a layer of a depth texture.</summary>
sealed class DepthPass
{
    readonly uint framebuffer = Gl.GenFramebuffer();

    ShaderProgram Rigid => field ??= new ShaderProgram("depth.vert", "depth.frag");
    ShaderProgram Skinned => field ??= new ShaderProgram("depth.vert", "depth.frag", "SKINNED");

    /// <summary>
    /// Leaves the new texture bound, which SunShadows relies on to set its compare mode straight
    /// afterwards.
    /// </summary>
    public static unsafe uint CreateLayers(TextureSlot slot, int size, int layers)
    {
        var texture = Gl.GenTexture();
        Bind(slot, texture, TextureTarget.Texture2DArray);
        Bind(TextureSlot.Picture, texture, TextureTarget.Texture2DArray);
        Gl.TexImage3D(TextureTarget.Texture2DArray, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, (uint)layers, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        SetSampling(TextureTarget.Texture2DArray, GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    public void Begin(uint texture, int layer, int size, bool clear)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, layer);
        // There is no colour attachment, so colour drawing and reading are switched off.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        Gl.Viewport(0, 0, (uint)size, (uint)size);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        // The depth mask also governs clearing, and SkyPass leaves it off, so it must be on before
        // the clear.
        Gl.DepthMask(true);
        // Without a clear, new casters join those already in the layer, as when the far shadow map
        // is filled over several frames.
        if (clear) Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Draw(ReadOnlySpan<DrawItem> items, in Matrix4x4 worldToMap)
    {
        // Pushing slanted faces away from the light keeps them from shading themselves in stripes.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1f, 1f);

        ShaderProgram? current = null;
        foreach (ref readonly var item in items)
        {
            if (item.Material is not { Blending: Blending.Opaque, Shading: Shading.Lit }) continue;

            var shader = item.Skin is null ? Rigid : Skinned;
            // The matrix is set again at each switch, starting with the first item, since each
            // program keeps its own uniforms.
            if (shader != current)
            {
                (current = shader).Use();
                shader.Set("worldToMap", ToClipSpace(worldToMap));
            }

            item.Draw(shader);
        }

        Gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
