/*
 * Holds the shared colours as static fields for other asset code to read; Cast, for one, takes
 * Police, Gang and Money from here for the sides' clothing. The plain tints are of type Color,
 * while the last four are of type Coat, the type that the shape builders take for a surface.
 */
namespace Tagrun.Assets;

/// <summary>The game's colours. Blue and red belong to the two sides; the city stays more muted than any player's car.</summary>
public static class Palette
{
    public static readonly Color Police = Color.Hex(0x2F7DF6);
    public static readonly Color Gang = Color.Hex(0xF0503C);
    public static readonly Color Money = Color.Hex(0xFFC53D);
    public static readonly Color Good = Color.Hex(0x3DDC84);

    public static readonly Color Panel = Color.Hex(0x141A26);
    public static readonly Color Raised = Color.Hex(0x222B3D);
    public static readonly Color Text = Color.Hex(0xF4F6FA);
    public static readonly Color QuietText = Color.Hex(0x9AA6BC);

    public static readonly Color Asphalt = Color.Hex(0x3B3F4A);
    public static readonly Color Pavement = Color.Hex(0xB9B4AA);
    public static readonly Color Grass = Color.Hex(0x6FA65A);
    public static readonly Color Water = Color.Hex(0x2E7FA3);
    public static readonly Color Brick = Color.Hex(0xB5654D);
    public static readonly Color Sand = Color.Hex(0xE3CDA4);
    public static readonly Color Slate = Color.Hex(0x7C93A8);
    public static readonly Color Cream = Color.Hex(0xEFE7D8);

    /// <summary>
    /// Rubber is a bare colour that converts to a Coat; the three below it go through Coat.Glossy,
    /// whose second number rises from 0.2 for plastic to 0.9 for chrome.
    /// </summary>
    public static readonly Coat Rubber = Color.Hex(0x202227);
    public static readonly Coat Plastic = Coat.Glossy(Color.Hex(0x24272E), 0.2f);
    public static readonly Coat Steel = Coat.Glossy(Color.Hex(0x8C949F), 0.45f);
    public static readonly Coat Chrome = Coat.Glossy(Color.Hex(0xD5DAE2), 0.9f);
}
