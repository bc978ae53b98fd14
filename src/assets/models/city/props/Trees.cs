/*
 * Builds the planting from a few factories: leafy trees, firs, palms, shrubs and flower beds,
 * gathered in arrays. Clump is the shared piece, a faceted ball that serves as crown, bough or
 * bush. Variation comes from seeds, not from live chance, so a prop keeps its shape whenever it is
 * drawn. The colours are declared first because static fields are set in textual order and the
 * factories take them as arguments.
 */
namespace Tagrun.Assets;

/// <summary>Trees and shrubs: faceted clumps of leaves on slim trunks.</summary>
public static class Trees
{
    public static readonly Color Hedge = Color.Hex(0x4C8447);

    static readonly Color Bark = Color.Hex(0x6B4F3C);
    static readonly Color Fresh = Color.Hex(0x7DB356), Deep = Color.Hex(0x559650);
    static readonly Color Gold = Color.Hex(0xD9A441), Blossom = Color.Hex(0xE8A5B4);

    public static readonly Prop[] ForStreets =
        [
            Leafy(Fresh, 0.85f, 1, inPit: true), Leafy(Deep, 0.9f, 2, inPit: true),
            Leafy(Fresh, 0.8f, 3, inPit: true), Leafy(Gold, 0.8f, 4, inPit: true),
        ];

    public static readonly Prop[] ForParks =
    [
        Leafy(Fresh, 1.4f, 5), Leafy(Deep, 1.6f, 6), Leafy(Fresh, 1.15f, 7),
        Leafy(Deep, 1.25f, 8), Leafy(Gold, 1.3f, 9), Leafy(Blossom, 1.1f, 10),
        Fir(11), Fir(8.5f),
    ];

    public static readonly Prop[] Palms = [Palm(8.5f, 0.7f), Palm(7.2f, 1.1f)];
    public static readonly Prop[] Shrubs = [Shrub(Hedge), Shrub(Blossom), Shrub(Fresh)];

    public static readonly Prop[] FlowerBeds = Array.ConvertAll(CityPaint.Colours(0xE0667A, 0xF0C94F, 0xA98AD6), FlowerBed);

    public static readonly Prop InPlanter = new((mesh, fidelity) =>
    {
        mesh.Block(default, new(3, 0.55f, 3), CityPaint.Stone);
        mesh.Box(new(0, 0.58f, 0), new(2.5f, 0.02f, 2.5f), Hedge, BoxFaces.Top);
        // Entry 5 is the blossom tree of size 1.1, so putting anything ahead of it in ForParks
        // changes what grows here.
        ForParks[5].Draw(mesh, fidelity);
    }) { Solids = [Solid.Standing(3, 0.55f, 3), Solid.Standing(0.4f, 4, 0.4f)] };

    /// <summary>A lumpy ball of twenty faces, lighter on top.</summary>
    public static void Clump(MeshBuilder mesh, Vector3 centre, float radius, Color leaves, int seed)
    {
        Vector3 top = centre + Vector3.UnitY * radius * 0.92f, bottom = centre - Vector3.UnitY * radius * 0.75f;
        // Five steps of four triangles make the twenty faces: one to the top, two in the belt and
        // one to the bottom. The last step, i = 8, reaches Rim(11).
        for (var i = 0; i < 10; i += 2)
        {
            Leaf(top, Rim(i), Rim(i + 2));
            Leaf(Rim(i), Rim(i + 1), Rim(i + 2));
            Leaf(Rim(i + 1), Rim(i + 3), Rim(i + 2));
            Leaf(bottom, Rim(i + 3), Rim(i + 1));
        }

        // Ten points lie 36 degrees apart, the even ones raised and the odd ones lowered. The i %
        // 10 gives Rim(10) and Rim(11) the same noise as Rim(0) and Rim(1); without it the ball
        // would not close.
        Vector3 Rim(int i) => centre + radius * (0.85f + 0.3f * Spread.Noise(seed, i % 10, 0))
            * (new Spot(default, i * 36 + seed * 47).Forward * 0.9f + Vector3.UnitY * (i % 2 == 0 ? 0.44f : -0.4f));

        void Leaf(Vector3 a, Vector3 b, Vector3 c) => mesh.Face([a, b, c], leaves, [Lit(a), Lit(b), Lit(c)]);

        // The shade runs from 0.8 at the bottom point, 0.75 of a radius down, to about 1.07 at the
        // top point.
        Color Lit(Vector3 point) => leaves.Shaded(0.92f + 0.16f * (point.Y - centre.Y) / radius);
    }

