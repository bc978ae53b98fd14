/*
 * Builds seven parked cars from one factory, and a patrol car that draws the first of them and
 * adds police trim. Car lofts the cabin above the waist; below it goes DrawBody at Near, or a
 * plain block otherwise. Both bodies use Waist and the same half sizes, so the cabin fits either.
 * The cars face +z.
 */
namespace Tagrun.Assets;

/// <summary>Cars that never move: far simpler and more muted than anything a player drives.</summary>
public static class ParkedCars
{
    const float HalfWidth = 0.88f, HalfLength = 2.15f, Waist = 0.92f;

    public static readonly Prop[] All =
    [
        .. CityPaint.Colours(0xD9D6CE, 0x5E7086, 0x9C5A4E, 0x3E444F, 0x7E9C86, 0xC9AE6E, 0x9AA3AD)
            .Select((paint, index) => Car(Coat.Glossy(paint, 0.5f), isEstate: index % 2 == 0)),
    ];

    /// <summary>
    /// Must come after All, whose first car lends its solids while this field is being set.
    /// </summary>
    public static readonly Prop Patrol = new((mesh, fidelity) =>
    {
        All[0].Draw(mesh, fidelity);
        // The extra 0.03 of width sets the band 0.015 proud of each flank, so it shows over the
        // paint.
        mesh.Box(new(0, 0.72f, -0.1f), new(2 * HalfWidth + 0.03f, 0.2f, 3.8f), Palette.Police, BoxFaces.Walls);
        mesh.Block(new(0, 1.42f, -0.2f), new(1.1f, 0.12f, 0.25f), Palette.Police);
    }) { Solids = All[0].Solids };

    static Prop Car(Coat paint, bool isEstate) => new((mesh, fidelity) =>
    {
        // The estate's cabin runs from z -2.025 to 1.025 and the other's from -1.4 to 1, so the
        // windscreen starts in about the same place and the extra length goes to the back.
        var (cabin, middle) = isEstate ? (3.05f, -0.5f) : (2.4f, -0.2f);
        var (sill, roof) = (new Vector2(1.66f, cabin), new Vector2(1.36f, cabin - 1));
        if (fidelity == Fidelity.Near) DrawBody(mesh, paint);
        else mesh.Block(new(0, 0.15f, 0), new(2 * HalfWidth, Waist - 0.15f, 2 * HalfLength), paint);

        Vector3[][] glasshouse =
            [Outline.Rectangle(sill).Level(new(0, Waist, middle)), Outline.Rectangle(roof).Level(new(0, 1.42f, middle - 0.12f))];
        mesh.Loft(glasshouse, (_, side) => side < 0 ? paint : CityPaint.DarkGlass);
        if (fidelity == Fidelity.Near)
            mesh.Taper(new(0, Waist, middle), new(1.69f, 0.16f), new(1.39f, 0.14f), 0.51f, paint, new(0, -0.1f));
    }) { Solids = [Solid.Standing(2 * HalfWidth, 1.35f, 2 * HalfLength)] };

    static void DrawBody(MeshBuilder mesh, Coat paint)
    {
        var side = Outline.Of(
            -2.05f, 0.24f, -HalfLength, 0.5f, -2.08f, Waist, 1.1f, Waist, 2.08f, 0.78f, HalfLength, 0.48f, 2.05f, 0.24f);
        mesh.ExtrudeSide(side, -HalfWidth, HalfWidth, paint);
        mesh.Box(new(0, 0.4f, 0), new(1.6f, 0.16f, 2 * HalfLength + 0.06f), Palette.Plastic, BoxFaces.NoBottom);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.6f, 0.66f, 2.11f), new(0.4f, 0.13f, 0.06f), CityPaint.White, BoxFaces.Front);
            mesh.Box(new(0.6f, 0.74f, -2.11f), new(0.4f, 0.13f, 0.06f), CityPaint.Rust, BoxFaces.Back);
            foreach (var z in (float[])[-1.3f, 1.35f])
            {
                // The tyre ends at x 0.91, outside the flank at 0.88, and the hub disc at 0.92
                // clears the tyre.
                mesh.Cylinder(new(0.65f, 0.32f, z), new(0.91f, 0.32f, z), 0.34f, Palette.Rubber, sides: 8);
                mesh.Disc(new(0.92f, 0.32f, z), Vector3.UnitX, 0.19f, Palette.Steel, sides: 6);
            }
        });
    }
}
