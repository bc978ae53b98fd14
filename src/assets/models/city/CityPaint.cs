/*
 * Holds the plain colours, and the coats with gloss or light, that models share. Models pick from
 * the Accents and Neon arrays by a seed modulo the length, so adding, removing or reordering
 * entries repaints existing buildings and graffiti.
 */
namespace Tagrun.Assets;

/// <summary>The colours that many of the city's models share.</summary>
public static class CityPaint
{
    public static readonly Color Iron = Color.Hex(0x333A45);
    public static readonly Color Concrete = Color.Hex(0xA9A8A2);
    public static readonly Color Stone = Color.Hex(0xD8D0BF);
    public static readonly Color Wood = Color.Hex(0xA9764A);
    public static readonly Color White = Color.Hex(0xF1EEE6);
    public static readonly Color Roofing = Color.Hex(0x6A6E78);
    public static readonly Color Copper = Color.Hex(0x62A392);
    public static readonly Color Rust = Color.Hex(0xA9553C);
    public static readonly Color Hazard = Color.Hex(0xE3B23C);
    public static readonly Color Teal = Color.Hex(0x2E8C84);

    public static readonly Color WarmLight = Color.Hex(0xFFD794);
    public static readonly Color ColdLight = Color.Hex(0xCFE6FF);

    /// <summary>
    /// Takes a surface colour and a separate, yellower one for its light at night, whereas Sign
    /// uses one colour for both.
    /// </summary>
    public static readonly Coat LampGlass = Coat.Glossy(Color.Hex(0xF3EBD3)).LitAtNight(Color.Hex(0xFFF0C8));
    public static readonly Coat DarkGlass = Coat.Glossy(Color.Hex(0x2B3D52), 0.8f);
    public static readonly Coat Beacon = Coat.Glowing(Color.Hex(0xFF4436));

    /// <summary>For shop fronts, awnings and doors.</summary>
    public static readonly Color[] Accents =
        Colours(0x3D7563, 0x9A4A44, 0x3F5E88, 0xC9944A, 0x74556F, 0x41838A, 0x4A505C, 0xB8694C);

    /// <summary>
    /// Has six entries against the five tags in Adverts, so one seed gives 30 pairs of word and
    /// colour before they repeat.
    /// </summary>
    public static readonly Color[] Neon = Colours(0xFF6FA8, 0x5FE3FF, 0xFFD45E, 0x7DFFA8, 0xFF8A52, 0xC79BFF);

    /// <summary>
    /// Makes a new array on each call, so keep the result in a static field rather than calling
    /// this while drawing.
    /// </summary>
    public static Color[] Colours(params int[] hex) => Array.ConvertAll(hex, digits => Color.Hex(digits));

    /// <summary>Plain by day, and shining in its own colour at night.</summary>
    public static Coat Sign(Color colour) => new Coat(colour).LitAtNight(colour);
}
