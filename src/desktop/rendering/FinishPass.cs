/*
 * Resolves the drawn scene, builds a small blurred bloom picture from it when needed, and draws
 * the result to the window's framebuffer. Draw picks one shader variant from the quality settings
 * and the darkness. GatherBloom has to come before the final pass, which finds the bloom texture
 * already bound to its slot. Shaders and bloom targets are made on first use and then kept, so
 * Rehearse can bring that cost forward.
 */
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Carries the drawn scene to the screen, smoothing its edges and letting bright lamps bleed.</summary>
sealed class FinishPass
{
    const int BloomShrink = 4;
    const float BloomStrength = 0.6f;

    readonly Dictionary<(bool Smooths, bool Blooms), ShaderProgram> shaders = [];
    RenderTarget? bloom, halfBlurred;

    ShaderProgram Bright => field ??= new ShaderProgram("screen.vert", "bright.frag");
    ShaderProgram Blur => field ??= new ShaderProgram("screen.vert", "blur.frag");

    /// <param name="darkness">From 0 by day, when nothing blooms, to 1.</param>
    public void Draw(RenderTarget scene, float darkness, int screenWidth, int screenHeight)
    {
        scene.Resolve();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);

        var quality = Quality.Current;
        // A darkness of 0 turns bloom off even where the quality has it, which saves the three
        // gathering passes.
        var form = (Smooths: quality.Smoothing == EdgeSmoothing.Filter, Blooms: quality.HasBloom && darkness > 0f);
        if (form.Blooms) GatherBloom(scene);
        if (!shaders.TryGetValue(form, out var shader))
        {
            shaders[form] = shader = new ShaderProgram(
                "screen.vert", "finish.frag", form.Smooths ? "SMOOTH_EDGES" : "SHARP_EDGES", form.Blooms ? "BLOOM" : "NO_BLOOM");
        }

        // Gathering bloom ends on a small target, so the screen and its full size are set again
        // here.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        Run(shader, scene, new Vector4(scene.TexelSize, darkness * BloomStrength, 0f));
    }

    /// <summary>Draws by day and by night into one pixel of the screen, for the frame to paint over.</summary>
    public void Rehearse(RenderTarget scene)
    {
        Draw(scene, darkness: 0f, 1, 1);
        Draw(scene, darkness: 1f, 1, 1);
    }

    void GatherBloom(RenderTarget scene)
    {
        var (width, height) = (scene.Width / BloomShrink, scene.Height / BloomShrink);
        // A pass should not read the texture it writes, so the blur goes from result to spare and
        // back. A scene of 1280 by 720 gives both 320 by 180.
        var (result, spare) = (RenderTarget.Fit(ref bloom, width, height), RenderTarget.Fit(ref halfBlurred, width, height));
        result.Begin();
        Run(Bright, scene, new Vector4(scene.TexelSize, 0f, 0f));
        spare.Begin();
        // Steps one small texel sideways, 1/320 in that example; the later pass steps 1/180
        // upwards.
        Run(Blur, result, Vector4.UnitX / width);
        result.Begin();
        Run(Blur, spare, Vector4.UnitY / height);
        Bind(TextureSlot.Bloom, result.Texture);
    }

    static void Run(ShaderProgram shader, RenderTarget source, Vector4 texel)
    {
        shader.Use();
        shader.Set("texel", texel);
        Bind(TextureSlot.Picture, source.Texture);
        FillTarget();
    }
}
