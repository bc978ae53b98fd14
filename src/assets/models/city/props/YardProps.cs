/*
 * Builds yard clutter as shared static props and gathers them in lists for alleys and for cargo.
 * The pieces stand on y 0, and all but the ramp are given a solid beside their mesh. Static fields
 * are filled from top to bottom, so the lists must stay below the props they name, or they would
 * hold nulls.
 */
namespace Tagrun.Assets;

/// <summary>What lies about in alleys, yards and on quays.</summary>
public static class YardProps
{
    public static readonly Prop Tyres = Prop.Small(mesh =>
    {
        foreach (var (x, tyres) in ((float, int)[])[(-0.45f, 4), (0.45f, 2)])
        for (var tyre = 0; tyre < tyres; tyre++)
        {
            // The scope closes at the end of each pass, so shifts do not add up. 0.26 is the
            // height of the tyre's profile, and odd tyres sit 5 cm aside.
            using var _ = mesh.At(new(x + tyre % 2 * 0.05f, tyre * 0.26f, 0));
            mesh.Lathe([new(0.34f, 0), new(0.42f, 0.13f), new(0.34f, 0.26f), new(0, 0.15f)], Palette.Rubber, sides: 7);
        }
    }, Solid.Standing(1.7f, 0.9f, 0.8f));

    public static readonly Prop Barrels = Prop.Small(mesh =>
    {
        var barrel = 0;
        foreach (var foot in Spread.Round(default, 0.42f, 3))
            mesh.Cylinder(
                foot, foot with { Y = 1 }, 0.34f, Coat.Glossy(CityPaint.Accents[++barrel].Shaded(1.2f), 0.3f), sides: 7);
    }, Solid.Standing(1.3f, 1, 1.3f));

    public static readonly Prop Crates = Prop.Small(mesh =>
    {
        DrawCrate(mesh, new(-0.62f, 0, 0), 1.15f, 0);
        DrawCrate(mesh, new(0.62f, 0, 0.05f), 1.05f, 8);
        // Its foot is at 1.15, the size of the first crate, on which it stands; change the two
        // together.
        DrawCrate(mesh, new(-0.4f, 1.15f, 0), 0.85f, 25);
    }, Solid.Standing(2.4f, 1.8f, 1.2f));

    public static readonly Prop JumpRamp = new((mesh, _) =>
    {
        const int Chevrons = 4;
        const float Half = Ramp.Width / 2;
        mesh.ExtrudeSide(Outline.Of(0, 0, Ramp.Length, Ramp.Height, Ramp.Length, 0), -Half, Half, CityPaint.Iron.Shaded(1.3f));

        // The chevrons are drawn upright and pitched onto the slope. A rise of 3 over 4 climbs
        // 36.9 degrees, so the pitch is 53.1. The 0.03 lifts the paint clear of the iron.
        using var slope =
            mesh.At(new(0, 0.03f, 0), new Vector3(90 - float.RadiansToDegrees(MathF.Atan2(Ramp.Height, Ramp.Length)), 0, 0));
        var paint = new Coat(CityPaint.Hazard).LitAtNight(CityPaint.Hazard.Shaded(0.6f));
        // Chevrons sets the spacing, not the count. A length of 8 gives steps of 1.8 and starts at
        // 0.8, 2.6, 4.4 and 6.2; the limit keeps the last tip, 1.4 further on, short of the top
        // edge.
        for (var y = 0.8f; y < Ramp.Length - 1.5f; y += Ramp.Length / Chevrons - 0.2f)
            mesh.Ribbon([new(0.9f - Half, y), new(0, y + 1.4f), new(Half - 0.9f, y)], 0.7f, paint);
    });

    public static readonly Prop[] ForAlleys = [Skip(CityPaint.Accents[0]), Skip(CityPaint.Accents[2]), Barrels, Crates, Tyres];
    public static readonly Prop[] Cargo = [Barrels, Crates, Crates];

    static Prop Skip(Color paint) => Prop.Small(mesh =>
    {
        mesh.Taper(new(0, 0.12f, 0), new(2, 0.95f), new(2.2f, 1.2f), 1.05f, paint.Shaded(1.15f));
        mesh.Taper(new(0, 1.17f, 0), new(2.26f, 1.26f), new(2.1f, 0.5f), 0.22f, CityPaint.Iron, new(0, -0.3f));
        Trees.Clump(mesh, new(1.55f, 0.28f, 0.1f), 0.38f, Palette.Rubber.Color, 1);
    }, Solid.Standing(2.2f, 1.3f, 1.2f));

    static void DrawCrate(MeshBuilder mesh, Vector3 foot, float size, float yaw)
    {
        using var _ = mesh.At(foot, yaw);
        mesh.Block(default, new(size), CityPaint.Wood.Shaded(1.15f));
        mesh.OnWalls(size, size, (_, _) =>
            mesh.Panel(0, size * 0.12f, size * 0.76f, size * 0.76f, 0.01f, CityPaint.Wood, CityPaint.Wood.Shaded(0.75f)));
    }
}
