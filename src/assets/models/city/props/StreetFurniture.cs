/*
 * Defines small pavement props in a frame where +z is the road, and gathers those for the kerb in
 * ForKerbs. They are made with Prop.Small, whose callback here gets no fidelity, so they have one
 * level of detail. ForKerbs copies from the fields above it, and static fields are set in textual
 * order, so a new prop has to be declared before it. Text faces -z in its own frame, which is why
 * the shelter and the signs turn the mesh first.
 */
namespace Tagrun.Assets;

/// <summary>The small things along a pavement. Their front is the road.</summary>
public static class StreetFurniture
{
    public static readonly Prop Bench = Prop.Small(mesh =>
    {
        mesh.Box(new(0, 0.45f, 0.03f), new(1.9f, 0.06f, 0.48f), CityPaint.Wood);
        mesh.Box(new(0, 0.66f, -0.24f), new(1.9f, 0.13f, 0.05f), CityPaint.Wood);
        mesh.Box(new(0, 0.84f, -0.28f), new(1.9f, 0.13f, 0.05f), CityPaint.Wood);
        var end = Outline.Of(0.26f, 0, 0.22f, 0.42f, -0.26f, 0.46f, -0.36f, 0.9f, -0.36f, 0);
        mesh.Mirrored(() => mesh.ExtrudeSide(end, 0.72f, 0.78f, CityPaint.Iron));
    }, Solid.Standing(1.9f, 0.8f, 0.55f));

    static readonly Prop Hydrant = Prop.Small(mesh =>
    {
        var red = Coat.Glossy(Color.Hex(0xC2493B), 0.3f);
        mesh.Lathe([new(0.2f, 0), new(0.13f, 0.1f), new(0.13f, 0.58f), new(0.19f, 0.62f), new(0.1f, 0.78f), new(0, 0.86f)],
            red, sides: 6);
        mesh.Box(new(0, 0.45f, 0), new(0.46f, 0.13f, 0.13f), CityPaint.Stone);
    }, Solid.Standing(0.3f, 0.85f, 0.3f));

    static readonly Prop Bin = Prop.Small(mesh =>
    {
        mesh.Lathe([new(0.25f, 0), new(0.32f, 0.85f)], CityPaint.Accents[0], sides: 6);
        mesh.Lathe([new(0.35f, 0.83f), new(0.3f, 1), new(0, 1.02f)], CityPaint.Iron, sides: 6);
    }, Solid.Standing(0.5f, 1, 0.5f));

    static readonly Prop NewsBoxes = Prop.Small(mesh =>
    {
        for (var box = 0; box < 3; box++)
        {
            // The boxes stand at -0.56, 0 and 0.56, which leaves 0.06 between them, and the middle
            // one is 0.12 taller. Accents needs at least four entries, as index 3 is read.
            var x = (box - 1) * 0.56f;
            mesh.Block(new(x, 0, 0), new(0.5f, 1 + box % 2 * 0.12f, 0.45f), CityPaint.Accents[box + 1].Shaded(1.2f));
            mesh.Panel(x, 0.55f, 0.36f, 0.34f, 0.24f, CityPaint.White);
        }
    }, Solid.Standing(1.6f, 1, 0.45f));

    public static readonly Prop Planter = Prop.Small(mesh =>
    {
        mesh.Taper(default, new(1.7f, 0.6f), new(1.9f, 0.75f), 0.5f, CityPaint.Stone);
        // A clump reaches 0.75 of its radius below its centre, here to about 0.335. That is under
        // the 0.5 rim, so no gap shows.
        Trees.Clump(mesh, new(-0.42f, 0.68f, 0), 0.46f, Trees.Hedge, 1);
        Trees.Clump(mesh, new(0.42f, 0.65f, 0), 0.42f, Color.Hex(0xD9788C), 2);
    }, Solid.Standing(1.8f, 0.8f, 0.7f));

    static readonly Prop PosterColumn = Prop.Small(mesh =>
    {
        mesh.Block(default, new(0.25f, 2.3f, 1.2f), CityPaint.Iron);
        mesh.OnWalls(0.25f, 1.2f, (side, _) =>
        {
            // Posters go on the 1.2 wide faces; the 0.25 ends are skipped.
            if (side.IsNorthSouth) return;

            mesh.Panel(0, 0.5f, 1, 1.65f, 0.02f, CityPaint.Sign(Color.Hex(0xE8B84E)), Color.Hex(0xD2694F));
            mesh.Disc(new(0, 1.5f, -0.04f), -Vector3.UnitZ, 0.3f, CityPaint.Sign(CityPaint.White), sides: 8);
        });
    }, Solid.Standing(0.25f, 2.3f, 1.2f));

    /// <summary>
    /// The solid runs from z -0.575 to -0.225, round the glass and posts, which leaves the front
    /// under the roof open.
    /// </summary>
    static readonly Prop BusShelter = Prop.Small(mesh =>
    {
        mesh.Box(new(0, 2.45f, 0), new(3.8f, 0.14f, 1.5f), CityPaint.Teal);
        mesh.Box(new(0, 1.35f, -0.5f), new(3.4f, 1.8f, 0.04f),
            Coat.Glossy(Color.Hex(0x9DBFCB)).LitAtNight(CityPaint.ColdLight.Shaded(0.4f)));
        mesh.Mirrored(() => mesh.Block(new(1.75f, 0, -0.5f), new(0.1f, 2.4f, 0.1f), CityPaint.Iron));
        mesh.Box(new(0, 0.5f, -0.28f), new(2.6f, 0.06f, 0.36f), CityPaint.Wood);
        // After the turn the text's z of 0.45 becomes -0.45, just in front of the glass, which
        // ends at -0.48.
        using var _ = mesh.At(default, 180);
        mesh.Text("BUS", new(0, 1.9f, 0.45f), 0.3f, CityPaint.Iron);
    }, Solid.Standing(new(0, 0, -0.4f), 3.6f, 2.4f, 0.35f));

    /// <summary>
    /// Hydrant, Bin and Planter are entered twice, so an even draw from the array gives them double
    /// the share.
    /// </summary>
    public static readonly Prop[] ForKerbs =
    [
        Bench, Hydrant, Hydrant, Bin, Bin, NewsBoxes, Planter, Planter, PosterColumn, BusShelter,
        RoadSign("50", CityPaint.Iron, CityPaint.White, Color.Hex(0xC2493B)),
        RoadSign("P", CityPaint.White, Color.Hex(0x3C69A8), CityPaint.White),
    ];

    /// <summary>Faces the traffic on its own side of the road, which comes from its left.</summary>
    static Prop RoadSign(string text, Color ink, Color face, Color rim) => Prop.Small(mesh =>
    {
        using var _ = mesh.At(default, 90);
        mesh.Lathe([new(0.05f, 0), new(0.05f, 2.9f)], Palette.Steel, sides: 4);
        // Rim, face and text step towards the viewer, at -0.07, -0.085 and -0.1, so none hides the
        // one in front.
        mesh.Cylinder(new(0, 2.6f, -0.05f), new(0, 2.6f, -0.07f), 0.42f, rim, sides: 8);
        mesh.Disc(new(0, 2.6f, -0.085f), -Vector3.UnitZ, 0.32f, face, sides: 8);
        mesh.Text(text, new(0, 2.6f, -0.1f), 0.26f, ink);
    });
}