    static Prop Leafy(Color leaves, float size, int seed, bool inPit = false) => new((mesh, fidelity) =>
    {
        if (inPit && fidelity == Fidelity.Near)
            mesh.Box(new(0, 0.01f, 0), new(1.3f, 0.02f, 1.3f), Bark.Shaded(0.8f), BoxFaces.Top);

        // The scale holds to the end of the callback, so the pit is drawn before it to keep its
        // 1.3 at any tree size. The solid is made outside the callback and multiplies its width by
        // size itself.
        using var _ = mesh.Scaled(size);
        mesh.Cone(default, new(0, 4.4f, 0), 0.24f, 0.13f, Bark, fidelity == Fidelity.Near ? 5 : 3, caps: false);
        Clump(mesh, new(0, 5.6f, 0), fidelity == Fidelity.Far ? 2.7f : 2.15f, leaves, seed);
        if (fidelity == Fidelity.Far) return;

        var bough = 0;
        foreach (var tip in Spread.Round(new(0, 4.5f, 0), 1.55f, 3))
        {
            // One noise value lifts, enlarges and lightens the clump together: 0.5 gives 0.5 up, a
            // radius of 1.45 and a shade of 0.96. The bough number is raised before use, so no
            // bough shares the crown's seed.
            var luck = Spread.Noise(seed, ++bough, 1);
            Clump(mesh, tip + Vector3.UnitY * luck, 1.25f + luck * 0.4f, leaves.Shaded(0.86f + luck * 0.2f), seed + bough);
            if (fidelity == Fidelity.Near) mesh.Cone(new(0, 2.6f, 0), tip, 0.11f, 0.06f, Bark, sides: 3, caps: false);
        }
    }) { Solids = [Solid.Standing(0.4f * size, 4, 0.4f * size)] };

    static Prop Fir(float height) => new((mesh, fidelity) =>
    {
        var needles = Color.Hex(0x3F7A55);
        mesh.Cone(default, new(0, 2.5f, 0), 0.3f, 0.22f, Bark, sides: 3, caps: false);
        for (var tier = 0; tier < 3; tier++)
        {
            // For a height of 11 the feet are at 2.2, 4.62 and 7.04, with radii of 2.97, 2.31 and
            // 1.65. Each tip is 4.4 above its foot, so the tiers overlap.
            var (foot, radius) = (height * (0.2f + tier * 0.22f), height * (0.27f - tier * 0.06f));
            ReadOnlySpan<Vector2> cone = [new(0, foot + 0.3f), new(radius, foot), new(0, foot + height * 0.4f)];
            // The slice drops the first point, and with it the underside of the cone.
            mesh.Lathe(fidelity == Fidelity.Far ? cone[1..] : cone, needles.Shaded(0.9f + tier * 0.1f),
                fidelity == Fidelity.Far ? 5 : 7);
        }
    }) { Solids = [Solid.Standing(0.5f, 4, 0.5f)] };

