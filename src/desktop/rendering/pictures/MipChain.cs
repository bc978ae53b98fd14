namespace Tagrun.Desktop;

/// <summary>
/// The pixels of a picture and of each smaller copy, halved down to one pixel, so that it does not sparkle from afar.
/// Halving here takes the processor a fraction of what it takes a driver that draws in software, and it can be done on
/// any thread.
/// </summary>
sealed class MipChain
{
    const int Channels = 4;

    readonly List<(int Width, int Height, byte[] Rgba)> levels = [];

    /// <param name="rgba">Top row first, four bytes a pixel, colours not multiplied by their alpha.</param>
    public MipChain(int width, int height, ReadOnlySpan<byte> rgba)
    {
        levels.Add((width, height, rgba.ToArray()));
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            levels.Add((smallerWidth, smallerHeight, Halve(levels[^1].Rgba, width, height, smallerWidth, smallerHeight)));
            (width, height) = (smallerWidth, smallerHeight);
        }
    }

    public int Width => levels[0].Width;
    public int Height => levels[0].Height;
    public IReadOnlyList<(int Width, int Height, byte[] Rgba)> Levels => levels;

    /// <summary>Each pixel is the mean of the two by two above it. An odd last row or column is left out, and a side of one stays one.</summary>
    static byte[] Halve(byte[] source, int width, int height, int smallerWidth, int smallerHeight)
    {
        var result = new byte[smallerWidth * smallerHeight * Channels];
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = ((top + left) * Channels, (top + right) * Channels, (bottom + left) * Channels, (bottom + right) * Channels);
                var at = (y * smallerWidth + x) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                    result[at + channel] = (byte)((source[a + channel] + source[b + channel] + source[c + channel] + source[d + channel] + 2) >> 2);
            }
        }

        return result;
    }
}
