using SkiaSharp;
using Svg.Skia;

namespace Tagrun.Desktop;

/// <summary>Draws each SVG picture at the sizes that it appears in: icons to the pixel, large pictures in steps.</summary>
sealed class SvgCache
{
    const int LargestIcon = 256, SizeStep = 64, LargestStepped = 1024, LargeSizeStep = 256, LargestSide = 4096;

    readonly GpuCache<SvgPicture, Drawing> drawings = new(picture => new Drawing(picture));
    readonly Dictionary<(SvgPicture, int Width, int Height), TexturePart> icons = [];
    readonly Atlas atlas;

    public SvgCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptying += icons.Clear;
    }

    /// <summary>The first drawing of a run takes a fifth of a second, which can pass while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => new Drawing((SvgPicture)Artwork.Logo).Dispose());

    public float AspectOf(SvgPicture picture) => drawings[picture].Size.Width / drawings[picture].Size.Height;

    public TexturePart Find(SvgPicture picture, Vector2 pixels)
    {
        var (width, height) = (Math.Max(1, Scalar.Round(pixels.X)), Math.Max(1, Scalar.Round(pixels.Y)));
        if (Math.Max(width, height) > LargestIcon) return drawings[picture].Texture(Stepped(width), Stepped(height));
        return icons.TryGetValue((picture, width, height), out var part) ? part : AddIcon(picture, width, height);
    }

    public void DropUnused() => drawings.DropUnused();

    /// <summary>
    /// Coarser steps for larger sides keep a window's edge from being dragged through many sizes, yet fine enough that a
    /// picture a little wider than 2048 pixels is not drawn 4096 wide.
    /// </summary>
    static int Stepped(int side) => side <= LargestStepped
        ? (side + SizeStep - 1) / SizeStep * SizeStep
        : Math.Min((side + LargeSizeStep - 1) / LargeSizeStep * LargeSizeStep, LargestSide);

    TexturePart AddIcon(SvgPicture picture, int width, int height)
    {
        var part = atlas.Add(width, height, canvas => drawings[picture].Draw(canvas, width, height));
        return icons[(picture, width, height)] = part;
    }

    sealed class Drawing : IDisposable
    {
        /// <summary>
        /// Enough for a minimap and a full map of one picture; dragging the window's edge must not pile up more.
        /// </summary>
        const int SizesKept = 6;

        readonly SKSvg svg = new();
        readonly SKPicture strokes;
        readonly OrderedDictionary<(int Width, int Height), uint> textures = [];

        public Drawing(SvgPicture picture) =>
            strokes = svg.FromSvg(picture.Source) ?? throw new FormatException($"{picture} is not an SVG drawing.");

        public SKSize Size => strokes.CullRect.Size;

        public void Draw(SKCanvas canvas, int width, int height)
        {
            canvas.Scale(width / Size.Width, height / Size.Height);
            canvas.DrawPicture(strokes);
        }

        public TexturePart Texture(int width, int height)
        {
            if (!textures.Remove((width, height), out var texture)) texture = Upload(width, height);
            textures.Add((width, height), texture);
            return new TexturePart(texture, Vector2.Zero, Vector2.One);
        }

        public void Dispose()
        {
            foreach (var texture in textures.Values) Gpu.Gl.DeleteTexture(texture);
            svg.Dispose();
        }

        uint Upload(int width, int height)
        {
            if (textures.Count == SizesKept)
            {
                Gpu.Gl.DeleteTexture(textures.GetAt(0).Value);
                textures.RemoveAt(0);
            }

            using var bitmap = Atlas.Rasterise(width, height, canvas => Draw(canvas, width, height));
            return Gpu.CreateTexture(width, height, bitmap.GetPixelSpan());
        }
    }
}
