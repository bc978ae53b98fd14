using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tagrun.Desktop;

/// <summary>OpenGL itself, on the window's context, for what Raylib does not offer: shadow samplers and large meshes.</summary>
static unsafe class Gpu
{
    static uint noVertices;

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Connect()
    {
        Gl = GL.GetApi(FunctionFinder());
        noVertices = Gl.GenVertexArray();

        var name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render");
    }

    public static void Bind(TextureSlot slot, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(kind, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Runs the current shader over the whole target.</summary>
    public static void FillTarget()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound to the picture slot.</summary>
    public static uint CreateTexture(int width, int height, ReadOnlySpan<byte> rgba = default, bool repeats = false)
    {
        var texture = Gl.GenTexture();
        Bind(TextureSlot.Picture, texture);
        fixed (byte* pixels = rgba)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes a smoothly filtered texture with the smaller copies given, and leaves it bound to the picture slot.</summary>
    public static uint CreateTexture(MipChain chain, bool repeats = false)
    {
        var texture = Gl.GenTexture();
        Bind(TextureSlot.Picture, texture);

        // Room for every copy at once, so that the driver never moves the ones it has already.
        Gl.TexStorage2D(TextureTarget.Texture2D, (uint)chain.Levels.Count, SizedInternalFormat.Rgba8, (uint)chain.Width, (uint)chain.Height);
        for (var level = 0; level < chain.Levels.Count; level++)
        {
            var (width, height, rgba) = chain.Levels[level];
            fixed (byte* pixels = rgba)
            {
                Gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            }
        }

        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        return texture;
    }

    /// <summary>Adds smaller copies to the texture in the picture slot, so that it does not sparkle from afar.</summary>
    public static void AddMipmaps()
    {
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public static void SetSampling(TextureTarget kind, GLEnum filter, GLEnum wrap)
    {
        Gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)filter);
        Gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)filter);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void Attribute(uint index, int size, VertexAttribPointerType type, bool normalised, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, size, type, normalised, (uint)stride, (void*)offset);
    }

    /// <summary>Stretches the engine's depth range of 0 to 1 over OpenGL's -1 to 1.</summary>
    public static Matrix4x4 ToClipSpace(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    /// <summary>Leaves things as Raylib expects to find them.</summary>
    public static void HandBack()
    {
        Gl.BindVertexArray(0);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    static Func<string, nint> FunctionFinder()
    {
        var (file, finderName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        var finder = finderName is null
            ? null
            : Marshal.GetDelegateForFunctionPointer<FindFunction>(NativeLibrary.GetExport(library, finderName));
        return name => NativeLibrary.TryGetExport(library, name, out var address) ? address : finder?.Invoke(name) ?? 0;
    }

    delegate nint FindFunction([MarshalAs(UnmanagedType.LPStr)] string name);
}

/// <summary>The texture units. A shader's sampler is tied to the slot of the same name.</summary>
enum TextureSlot
{
    Picture,
    ShadowMaps,
    Pools,
    GroundShade,
    Noise,
    Bloom,
    Heights,
}
