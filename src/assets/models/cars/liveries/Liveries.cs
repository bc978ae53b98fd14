/*
 * Paints police, gang and taxi schemes as flat shapes on a LiverySheet. Each scheme is a Livery
 * holding a callback, which Livery.MaterialFor runs on a new sheet for one car design before
 * adding the shut lines and making the SVG. The callback builds a LiveryLayout from that design,
 * so positions follow its wheels, cowl and window line. Shapes are only appended, so later ones
 * cover earlier ones and Fill has to come first. Side shapes are in (z, y), top shapes in (x, z)
 * and end shapes in (x, y), all in metres.
 */
using static Tagrun.Assets.Markings;

namespace Tagrun.Assets;

/// <summary>Every paint scheme. The police wear blue and the shield, the gang warm colours and the skull.</summary>
public static class Liveries
{
    /// <summary>
    /// Lies beyond the sheet's half length (2.6), half width (1.1) and height (2.1), so clamping on
    /// the sides and top brings it to the panel's edge. OnEnd clamps x but not y, so heights given
    /// to Ends must be real ones.
    /// </summary>
    const float Everywhere = 3f;

    static readonly Color White = Color.Hex(0xF2F4F8), Ink = Color.Hex(0x1B1D24), Navy = Color.Hex(0x16264A);
    static readonly Color Amber = Color.Hex(0xFFC53D), Ember = Color.Hex(0xF4702A), Violet = Color.Hex(0x5B2C9C);

    public static readonly Livery Pursuit = new("pursuit", Team.Police, sheet =>
    {
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(White);

        // The blue skirt sweeps up over the rear wheel and takes the whole tail.
        Vector2 knee = new(0.05f - at.Span, at.Y(0.34f)), crest = new(-at.Span - 0.5f, at.Y(1.12f));
        sheet.Sides(Palette.Police, new(new(Everywhere, 0), knee with { X = Everywhere }, knee, crest,
            crest with { Y = Everywhere }, new(-Everywhere, Everywhere), new(-Everywhere, 0)));
        // Follows the skirt's edge 2.5 cm higher, so a thin line of the white base shows between
        // blue and navy.
        sheet.Sides(Navy, new(knee + new Vector2(2 * at.Span + 0.2f, 0.025f), knee + new Vector2(0.02f, 0.025f),
            crest + new Vector2(0.03f, 0), crest + new Vector2(0.13f, 0), knee + new Vector2(0.07f, 0.06f)));
        sheet.Ends(Palette.Police, Rect(-Everywhere, 0, Everywhere, knee.Y));
        sheet.End(Palette.Police, front: false);
        // Starts at the crest's z, so the blue on top meets the blue on the flanks.
        sheet.Top(Palette.Police, Rect(-Everywhere, -Everywhere, Everywhere, crest.X));
        sheet.Top(Palette.Police, Outline.Of(0.6f, at.Cowl, 0.42f, Everywhere).Symmetric());
        sheet.SideText("POLICE", new(at.Span - 0.78f, at.Y(0.67f)), 0.155f, Navy);
        Emblem.Shield.Draw(sheet.Sides, new(at.Span - 0.18f, at.Y(0.67f)), 0.22f, Palette.Police, White);
        Emblem.Shield.Draw(sheet.Top, new(0, at.Bonnet), -0.56f, White, Palette.Police);
    });

