using Silk.NET.OpenGL;
using SkiaSharp;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>A part of a texture, in coordinates from 0 to 1 that start at the top left.</summary>
readonly record struct TexturePart(uint Texture, Vector2 TopLeft, Vector2 BottomRight, bool IsPremultiplied = true);

/// <summary>
/// One texture that holds letters and icons at the very size they are shown in. When it is full, it starts afresh.
/// </summary>
sealed class Atlas
{
    const int Side = 2048;

    readonly uint texture = CreateTexture(Side, Side);
    int x, y, shelfHeight;

    /// <summary>Every part handed out so far is about to be overwritten.</summary>
    public event Action? Emptying;

    public unsafe TexturePart Add(int width, int height, Action<SKCanvas> draw)
    {
        // A clear rim keeps neighbours from bleeding into each other.
        var (outerWidth, outerHeight) = (width + 2, height + 2);
        MakeRoom(outerWidth, outerHeight);

        using var bitmap = Rasterise(outerWidth, outerHeight, canvas =>
        {
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(width, height));
            draw(canvas);
        });
        Bind(TextureSlot.Picture, texture);
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)outerWidth, (uint)outerHeight,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        var corner = new Vector2(x + 1, y + 1);
        (x, shelfHeight) = (x + outerWidth, Math.Max(shelfHeight, outerHeight));
        return new TexturePart(texture, corner / Side, (corner + new Vector2(width, height)) / Side);
    }

    public static SKBitmap Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    void MakeRoom(int width, int height)
    {
        if (x + width > Side) (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height <= Side) return;

        Emptying?.Invoke();
        (x, y, shelfHeight) = (0, 0, 0);
    }
}
