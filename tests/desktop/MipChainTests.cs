/*
 * Checks the chain of ever smaller copies of an RGBA picture: their sizes, and how their pixels
 * are averaged.
 */
namespace Tagrun.Desktop.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// Halving rounds down but stops at 1, so 5x3 gives 2x1, and 1x6 keeps its width while the
    /// height shrinks.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1x1")]
    [InlineData(4, 4, "4x4 2x2 1x1")]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(1, 6, "1x6 1x3 1x1")]
    public void Each_copy_halves_the_sides_down_to_one_pixel(int width, int height, string sizes)
    {
        var chain = new MipChain(width, height, new byte[width * height * 4]);

        Assert.Equal(sizes, string.Join(' ', chain.Levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(chain.Levels, level => Assert.Equal(level.Width * level.Height * 4, level.Rgba.Length));
    }

    [Fact]
    public void A_smaller_pixel_is_the_rounded_mean_of_the_four_above_it_in_every_channel()
    {
        byte[] rgba =
        [
            0, 10, 255, 255,   1, 20, 255, 0,     99, 99, 99, 99,
            2, 30, 255, 255,   4, 41, 255, 0,     99, 99, 99, 99,
            99, 99, 99, 99,    99, 99, 99, 99,    99, 99, 99, 99,
        ];

        var halved = new MipChain(3, 3, rgba).Levels[1];

        // The odd last row and column are left out, as a box filter leaves them.
        Assert.Equal((1, 1), (halved.Width, halved.Height));
        // The sums are 7, 101, 1020 and 510. Quarters of these are 1.75, 25.25, 255 and 127.5, so
        // a half rounds up.
        Assert.Equal([2, 25, 255, 128], halved.Rgba);
    }
}
