/*
 * Makes the cloth that hangs over a street: paired banners, a flag on a pole and a string of
 * pennants. Cloth has to show from both sides, so flag and pennants are drawn twice with opposite
 * corner order, while the banners are extruded to a slight thickness. Pole and Bunting build a new
 * prop per call; Banners is one shared prop.
 */
namespace Tagrun.Assets;

/// <summary>Flags, banners and bunting: colour above the heads of the crowd.</summary>
public static class Flags
{
    static readonly Color[] Pennants = CityPaint.Colours(0xD9694F, 0xF1EEE6, 0xE8C15A, 0x4FA596, 0x5E84B5);

    /// <summary>A pair that hangs from a lamp post.</summary>
    public static readonly Prop Banners = Prop.Small(mesh =>
    {
        foreach (var side in (int[])[-1, 1])
        {
            var cloth = Outline.Of(0.15f, 6.4f, 0.85f, 6.4f, 0.85f, 4.4f, 0.5f, 4.75f, 0.15f, 4.4f).Scaled(new(side, 1));
            mesh.ExtrudeSide(cloth, -0.01f, 0.01f, Pennants[side > 0 ? 2 : 3]);
        }

        mesh.Box(new(0, 6.43f, 0), new(0.05f, 0.05f, 1.8f), CityPaint.Iron);
    });

    public static Prop Pole(Color cloth) => new((mesh, _) =>
    {
        const int Folds = 4;
        mesh.Lathe([new(0.12f, 0), new(0.06f, 10), new(0.14f, 10.1f), new(0, 10.3f)], CityPaint.White, sides: 4);
        for (var fold = 0; fold < Folds; fold++)
        {
            Vector3 from = Hem(fold), to = Hem(fold + 1), hoist = Vector3.UnitY * 1.7f;
            mesh.Quad(from, from + hoist, to + hoist, to, fold == 1 ? CityPaint.White : cloth);
            mesh.Quad(to, to + hoist, from + hoist, from, fold == 1 ? CityPaint.White : cloth);
        }

        // The lower edge droops with the square of the distance and steps 0.3 to and fro in z as a
        // ripple: Hem(3) is (2.1, 7.74, 0.3).
        static Vector3 Hem(int fold) => new(fold * 0.7f, 8.1f - fold * fold * 0.04f, fold % 2 * 0.3f);
    }) { Solids = [Solid.Standing(0.24f, 4, 0.24f)] };

    /// <summary>A string of pennants across the x axis, lit at night.</summary>
    public static Prop Bunting(float span) => Prop.Small(mesh =>
    {
        const float Height = 7.4f, Sag = 1.1f, Pitch = 0.9f;
        var pennant = 0;
        foreach (var x in Spread.Evenly(span, Pitch))
        {
            Vector3 left = Cord(x - Pitch * 0.33f), right = Cord(x + Pitch * 0.33f), tip = Cord(x) - Vector3.UnitY * 0.65f;
            var colour = Pennants[pennant++ % Pennants.Length];
            var cloth = new Coat(colour).LitAtNight(colour.Shaded(0.6f));
            mesh.Triangle(left, right, tip, cloth);
            mesh.Triangle(tip, right, left, cloth);
        }

        mesh.Tube([.. Enumerable.Range(0, 7).Select(knot => Cord(span * knot / 6 - span / 2))], 0.025f, CityPaint.Iron, sides: 3);

        // A parabola with its low point in the middle: 7.4 - 1.1 = 6.3 at x 0, and 7.4 at either
        // end. The span is a divisor here, so it must not be zero.
        Vector3 Cord(float x) => new(x, Height - Sag * (1 - 4 * x * x / (span * span)), 0);
    });
}
