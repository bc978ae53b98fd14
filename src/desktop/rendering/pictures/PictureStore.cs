using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tagrun.Desktop;

/// <summary>The textures of pictures: top row first, with colours not multiplied by their alpha.</summary>
public sealed class PictureStore
{
    const int LargestSvgPixels = 2048;

    readonly GpuCache<Picture, StoredPicture> stored;

    internal PictureStore() => stored = new GpuCache<Picture, StoredPicture>(Store);

    /// <summary>The portraits that have been asked for and not yet taken.</summary>
    internal Queue<ModelPicture> Waiting { get; } = [];

    /// <summary>The texture of a picture, or none for a portrait that the studio has still to take.</summary>
    public Raylib_cs.Texture2D? TextureOf(Picture picture) => stored[picture] is { Id: not 0 } texture
        ? new Raylib_cs.Texture2D
        {
            Id = texture.Id, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        }
        : null;

    internal uint TextureId(Picture picture) => stored[picture].Id;

    /// <summary>Where to draw a picture that a camera or the studio takes.</summary>
    internal RenderTarget TargetOf(Picture picture) => stored[picture].Target;

    internal void DropUnused() => stored.DropUnused();

    /// <summary>Stores the pictures that are not stored yet, with their pixels worked out on the other cores.</summary>
    internal void StoreAll(IEnumerable<Picture> pictures)
    {
        var due = pictures.Where(picture => picture is SvgPicture or PixelPicture && !stored.Holds(picture)).Distinct().ToList();
        Handover.Run(due, TryPaint, (picture, pixels) =>
        {
            if (pixels is not null) stored.Add(picture, new StoredPicture(pixels));
        });
    }

    // A picture that cannot be painted fails again on the window thread, which reports it.
    static MipChain? TryPaint(Picture picture)
    {
        try
        {
            return PixelsOf(picture);
        }
        catch (Exception)
        {
            return null;
        }
    }

    StoredPicture Store(Picture picture)
    {
        switch (picture)
        {
            case SvgPicture or PixelPicture:
                return new StoredPicture(PixelsOf(picture));
            case CameraPicture view: return new StoredPicture(view.Width, view.Height);
            case ModelPicture portrait:
                Waiting.Enqueue(portrait);
                return new StoredPicture(portrait.Width, portrait.Height);
            default: throw new NotSupportedException($"{picture} is a kind of picture that cannot be drawn.");
        }
    }

    static MipChain PixelsOf(Picture picture) => picture is SvgPicture svg ? Rasterise(svg) : Paint((PixelPicture)picture);

    static MipChain Paint(PixelPicture picture)
    {
        var pixels = new uint[picture.Width * picture.Height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = picture.At(i % picture.Width, i / picture.Width).ToVector().Packed();
        return new MipChain(picture.Width, picture.Height, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    static MipChain Rasterise(SvgPicture picture)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Source) ?? throw new FormatException($"{picture} is not an SVG drawing.");
        var size = drawing.CullRect.Size;
        var (width, height) = (Pixels(size.Width), Pixels(size.Height));

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / size.Width, height / size.Height);
        canvas.DrawPicture(drawing);
        return new MipChain(width, height, bitmap.GetPixelSpan());

        static int Pixels(float declared) => Math.Clamp((int)MathF.Ceiling(declared), 1, LargestSvgPixels);
    }

    /// <summary>A texture made from pixels at once, or one that exists when something is first drawn into it.</summary>
    sealed class StoredPicture(int width, int height) : IDisposable
    {
        readonly uint texture;
        RenderTarget? target;

        public StoredPicture(MipChain pixels) : this(pixels.Width, pixels.Height) =>
            texture = Gpu.CreateTexture(pixels, repeats: true);

        public int Width => width;
        public int Height => height;
        public uint Id => target?.Texture ?? texture;
        public RenderTarget Target => target ??= new RenderTarget(width, height);

        public void Dispose()
        {
            target?.Dispose();
            Gpu.Gl.DeleteTexture(texture);
        }
    }
}
