using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Draws flat quads in the world, farthest first, in as few calls as their pictures allow.</summary>
sealed class SpriteBatch
{
    const int CornersPerSprite = 6;

    readonly uint layout = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    readonly List<Corner> corners = [];
    readonly PictureStore pictures;

    public SpriteBatch(PictureStore pictures)
    {
        this.pictures = pictures;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride: 24, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, false, stride: 24, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride: 24, offset: 20);
    }

    ShaderProgram Shader => field ??= new ShaderProgram("sprite.vert", "sprite.frag");

    public void Draw(Span<Sprite> sprites)
    {
        if (sprites.IsEmpty) return;

        sprites.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        corners.Clear();
        foreach (ref readonly var sprite in sprites) AddCorners(sprite);

        Shader.Use();
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);

        for (int first = 0, next = 1; next <= sprites.Length; next++)
        {
            if (next < sprites.Length && sprites[next].Picture == sprites[first].Picture) continue;

            Bind(TextureSlot.Picture, pictures.TextureId(sprites[first].Picture ?? SpriteSheet.Picture));
            Gl.DrawArrays(PrimitiveType.Triangles, first * CornersPerSprite, (uint)((next - first) * CornersPerSprite));
            DrawCounts.Add(2 * (next - first));
            first = next;
        }
    }

    void AddCorners(in Sprite sprite)
    {
        var (cell, color) = (sprite.Cell, sprite.Color.Packed());
        var topLeft = new Corner(sprite.Centre - sprite.Right + sprite.Up, new Vector2(cell.X, cell.Y), color);
        var topRight = new Corner(sprite.Centre + sprite.Right + sprite.Up, new Vector2(cell.Z, cell.Y), color);
        var bottomRight = new Corner(sprite.Centre + sprite.Right - sprite.Up, new Vector2(cell.Z, cell.W), color);
        var bottomLeft = new Corner(sprite.Centre - sprite.Right - sprite.Up, new Vector2(cell.X, cell.W), color);
        corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}

/// <summary>A quad that reaches <paramref name="Right"/> and <paramref name="Up"/> to either side of its centre.</summary>
/// <param name="Color">Multiplied by its opacity; an alpha of 0 adds light.</param>
/// <param name="Picture">The <see cref="SpriteSheet"/> when not given.</param>
readonly record struct Sprite(Vector3 Centre, Vector3 Right, Vector3 Up, Vector4 Cell, Vector4 Color, float Distance, Picture? Picture = null);
