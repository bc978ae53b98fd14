using System.Globalization;

namespace Tagrun.Game;

/// <summary>Colours as six hexadecimal digits, the form in which they travel between players.</summary>
public static class zt_ColorHelper
{
    public const string HexColor = "#1D99F2";

    public static readonly Color CoopColor = new(0.145f, 0.43857f, 0.9325f, 0.91f);
    public static readonly Color CoopColor32 = Color.FromBytes(44, 134, 238, 240);

    public static Color CoopColorWithAlpha(float alpha) => CoopColor.WithAlpha(alpha);

    public static string ColorToHex(Color color)
    {
        var (red, green, blue, _) = color.ToBytes();
        return $"{red:X2}{green:X2}{blue:X2}";
    }

    /// <summary>The text comes from another player, so anything that is not a colour gives white.</summary>
    public static Color HexToColor(string? hex)
    {
        return hex is { Length: >= 6 } && Pair(0) is { } red && Pair(2) is { } green && Pair(4) is { } blue
            ? Color.FromBytes(red, green, blue)
            : Color.White;

        byte? Pair(int start) => byte.TryParse(hex.AsSpan(start, 2), NumberStyles.HexNumber, null, out var value) ? value : null;
    }
}
