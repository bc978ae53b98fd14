/*
 * Holds tall harbour shapes as static props: three storage tanks from one factory, a lighthouse
 * and a clock tower. The round ones are lathed from (radius, height) profiles whose stacked
 * sections share their end points, so a changed joint has to be changed in both neighbours. Solids
 * are given apart from the drawing and must be kept in step with it. The tanks drop their stair at
 * Far, while the other two ignore fidelity.
 */
namespace Tagrun.Assets;

/// <summary>What one steers by in a harbour town.</summary>
public static class PortLandmarks
{
    /// <summary>
    /// Must stay above Tanks: static fields are set in textual order, and Tank is given this colour
    /// while that array is being built.
    /// </summary>
    static readonly Color Signal = Color.Hex(0xC2503F);

    public static readonly Prop[] Tanks = [Tank(9.5f, 11, CityPaint.Teal), Tank(8.5f, 15, Signal), Tank(10, 9, CityPaint.Hazard)];

    public static readonly Prop Lighthouse = new((mesh, _) =>
    {
        const int Bands = 6;
        const float Gallery = 29;
        mesh.Lathe([new(5.5f, 0), new(5.2f, 2.4f), new(0, 2.4f)], CityPaint.Stone.Shaded(0.85f), sides: 8);
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? CityPaint.White : Signal;
            mesh.Lathe([At(band), At(band + 1)], new Coat(paint).LitAtNight(paint.Shaded(0.25f)));
            // One box runs right through the tower and shows as a window at both ends. At its
            // centre, 3 above the band's foot, the taper has taken about 0.35 off the diameter and
            // the box is only 0.3 short of it, so its ends stand just proud.
            mesh.Box(new(0, At(band).Y + 3, 0), new(0.7f, 1.2f, 2 * At(band).X - 0.3f), CityPaint.DarkGlass);
        }

        mesh.Lathe(
            [new(2.2f, Gallery - 1), new(3.6f, Gallery), new(3.6f, Gallery + 0.9f), new(0, Gallery + 0.9f)], CityPaint.Iron);
        mesh.Lathe([new(1.8f, Gallery + 0.9f), new(1.8f, Gallery + 3.6f)],
            Coat.Glowing(CityPaint.WarmLight, 0.6f).LitAtNight(Color.White), sides: 8);
        mesh.Lathe([new(0, Gallery + 3.6f), new(2.4f, Gallery + 3.6f), new(0.3f, Gallery + 5.6f), new(0, Gallery + 7.5f)],
            Signal, sides: 8);

        // Gives radius and height at the foot of a band: At(3) is halfway up, radius 3.15 at
        // height 14.5.
        static Vector2 At(int band) => Vector2.Lerp(new(4, 0), new(2.3f, Gallery), (float)band / Bands);
    }) { Solids = [.. Solid.Round(5.3f, 2.4f), Solid.Standing(5, 29, 5)] };

    public static readonly Prop ClockTower = new((mesh, _) =>
    {
        const float Side = 7, Shaft = 24, Belfry = 31;
        var brick = new Coat(Palette.Brick).LitAtNight(Palette.Brick.Shaded(0.3f));
        mesh.Block(default, new(Side + 1, 3, Side + 1), CityPaint.Stone);
        mesh.Block(default, new(Side, Shaft, Side), brick);
        mesh.Box(new(0, (Shaft + Belfry) / 2, 0), new(Side + 0.8f, Belfry - Shaft, Side + 0.8f), CityPaint.Stone);
        mesh.Box(new(0, Belfry, 0), new(Side + 2, 0.7f, Side + 2), CityPaint.White);
        mesh.Taper(new(0, Belfry, 0), new(Side + 1), new(0.3f), 13, CityPaint.Copper);
        mesh.Sphere(new(0, Belfry + 13.3f, 0), 0.6f, Monuments.Gold, sides: 5, rings: 3);
        // The belfry is 0.8 wider than the shaft, so the clocks need their own pass; at the
        // shaft's width they would be buried in the stone.
        mesh.OnWalls(Side + 0.8f, Side + 0.8f, (_, _) => mesh.ClockFace(27.4f, 2.4f));
        mesh.OnWalls(Side, Side, (_, _) =>
        {
            mesh.Mirrored(() => mesh.Pier(Side / 2 - 0.4f, 3, 0.9f, Shaft - 3, 0.2f, CityPaint.Stone));
            foreach (var y in (float[])[5, 11.5f, 18])
                mesh.Arch(0, y, 1.6f, 4, 0.15f, WindowRows.Pane(CityPaint.DarkGlass.Color, 0.3f));
        });
    }) { Solids = [Solid.Standing(8, 31, 8)] };

    static Prop Tank(float radius, float height, Color band) => new((mesh, fidelity) =>
    {
        var shell = Coat.Glossy(Color.Hex(0xDDDCD5), 0.25f);
        mesh.Lathe([new(radius + 0.3f, 0), new(radius + 0.3f, 0.8f), new(radius, 0.8f)], CityPaint.Concrete, sides: 16);
        mesh.Lathe([new(radius, 0), new(radius, height - 3.2f)], shell, sides: 16);
        mesh.Lathe([new(radius, height - 3.2f), new(radius, height - 1.6f)], band, sides: 16);
        mesh.Lathe([new(radius, height - 1.6f), new(radius, height), new(0, height + 1.6f)], shell, sides: 16);
        mesh.Block(new(0, height + 1, 0), new(1.4f), CityPaint.Iron);
        if (fidelity == Fidelity.Far) return;

        // The stair takes 8 of 24 points round the shell, so its 7 flights turn 105 degrees.
        // Dividing by 7 puts the first point on the ground and the last at full height: a tank 11
        // high climbs about 1.57 a flight.
        var stair = Spread.Round(default, radius + 0.4f, 24).Take(8)
            .Select((point, step) => point with { Y = height * step / 7 }).ToList();
        foreach (var (from, to) in stair.Zip(stair.Skip(1))) mesh.Beam(from, to, new(0.9f, 0.3f), CityPaint.Iron);
    }) { Solids = [.. Solid.Round(radius, height)] };
}
