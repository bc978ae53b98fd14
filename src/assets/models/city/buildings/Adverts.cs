/*
 * Draws posters and graffiti at the pen's current place on a wall, and free-standing hoardings
 * that turn the pen themselves and then reuse Poster. A seed picks brand, word, colour and tilt by
 * remainders, so the same seed gives the same picture. It must not be negative, or the array index
 * would be too.
 */
namespace Tagrun.Assets;

/// <summary>Posters for the city's own brands, and what is sprayed under them.</summary>
public static class Adverts
{
    static readonly (string Brand, Color Paper, Color Ink)[] Brands =
    [
        ("FIZZO", Color.Hex(0xD2694F), Color.Hex(0xFFF1D2)), ("VOLTA", Color.Hex(0x2B4460), Color.Hex(0xFFD45E)),
        ("LUMA TV", Color.Hex(0xF0E3C4), Color.Hex(0x93403C)), ("MINTO", Color.Hex(0x3C9C86), Color.Hex(0xF4F6EA)),
        ("FM 101", Color.Hex(0x62467F), Color.Hex(0xFFB3CF)), ("SOLARA", Color.Hex(0xE8B84E), Color.Hex(0x3A3F4A)),
    ];

    static readonly string[] Tags = ["RUN", "ZAP!", "KAOS", "404", "REX"];

    /// <summary>Drawn with the pen on a wall.</summary>
    public static void Poster(MeshBuilder mesh, float bottom, float width, float height, int seed, Fidelity fidelity)
    {
        var (brand, paper, ink) = Brands[seed % Brands.Length];
        // Spaces the frame, paper and print at one, two and three steps from the wall. The wider
        // step keeps the layers apart in depth when seen from afar.
        var step = fidelity == Fidelity.Near ? 0.05f : 0.14f;
        var (print, middle) = (new Coat(ink).LitAtNight(ink.Shaded(0.9f)), bottom + height / 2);
        mesh.Panel(0, bottom - 0.2f, width + 0.4f, height + 0.4f, step, CityPaint.White);
        mesh.Panel(0, bottom, width, height, 2 * step, new Coat(paper.Shaded(0.85f)).LitAtNight(paper.Shaded(0.55f)), paper);
        // Odd seeds get a ring and even ones a full disc. As the number of brands is even, a brand
        // keeps its emblem: seeds 1 and 7 both give VOLTA with a ring.
        mesh.Disc(new(-width * 0.34f, middle, -3 * step), -Vector3.UnitZ, width * 0.11f, print,
            sides: 8, innerRadius: seed % 2 * width * 0.055f);
        mesh.Panel(width * 0.13f, middle - height * 0.27f, width * 0.58f, height * 0.06f, 3 * step, print);
        if (fidelity != Fidelity.Far)
            mesh.Caption(brand, width * 0.13f, middle + height * 0.08f, width * 0.58f, height * 0.36f, 3 * step, print);
    }

    /// <summary>Drawn with the pen on a wall.</summary>
    public static void Graffiti(MeshBuilder mesh, float x, float height, int seed)
    {
        var (tag, spray) = (Tags[seed % Tags.Length], CityPaint.Neon[seed % CityPaint.Neon.Length]);
        // Tilts the word by -6, 1 or 8 degrees.
        using var _ = mesh.At(new(x, 1.3f + height * 0.7f, 0), new Vector3(0, 0, seed % 3 * 7 - 6));
        mesh.Text(tag, new(0, 0, -0.06f), height, CityPaint.Iron, weight: 0.5f);
        mesh.Text(tag, new(-0.05f, 0.05f, -0.1f), height, spray, weight: 0.24f);
    }

    /// <summary>A poster on legs, facing +z.</summary>
    public static void Hoarding(MeshBuilder mesh, float width, int seed, Fidelity fidelity)
    {
        const float Legs = 2f, Height = 3.8f;
        // Poster faces -z, so half a turn makes the hoarding face +z and puts its legs, at
        // positive z here, behind it.
        using var _ = mesh.At(Vector3.Zero, 180);
        mesh.Box(new(0, Legs + Height / 2, 0.1f), new(width + 0.4f, Height + 0.4f, 0.2f), CityPaint.Iron);
        mesh.Mirrored(() =>
            mesh.Taper(new(width * 0.35f, 0, 0.9f), new(0.2f, 1.6f), new(0.2f, 0.2f), Legs + 2, CityPaint.Iron, new(0, -0.6f)));
        Poster(mesh, Legs, width, Height, seed, fidelity);
    }
}