    public static readonly Livery Patrol = new("patrol", Team.Police, sheet =>
    {
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Navy);
        sheet.Sides(White, Rect(-at.Span, 0, at.Span, Everywhere));
        sheet.Sides(Palette.Police, Rect(-at.Span, at.Y(0.2f), at.Span, at.Y(0.32f)));
        // Uses the same z range as the white on the flanks, so the panel runs unbroken over the
        // car.
        sheet.Top(White, Rect(-Everywhere, -at.Span, Everywhere, at.Span));
        sheet.SideText("POLICE", new(at.Span - 0.86f, at.Y(0.62f)), 0.165f, Navy);
        Emblem.Shield.Draw(sheet.Sides, new(at.Span - 0.2f, at.Y(0.62f)), 0.26f, Amber, Navy);
        sheet.TopText("POLICE", sheet.Design.FrontZ - 0.48f, 0.16f, White);
    });

    public static readonly Livery Interceptor = new("interceptor", Team.Police, sheet =>
    {
        const float Check = 0.16f;
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Palette.Police);
        sheet.Stripes(White, 0f, 0.34f);
        for (var square = -16; square < 16; square++)
        {
            // Tiles are 0.16 wide and 0.08 high. Even ones hang below the 0.74 line and odd ones
            // stand on it, which makes two chequered rows. Testing against 0 also works for
            // negative squares, where -15 % 2 is -1.
            var bottom = at.Y(0.74f) - (square % 2 == 0 ? Check / 2 : 0f);
            sheet.Sides(White, Rect(square * Check, bottom, (square + 1) * Check, bottom + Check / 2));
        }
        sheet.SideText("POLICE", new(0, at.Y(0.38f)), 0.15f, White);
        Emblem.Shield.Draw(sheet.Top, new(0, at.Bonnet), -0.5f, Navy, Amber);
    });

    public static readonly Livery Racer = new("racer", Team.Gang, Tinted: true, Paint: sheet =>
    {
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Color.White);
        // Leaves 8 cm of base colour along the centre line, and the next stripe adds a 2.5 cm
        // pinstripe 3 cm further out.
        sheet.Stripes(Ink, 0.04f, 0.26f);
        sheet.Stripes(Ink, 0.29f, 0.315f);
        sheet.Sides(Ink, Rect(-at.Span - 0.2f, at.Y(0.17f), at.Span + 0.2f, at.Y(0.27f)));
        Emblem.Skull.Draw(sheet.Sides, new(0.25f, at.Y(0.62f)), at.Depth * 0.48f, Ink, Color.White);
    });

    public static readonly Livery Inferno = new("inferno", Team.Gang, sheet =>
    {
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Ink);
        // Goes from the flames that reach furthest back to those that stay nearest the nose. In
        // the opposite order the red would hide the other two.
        foreach (var (color, reach) in new[] { (Palette.Gang, 0f), (Ember, 0.45f), (Amber, 0.95f) })
        {
            sheet.Sides(color, Flames(at.Y(0.02f), at.Y(1.08f), root: 0.55f + reach, length: 1.5f, tongues: 4));
            var overBonnet = Flames(-1.1f, 1.1f, root: at.Bonnet + reach * 0.55f, length: 0.8f, tongues: 7);
            // Flames builds its points as (z, across) but Top takes (x, z), so the coordinates are
            // swapped.
            sheet.Top(color, new Outline([.. overBonnet.Points.Select(point => new Vector2(point.Y, point.X))]));
        }
        sheet.End(Amber, front: true);
        Emblem.Skull.Draw(sheet.Top, new(0, (at.RoofFront + at.RoofBack) / 2), 0.6f, White, Ink);
    });

    public static readonly Livery Riot = new("riot", Team.Gang, sheet =>
    {
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Violet);
        // The bands share one slant, so their offsets can be compared: ink ends at -0.5, red spans
        // -0.44 to -0.14 and amber -0.08 to 0.04, leaving 6 cm of violet between them. On the
        // flank they lean back 1.2 m over a height of 2 m, and they line up with the bands on top
        // at a height of about 1.33 m.
        foreach (var (color, z, width) in new[] { (Ink, -0.5f, 2.6f), (Palette.Gang, -0.14f, 0.3f), (Amber, 0.04f, 0.12f) })
        {
            sheet.Sides(color, Outline.Of(z + 0.5f, 0, z - 0.7f, 2f, z - 0.7f - width, 2f, z + 0.5f - width, 0));
            sheet.Top(color, Rect(-Everywhere, z - 0.3f - width, Everywhere, z - 0.3f));
        }
        Emblem.Skull.Draw(sheet.Sides, new(at.Span - 0.34f, at.Y(0.58f)), at.Depth * 0.52f, White, Violet);
        Emblem.Skull.Draw(sheet.Top, new(0, at.Bonnet), -0.7f, White, Violet);
    });

    public static readonly Livery Taxi = new("taxi", Team.Default, sheet =>
    {
        const float Check = 0.07f;
        var at = new LiveryLayout(sheet.Design);
        sheet.Fill(Color.Hex(0xE9BB45));
        // 28 squares of 0.07 m cover z from -0.98 to 0.98.
        for (var square = -14; square < 14; square++)
        {
            var bottom = at.Y(0.76f) - (square % 2 == 0 ? Check : 0f);
            sheet.Sides(Ink, Rect(square * Check, bottom, (square + 1) * Check, bottom + Check));
        }
        sheet.SideText("TAXI", new(0.35f, at.Y(0.42f)), 0.14f, Ink);
    });

    /// <summary>Tongues of fire that stream back from <paramref name="root"/>, spread between two edges.</summary>
    static Outline Flames(float from, float to, float root, float length, int tongues)
    {
        const int Steps = 8;
        var width = (to - from) / tongues;
        // Begins at the front on one edge and ends there on the other, so the outline closes ahead
        // of the tongues and is solid from the root forward.
        List<Vector2> points = [new(Everywhere, from)];
        for (var tongue = 0; tongue < tongues; tongue++)
        {
            // Varies each tongue between 0.6 and 1 times the length without a random source, so
            // the picture is repeatable: tongue 0 gets about 0.86 and tongue 1 about 0.73.
            var reach = length * (0.6f + 0.4f * MathF.Abs(MathF.Sin(tongue * 2.1f + 0.7f)));
            for (var step = -Steps; step <= Steps; step++)
            {
                var along = 1f - MathF.Abs(step) / Steps;
                // The first term runs from -0.5 at one root, through 0 at the tip, to 0.5 at the
                // other, so neighbouring tongues meet. The square root thins them early: a quarter
                // of the way along, the half width is already down from 0.5 to 0.25. The sine term
                // bends the tongue and is zero at the roots.
                var across = MathF.Sign(step) * 0.5f * (1f - MathF.Sqrt(along)) + 0.3f * along * MathF.Sin(along * 6f);
                points.Add(new(root - reach * along, from + width * (tongue + 0.5f + across)));
            }
        }
        return new([.. points, new(Everywhere, to)]);
    }
}
