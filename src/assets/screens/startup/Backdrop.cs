using System.Text;
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// The city at night between the lights of the two sides: the background of screens that have no scene behind them.
/// </summary>
public static class Backdrop
{
    // Wide enough to reach both edges of even a very wide window.
    const int SkylineWidth = 2560, SkylineHeight = 320;

    static readonly SvgPicture Skyline = new("skyline", DrawSkyline);

    public static Pane Build()
    {
        var sky = Shape(Color.Hex(0x1C2742)).Filling();
        sky.EndTint = new Color(0.9f, 0.85f, 0.8f);
        return Layer("Backdrop",
            sky,
            Glow(Palette.Police.WithAlpha(0.55f), 1500).At(Anchor.BottomLeft, -280, -340),
            Glow(Palette.Gang.WithAlpha(0.45f), 1500).At(Anchor.BottomRight, -280, -340),
            Photo(Skyline, SkylineWidth, SkylineHeight).At(Anchor.Bottom, 0, 0));
    }

    static string DrawSkyline()
    {
        var random = new Random(7);
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {SkylineWidth} {SkylineHeight}">""");
        DrawStreet(svg, random, Color.Hex(0x141C31, 0.55f), tallest: 290, litShare: 0.05f);
        DrawStreet(svg, random, Color.Hex(0x0B101C), tallest: 190, litShare: 0.16f);
        return svg.Append("</svg>").ToString();
    }

    static void DrawStreet(StringBuilder svg, Random random, Color wall, int tallest, float litShare)
    {
        const int WindowPitch = 12;
        StringBuilder walls = new(), windows = new();
        for (int left = 0, width; left < SkylineWidth; left += width)
        {
            // The roofs dip in the middle, which leaves the sky clear behind whatever the screen shows.
            var fromMiddle = Scalar.Fraction(120, 620, Math.Abs(left - SkylineWidth / 2));
            var top = SkylineHeight - (int)(tallest * Scalar.Blend(0.45f, 1, fromMiddle) * (0.45f + 0.55f * random.NextSingle()));
            width = random.Next(3, 7) * WindowPitch + 10;

            walls.Append($"M{left} {top}h{width}V{SkylineHeight}H{left}z");
            if (random.Next(3) == 0) walls.Append($"M{left + 10} {top - 10}h{width - 20}v11H{left + 10}z");
            if (random.Next(4) == 0) walls.Append($"M{left + width / 2} {top - 28}h2v29h-2z");

            for (var x = left + 8; x < left + width - 8; x += WindowPitch)
                for (var y = top + 12; y < SkylineHeight - 16; y += 16)
                    if (random.NextSingle() < litShare) windows.Append($"M{x} {y}h5v7h-5z");
        }
        svg.Append($"""<path d="{walls}" fill="{wall}" fill-opacity="{wall.A}"/>""");
        svg.Append($"""<path d="{windows}" fill="{Palette.Money}" fill-opacity="{wall.A * 0.5f}"/>""");
    }
}
