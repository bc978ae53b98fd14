using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>
/// Draws views that are not for the screen, twice as large for smooth edges, and makes pictures of them. A camera's film is
/// kept, as it is drawn into every frame; a portrait's goes once the last portrait of its size is taken.
/// </summary>
sealed class Darkroom(PictureStore pictures)
{
    const int Oversize = 2;

    readonly Dictionary<(int, int), RenderTarget> films = [];

    ShaderProgram Shader => field ??= new ShaderProgram("screen.vert", "develop.frag");

    /// <summary>The target to draw the picture's view into.</summary>
    public RenderTarget FilmFor(Picture picture)
    {
        var size = FilmSize(picture);
        if (films.TryGetValue(size, out var film)) return film;

        return films[size] = new RenderTarget(size.Width, size.Height, hasDepth: true);
    }

    public void Develop(Picture picture)
    {
        Bind(TextureSlot.Picture, FilmFor(picture).Texture);
        var print = pictures.TargetOf(picture);
        print.Begin();
        Gl.Disable(EnableCap.Blend);
        Shader.Use();
        FillTarget();

        // A portrait is taken once and shown at many sizes.
        if (picture is not ModelPicture) return;

        Bind(TextureSlot.Picture, print.Texture);
        AddMipmaps();

        var size = FilmSize(picture);
        if (pictures.Waiting.Any(waiting => FilmSize(waiting) == size) || !films.Remove(size, out var film)) return;

        film.Dispose();
    }

    (int Width, int Height) FilmSize(Picture picture)
    {
        var print = pictures.TargetOf(picture);
        return (print.Width * Oversize, print.Height * Oversize);
    }
}
