using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Fills whatever the solid world has left empty with sky, clouds, sun, moon and stars.</summary>
sealed class SkyPass
{
    static readonly PixelPicture Clouds = new("clouds", 256, 256,
        at => new Color(Noise.Layered(at, cells: 6, layers: 4), Noise.Layered(at, cells: 28, layers: 2), 0f));

    public SkyPass(PictureStore pictures)
    {
        var noise = pictures.TextureId(Clouds);
        Bind(TextureSlot.Picture, noise);
        SetSampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.Repeat);
        Bind(TextureSlot.Noise, noise);
    }

    ShaderProgram Shader => field ??= new ShaderProgram("screen.vert", "sky.frag");

    public void Draw()
    {
        Gl.DepthMask(false);
        Shader.Use();
        FillTarget();
    }
}