    static Prop Palm(float height, float lean) => new((mesh, fidelity) =>
    {
        var (waist, crown) = (new Vector3(lean * 0.25f, height / 2, 0), new Vector3(lean, height, 0));
        var sides = fidelity == Fidelity.Near ? 5 : 3;
        mesh.Cone(default, waist, 0.3f, 0.2f, Color.Hex(0x8F7355), sides, caps: false);
        // Starting a little way back down the lower piece keeps a gap from opening at the bend.
        mesh.Cone(waist * 0.95f, crown, 0.21f, 0.16f, Color.Hex(0x9C805E), sides, caps: false);

        var fronds = fidelity switch { Fidelity.Near => 13, Fidelity.Middle => 9, _ => 6 };
        for (var frond = 0; frond < fronds; frond++)
        {
            // The pitch cycles through 12, -12 and -36 degrees while the yaw shares out the
            // circle. The frame is undone at the end of each pass, so the turns do not add up.
            using var _ = mesh.At(crown, new Vector3(12 - frond % 3 * 24, frond * 360f / fronds, 0));
            DrawFrond(mesh, frond % 2 == 0 ? Deep : Fresh, fidelity);
        }

        if (fidelity == Fidelity.Near) Clump(mesh, crown - Vector3.UnitY * 0.2f, 0.42f, Bark, 1);
    }) { Solids = [Solid.Standing(0.45f, 4, 0.45f)] };

    static void DrawFrond(MeshBuilder mesh, Color green, Fidelity fidelity)
    {
        Vector3 rise = new(0, 0.75f, 1.2f), fall = new(0, 0.55f, 2.5f), tip = new(0, -0.6f, 3.4f), blade = new(0.42f, -0.28f, 0);
        if (fidelity != Fidelity.Near)
        {
            var widest = Vector3.Lerp(rise, fall, 0.5f);
            BothSides([default, widest - blade, tip, widest + blade]);
            return;
        }

        mesh.Mirrored(() =>
        {
            BothSides([default, rise, rise + blade]);
            BothSides([rise, fall, fall + blade, rise + blade]);
            BothSides([fall, tip, fall + blade]);
        });

        void BothSides(Span<Vector3> corners)
        {
            // The face is drawn again with its corners reversed, so it shows from behind too.
            // Reverse changes the span itself, so callers pass a list they do not use again.
            mesh.Face(corners, green);
            corners.Reverse();
            mesh.Face(corners, green.Shaded(1.15f));
        }
    }

    static Prop FlowerBed(Color petals) => new((mesh, fidelity) =>
    {
        mesh.Taper(default, new(4.8f, 2.8f), new(4.4f, 2.4f), 0.2f, Hedge);
        if (fidelity != Fidelity.Near)
        {
            mesh.Patch(Plot.Around(default, 3.8f, 1.8f), 0.3f, Color.Blend(petals, Hedge, 0.25f));
            return;
        }

        // Made anew from a fixed seed at each draw, so the blooms stay put. The calls below take
        // its numbers in turn, so adding or moving one changes the rest of the bed.
        var chance = new Random(1);
        foreach (var x in Spread.Evenly(4.2f, 0.5f))
        foreach (var z in Spread.Evenly(2.1f, 0.5f))
        {
            // A squat five-petalled head, so that a bed reads as blooms and not as a field of spikes.
            using var _ = mesh.At(new(x + chance.Range(-0.1f, 0.1f), chance.Range(0.2f, 0.28f), z), chance.Range(0f, 72f));
            mesh.Lathe([new(0.23f, 0.04f), new(0, 0.11f)], chance.Odds(0.8f) ? petals : CityPaint.White, sides: 5);
        }
    });

    static Prop Shrub(Color leaves) => Prop.Small(mesh =>
    {
        // The largest clump is hedge green whatever the argument; the two smaller ones take the
        // colour passed in.
        Clump(mesh, new(0, 0.5f, 0), 1.1f, Hedge, 1);
        Clump(mesh, new(1.1f, 0.35f, 0.4f), 0.8f, leaves, 2);
        Clump(mesh, new(-0.7f, 0.3f, 0.8f), 0.7f, leaves, 3);
    });
}
