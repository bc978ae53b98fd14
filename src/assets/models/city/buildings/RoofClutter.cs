/*
 * Fills a roof deck with a few props, each at most once. Scatter walks a coarse grid around the
 * pen, and a seeded Random picks the prop, offset and quarter turn for a cell; the prop then draws
 * itself in its own space, standing on y 0. Fidelity only thins a prop and takes no part in the
 * draws, so one seed gives the same layout at each level of detail.
 */
namespace Tagrun.Assets;

/// <summary>Water tanks, stair heads, fans and aerials, which break up the skyline.</summary>
public static class RoofClutter
{
    const float Cell = 5.2f, Occupied = 0.6f;

    static readonly Prop WaterTank = new((mesh, fidelity) =>
    {
        var sides = fidelity == Fidelity.Far ? 5 : 8;
        mesh.Lathe([new(0, 1.9f), new(1.5f, 1.9f), new(1.45f, 4.6f)], CityPaint.Wood.Shaded(0.85f), sides);
        mesh.Lathe([new(1.7f, 4.5f), new(0, 5.7f)], CityPaint.Roofing, sides);
        // From afar one thick post in the middle stands in for the four thin legs.
        var (legs, spread, thickness) = fidelity == Fidelity.Far ? (1, 0f, 1.4f) : (4, 1.2f, 0.18f);
        foreach (var leg in Spread.Round(Vector3.UnitY, spread, legs))
            mesh.Box(leg, new(thickness, 2, thickness), CityPaint.Iron, BoxFaces.Walls);
    });

    static readonly Prop StairHead = new((mesh, fidelity) =>
    {
        mesh.Block(default, new(3, 2.7f, 3.6f), CityPaint.Stone.Shaded(0.9f));
        if (fidelity == Fidelity.Far) return;

        mesh.Block(new(0, 2.7f, 0), new(3.3f, 0.15f, 3.9f), CityPaint.Roofing);
        mesh.Panel(0, 0, 1, 2.1f, 1.86f, CityPaint.Teal.Shaded(0.7f));
    });

    static readonly Prop Fans = new((mesh, fidelity) =>
    {
        mesh.Block(default, new(3.2f, 1.3f, 1.7f), Color.Hex(0xC3C8CC));
        if (fidelity != Fidelity.Far)
            mesh.Mirrored(() => mesh.Disc(new(0.8f, 1.36f, 0), Vector3.UnitY, 0.62f, CityPaint.Iron, sides: 6));
    });

    static readonly Prop Aerial = new((mesh, fidelity) =>
    {
        if (fidelity == Fidelity.Far) return;

        mesh.Cone(default, new(0, 6, 0), 0.11f, 0.04f, CityPaint.Iron, sides: 3, caps: false);
        mesh.Box(new(0, 4.8f, 0), new(1.8f, 0.07f, 0.07f), CityPaint.Iron);
        mesh.Block(new(1.2f, 0, 1), new(0.8f, 0.9f, 0.8f), CityPaint.Concrete);
    });

    static readonly Prop Skylight = new((mesh, fidelity) =>
    {
        if (fidelity != Fidelity.Far)
            mesh.Taper(default, new(2.6f, 3.4f), new(0.1f, 2.4f), 0.9f, WindowRows.Pane(Color.Hex(0x7FA9C4), 0.2f));
    });

    /// <summary>
    /// Repeats act as weights: Fans hold three of the ten entries, WaterTank one. Static fields are
    /// set in the order written, so this list must stay below the props or it would hold nulls.
    /// </summary>
    static readonly Prop[] All = [WaterTank, StairHead, StairHead, Fans, Fans, Fans, Aerial, Aerial, Skylight, Skylight];

    public static void Scatter(MeshBuilder mesh, float width, float depth, int seed, Fidelity fidelity)
    {
        const int Most = 5;
        var (chance, placed) = (new Random(seed), new HashSet<Prop>());
        // Once a side is longer than 15.6, the spacing is a third of that side instead of Cell.
        foreach (var z in Spread.Evenly(depth, MathF.Max(Cell, depth / 3)))
        foreach (var x in Spread.Evenly(width, MathF.Max(Cell, width / 3)))
        {
            var prop = chance.Pick(All);
            // Add refuses a prop that already stands on this roof, and the cell then stays empty
            // rather than picking again.
            if (!chance.Odds(Occupied) || placed.Count == Most || !placed.Add(prop)) continue;

            using var _ = mesh.At(new(x + chance.Range(-0.6f, 0.6f), 0, z + chance.Range(-0.6f, 0.6f)), chance.Next(4) * 90);
            prop.Draw(mesh, fidelity);
        }
    }
}
