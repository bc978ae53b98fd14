/*
 * Holds an immutable colour and converts it to and from bytes, hex digits and hue, saturation and
 * value. Neither the constructor nor the arithmetic clamps, so Shaded can push channels above 1;
 * ToByte brings them into range for ToBytes and ToString. ToHsv drops alpha, and FromHsv gives 1.
 */
namespace Tagrun.Engine;

/// <summary>A colour as it appears on screen (sRGB), with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Default skips the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);

    /// <summary>From digits written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // Hue 0 gives red sector 5, clamped to 0, so it keeps the full value; green gets 3,
            // clamped to 1, and falls to value * (1 - saturation).
            var sector = Scalar.Wrap(offset + hue * 6f, 6f);
            return value * (1f - saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public static Color Blend(Color from, Color to, float factor) => new(
        Scalar.Blend(from.R, to.R, factor), Scalar.Blend(from.G, to.G, factor),
        Scalar.Blend(from.B, to.B, factor), Scalar.Blend(from.A, to.A, factor));

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero spread.
        if (spread <= 0f) return (0f, 0f, value);

        // Red, green and blue sit at 0, 2 and 4. Magenta comes out as -1, hence the wrap below.
        var sector = value == R ? (G - B) / spread : value == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Scalar.Wrap(sector / 6f, 1f), spread / value, value);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>As <c>#RRGGBB</c>, the form that pictures and rich text take.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
