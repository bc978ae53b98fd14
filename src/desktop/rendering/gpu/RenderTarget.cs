/*
 * Wraps a framebuffer together with the colour texture that other passes sample. Without samples,
 * drawing goes straight into that texture. With samples, it goes into multisampled renderbuffers,
 * and a nested single-sample target owns the texture, so Begin, the drawing and Resolve must come
 * in that order before Texture shows the result. Fit lets a caller hold one target and have it
 * rebuilt when the size or sample count changes.
 */
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>A texture to draw into. With several samples a pixel, the texture is filled by <see cref="Resolve"/>.</summary>
sealed class RenderTarget : IDisposable
{
    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly List<uint> buffers = [];
    readonly RenderTarget? resolved;

    public RenderTarget(int width, int height, bool hasDepth = false, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        // The nested target gets no samples, so the recursion ends after one level.
        resolved = samples > 0 ? new RenderTarget(width, height) : null;
        Texture = resolved?.Texture ?? CreateTexture(width, height);

        // Attachments go to whichever framebuffer is bound, and the nested constructor has just
        // bound its own, so this must come after it.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (hasDepth) AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (resolved is not null) AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Texture { get; }
    public Vector2 TexelSize => new(1f / Width, 1f / Height);

    /// <summary>Keeps a target if it is as wanted, and replaces it if not.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, samples)) return target;

        // The old texture goes too, so callers must read Texture again after a replacement.
        target?.Dispose();
        return target = new RenderTarget(width, height, hasDepth, samples);
    }

    public void Begin()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        if (resolved is null) return;

        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.framebuffer);
        // Blitting out of multisampled storage merges each pixel's samples, and needs rectangles
        // of equal size, as the two targets have.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        foreach (var buffer in buffers) Gl.DeleteRenderbuffer(buffer);
        // With samples, Texture is the nested target's, which deletes it.
        if (resolved is null) Gl.DeleteTexture(Texture);
        else resolved.Dispose();
    }

    void AttachBuffer(FramebufferAttachment role, InternalFormat format)
    {
        var buffer = Gl.GenRenderbuffer();
        buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
