/*
 * Builds one gantry crane as a static prop: a drawing callback that adds shapes to a mesh, with
 * the solids and the lamp that go with it. The callback mirrors DrawSide to get both portal sides
 * and both boom girders, then adds the parts on the centre line, and last a container on its
 * cables. The main heights and reaches are shared constants, so legs, stays and beacon move
 * together.
 */
namespace Tagrun.Assets;

/// <summary>The gantry cranes that load ships. Their boom reaches out along +z.</summary>
public static class Cranes
{
    /// <summary>Between the two rails.</summary>
    public const float Gauge = 16f;

    const float HalfSpan = 8f, Deck = 30f, Apex = 47f, Outreach = 40f, Backreach = -22f;

    static readonly Coat Frame = new Coat(Color.Hex(0xDB8A3A)).LitAtNight(Color.Hex(0x38200C));
    static readonly Coat Boom = new Coat(CityPaint.White).LitAtNight(Color.Hex(0x30302C));

    public static readonly Prop Gantry = new((mesh, fidelity) =>
    {
        mesh.Mirrored(() => DrawSide(mesh, fidelity));
        foreach (var z in (float[])[-Gauge / 2, Gauge / 2])
        foreach (var y in (float[])[7, Deck - 0.9f]) mesh.Box(new(0, y, z), new(2 * HalfSpan, 1.5f, 1.1f), Frame);

        mesh.Box(new(0, Deck + 3, Backreach + 8), new(8, 4.4f, 11), Boom);
        mesh.Box(new(0, Deck + 3.6f, Backreach + 8), new(8.2f, 1, 11.2f), CityPaint.Teal);
        mesh.Box(new(0, Apex + 0.6f, Gauge / 2 - 1), new(1), CityPaint.Beacon);
        mesh.Box(new(0, Deck - 1.6f, 15), new(3, 2.6f, 3), CityPaint.DarkGlass.LitAtNight(CityPaint.WarmLight));

        // The frame stays at the hung load until the callback ends, so anything in crane
        // coordinates must be drawn before this. Heights below count from 17.5, which is why the
        // cables end at Deck - 17.5 = 12.5.
        using var _ = mesh.At(new(0, 17.5f, 22), 90);
        new ContainerStack(rows: 1, tallest: 1, seed: 2).Draw(mesh, fidelity);
        mesh.Block(new(0, 2.6f, 0), new(2, 0.6f, 12), CityPaint.Hazard);
        foreach (var z in (float[])[-1, 1])
            mesh.Cylinder(new(0, 3, z * 4), new(0, Deck - 17.5f, z * 2), 0.08f, CityPaint.Iron, 3, caps: false);
    })
    {
        // The rectangle's corners put a block at x and z of -8 and 8, one per leg, so the way
        // between the legs stays open.
        Solids =
            [.. Outline.Rectangle(new(2 * HalfSpan, Gauge)).Level(default).Select(leg => Solid.Standing(leg, 4.4f, 6, 1.3f))],
        Lamps = [new(0, 12, 0)],
    };

    static void DrawSide(MeshBuilder mesh, Fidelity fidelity)
    {
        const float Rail = Gauge / 2, Girder = 2.2f;
        var apex = new Vector3(0.8f, Apex, Rail - 1);
        foreach (var z in (float[])[-Rail, Rail])
        {
            mesh.Block(new(HalfSpan, 0, z), new(1.4f, Deck, 1.2f), Frame);
            mesh.Taper(new(HalfSpan, 0, z), new(4.6f, 1.4f), new(3.4f, 1.4f), 1.7f, CityPaint.Iron);
            mesh.Beam(new(HalfSpan, Deck, z), apex, new(0.8f), Frame);
        }

        foreach (var y in (float[])[13, Deck - 0.9f]) mesh.Box(new(HalfSpan, y, 0), new(1.1f, 1.4f, Gauge), Frame);
        mesh.Beam(new(HalfSpan, 13, -Rail), new(HalfSpan, Deck - 1, Rail), new(0.7f), Frame);
        mesh.Box(new(Girder, Deck + 0.6f, (Outreach + Backreach) / 2), new(1, 1.7f, Outreach - Backreach), Boom);
        foreach (var z in (float[])[Backreach + 1, Outreach * 0.55f, Outreach - 2])
            mesh.Cylinder(apex, new(Girder, Deck + 1, z), 0.2f, Boom, sides: 3, caps: false);
        if (fidelity == Fidelity.Far) return;

        // The ties are spread about zero over the boom's 62, then shifted by (40 - 22) / 2 = 9 to
        // its middle. They reach from x 0 to 2.2, and the mirrored pass supplies the other half.
        foreach (var z in Spread.Evenly(Outreach - Backreach, 8))
            mesh.Box(new(Girder / 2, Deck + 0.6f, z + (Outreach + Backreach) / 2), new(Girder, 0.5f, 0.6f), Frame);
    }
}
