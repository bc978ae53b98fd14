using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Fills whatever the solid world has left empty with sky, clouds, sun, moon and stars.</summary>
sealed class SkyPass
{
    const int NoiseTexels = 256;

    // Coarse noise in red and fine in green. As bytes, their steps would show along the edges of clouds.
    public SkyPass()
    {
        var noise = new Vector2[NoiseTexels * NoiseTexels];
        for (var i = 0; i < noise.Length; i++)
        {
            var at = new Vector2(i % NoiseTexels, i / NoiseTexels) / NoiseTexels;
            noise[i] = new Vector2(Noise.Layered(at, cells: 6, layers: 4), Noise.Layered(at, cells: 24, layers: 2));
        }

        Bind(TextureSlot.Noise, CreateTexture(1, 1, repeats: true));
        Gl.TexImage2D<Vector2>(TextureTarget.Texture2D, 0, InternalFormat.RG16, NoiseTexels, NoiseTexels, 0,
            PixelFormat.RG, PixelType.Float, noise);
    }

    ShaderProgram Shader => field ??= new ShaderProgram("screen.vert", "sky.frag");

    public void Draw()
    {
        Gl.DepthMask(false);
        Shader.Use();
        FillTarget();
    }
}
