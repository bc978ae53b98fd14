namespace Tagrun.Assets;

/// <summary>The choices that make one terraced building what it is.</summary>
public sealed record TerraceDesign(int Storeys, Color Wall, Color Trim, WindowStyle Windows, RoofStyle Roof, int Seed);

/// <summary>The character of a part of town: the ranges from which its buildings are drawn.</summary>
/// <param name="Frontage">The average width of a building.</param>
/// <param name="Storeys">Above the ground floor, both ends included.</param>
public sealed record District(
    float Frontage, (int Fewest, int Most) Storeys, Color[] Walls, WindowStyle[] Windows, RoofStyle[] Roofs)
{
    public static readonly District OldTown = new(
        15.5f, (2, 5),
        CityPaint.Colours(0xB5654D, 0xE3CDA4, 0x7C93A8, 0xEFE7D8, 0x96503F, 0xD9A066, 0x93A88C, 0xCF8F78, 0x6E6270),
        [WindowStyle.Sash, WindowStyle.Arched, WindowStyle.Balcony, WindowStyle.Shuttered, WindowStyle.Paired],
        [RoofStyle.Flat, RoofStyle.Flat, RoofStyle.Crested, RoofStyle.Mansard]);

    public static readonly District Midtown = new(
        20, (5, 10),
        CityPaint.Colours(0xE3CDA4, 0x7C93A8, 0xEFE7D8, 0xB5654D, 0xB9B2A6, 0x5E7086, 0xC9A27E, 0x8E5A4C),
        [WindowStyle.Ribbon, WindowStyle.Paired, WindowStyle.Balcony, WindowStyle.Sash, WindowStyle.Industrial],
        [RoofStyle.Flat, RoofStyle.Flat, RoofStyle.Crested, RoofStyle.Mansard]);

    public static readonly District Quayside = new(
        12, (1, 3),
        CityPaint.Colours(0xEFE7D8, 0xE2B865, 0x86AEBD, 0xC9705A, 0x94B59A, 0xE6B7A0, 0x5F7F9C, 0xE3CDA4),
        [WindowStyle.Shuttered, WindowStyle.Sash, WindowStyle.Balcony, WindowStyle.Arched],
        [RoofStyle.Gable, RoofStyle.Gable, RoofStyle.Mansard, RoofStyle.Crested]);

    public static readonly District Docklands = new(
        21, (1, 4),
        CityPaint.Colours(0xB5654D, 0x8E4C3D, 0xC7A57C, 0x7C8A96, 0xA67A62, 0x6B5E5C),
        [WindowStyle.Industrial, WindowStyle.Arched, WindowStyle.Paired],
        [RoofStyle.Flat, RoofStyle.Crested, RoofStyle.Gable]);

    static readonly Color[] LightTrims = CityPaint.Colours(0xF1EBDD, 0xE2D6BD);
    static readonly Color[] DarkTrims = CityPaint.Colours(0xFBF8F0, 0x9C8B78, 0x7C8794);

    /// <summary>A design that shares neither height, colour nor windows with its neighbour.</summary>
    public TerraceDesign Design(Random chance, TerraceDesign? unlike)
    {
        while (true)
        {
            var wall = chance.Pick(Walls);
            var design = new TerraceDesign(
                chance.Next(Storeys.Fewest, Storeys.Most + 1), wall, chance.Pick(wall.G > 0.75f ? DarkTrims : LightTrims),
                chance.Pick(Windows), chance.Pick(Roofs), chance.Next(1 << 24));
            if (design.Storeys != unlike?.Storeys && design.Wall != unlike?.Wall && design.Windows != unlike?.Windows)
                return design;
        }
    }
}
