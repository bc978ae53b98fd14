namespace Tagrun.Assets;

/// <summary>The colours that particles pass through from birth to end.</summary>
static class EffectColors
{
    public static readonly Color FireLight = Color.Hex(0xFFA347);

    public static readonly Color[] Flame =
    [
        Color.Hex(0xFFE9A8, 0.3f), Color.Hex(0xFFB83D, 0.85f), Color.Hex(0xFF6A1F, 0.7f), Color.Hex(0xD9301A, 0.4f),
        Color.Hex(0x701408, 0f),
    ];

    public static readonly Color[] Blast =
        [Color.Hex(0xFFF8D8), Color.Hex(0xFFC83D), Color.Hex(0xFF7A1F), Color.Hex(0xB8341A, 0.8f), Color.Hex(0x30201E, 0f)];

    public static readonly Color[] Spark = [Color.Hex(0xFFF6D0), Color.Hex(0xFFC24A), Color.Hex(0xFF6A1F, 0f)];

    public static readonly Color[] Flash = [Color.Hex(0xFFF3C4), Color.Hex(0xFFB347, 0.7f), Color.Hex(0xFF7A1F, 0f)];

    /// <summary>A cloud that thickens quickly and thins out slowly.</summary>
    public static Color[] Cloud(int rgb, float thickest) =>
    [
        Color.Hex(rgb, thickest * 0.3f), Color.Hex(rgb, thickest), Color.Hex(rgb, thickest * 0.75f),
        Color.Hex(rgb, thickest * 0.45f), Color.Hex(rgb, thickest * 0.2f), Color.Hex(rgb, 0f),
    ];

    /// <summary>Something solid that only fades at the very end.</summary>
    public static Color[] Solid(int rgb) => [Color.Hex(rgb), Color.Hex(rgb), Color.Hex(rgb), Color.Hex(rgb, 0f)];
}
