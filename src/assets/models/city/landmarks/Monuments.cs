/*
 * Builds a fountain and a tall column with a gilded figure as fixed props, mostly from profiles of
 * radius and height turned about the y axis. Parts are stacked by absolute height, so changing one
 * means moving those above it. Solids are a few rough shapes that follow the main masses and leave
 * out spray and ornament.
 */
namespace Tagrun.Assets;

/// <summary>The centrepieces of squares and parks.</summary>
public static class Monuments
{
    public static readonly Coat Gold = Coat.Glossy(Color.Hex(0xE5B94E), 0.6f).LitAtNight(Color.Hex(0x9C7424));

    static readonly Coat Stone = new Coat(CityPaint.Stone).LitAtNight(Color.Hex(0x3C3222));

    public static readonly Prop Fountain = new((mesh, _) =>
    {
        var water = Coat.Glossy(Color.Hex(0x58B3D1), 0.8f).LitAtNight(Color.Hex(0x2E7FA3));
        var spray = Coat.Glowing(Color.Hex(0xD8F1FA), 0.35f).LitAtNight(Color.Hex(0x8FCBE6));
        mesh.Lathe([new(7, 0), new(7, 0.8f), new(6.3f, 0.8f), new(6.3f, 0.5f)], Stone, sides: 16);
        // The water shares the inner wall's radius and its 16 sides, so the edges match, and lies
        // 0.05 above the wall's lower end, so no gap shows.
        mesh.Disc(new(0, 0.55f, 0), Vector3.UnitY, 6.3f, water, sides: 16);
        mesh.Lathe([new(1.4f, 0), new(0.7f, 2), new(3.2f, 2.9f), new(3.2f, 3.15f), new(0.5f, 3),
            new(0.4f, 4.6f), new(1.7f, 5.2f), new(0, 5.2f)], Stone, 10);
        mesh.Disc(new(0, 3.16f, 0), Vector3.UnitY, 2.9f, water, sides: 10);
        mesh.Lathe([new(0.1f, 5), new(0.22f, 7), new(0.7f, 7.3f), new(0, 8)], spray, sides: 5);
        // Eight jets leave near the upper bowl's rim and end at 0.5, just under the water at 0.55,
        // which hides their open ends.
        foreach (var way in Spread.Round(default, 1, 8))
            mesh.Tube([way * 3.1f + Vector3.UnitY * 3.1f, way * 3.9f + Vector3.UnitY * 2.7f,
                way * 4.6f + Vector3.UnitY * 0.5f], 0.09f, spray, sides: 3);
    }) { Solids = [.. Solid.Round(radius: 7, height: 0.8f), Solid.Standing(2, 5, 2)] };

    public static readonly Prop Column = new((mesh, _) =>
    {
        // Each step is a full block from the ground, not a slab on the last: widths 9, 7.8 and 6.6
        // with tops at 0.35, 0.7 and 1.05.
        for (var step = 0; step < 3; step++)
            mesh.Block(default, new(9 - step * 1.2f, 0.35f * (step + 1), 9 - step * 1.2f), Stone.Shaded(0.88f));
        mesh.Taper(new(0, 1, 0), new(4.8f), new(4.3f), 4.6f, Palette.Brick.Shaded(0.9f));
        mesh.Box(new(0, 5.8f, 0), new(5.2f, 0.6f, 5.2f), Stone);
        mesh.Lathe([new(2, 6), new(1.45f, 7), new(1.15f, 24), new(2, 25), new(2, 25.6f), new(0, 25.6f)], Stone, sides: 10);
        // The shaft narrows upwards from 1.45 and is about 1.38 at the lowest band, so a radius of
        // 1.5 clears it at all three.
        foreach (var y in (float[])[11, 15.5f, 20]) mesh.Lathe([new(1.5f, y), new(1.5f, y + 0.5f)], Gold, sides: 10);

        mesh.Lathe([new(1.1f, 25.6f), new(0.45f, 28.6f), new(0.7f, 29.8f), new(0, 30.2f)], Gold, sides: 6);
        mesh.Sphere(new(0, 30.6f, 0), 0.48f, Gold, sides: 6, rings: 4);
        mesh.Mirrored(() => mesh.ExtrudeFront(Outline.Of(0.3f, 28.3f, 1.9f, 29.4f, 3, 32.4f, 0.3f, 29.9f), -0.5f, -0.3f, Gold));
    }) { Solids = [Solid.Standing(9, 1, 9), Solid.Standing(4.6f, 25, 4.6f)] };
}
