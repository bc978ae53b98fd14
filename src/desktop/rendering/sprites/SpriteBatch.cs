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
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride: 28, offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride: 28, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride: 28, offset: 24);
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
        var (centre, right, up, cell, color) = (sprite.Centre, sprite.Right, sprite.Up, sprite.Cell, sprite.Color.Packed());

        // An upright sprite above the street fades into it, where it would be cut off in a hard line.
        var fadeMetres = centre.Y > 0f ? 0.4f * (Math.Abs(up.Y) + Math.Abs(right.Y)) : 0f;
        var (topLeft, bottomRight) = (At(up - right, cell.X, cell.Y), At(right - up, cell.Z, cell.W));
        var (topRight, bottomLeft) = (At(up + right, cell.Z, cell.Y), At(-up - right, cell.X, cell.W));
        corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);

        Corner At(Vector3 offset, float u, float v) =>
            new(centre + offset, new Vector3(u, v, fadeMetres > 0.01f ? (centre.Y + offset.Y) / fadeMetres : 1f), color);
    }

    readonly record struct Corner(Vector3 Position, Vector3 UvAndClearance, uint Color);
}

/// <summary>A quad that reaches <paramref name="Right"/> and <paramref name="Up"/> to either side of its centre.</summary>
/// <param name="Color">Multiplied by its opacity; an alpha of 0 adds light.</param>
/// <param name="Picture">The <see cref="SpriteSheet"/> when not given.</param>
readonly record struct Sprite(
    Vector3 Centre, Vector3 Right, Vector3 Up, Vector4 Cell, Vector4 Color, float Distance, Picture? Picture = null);
