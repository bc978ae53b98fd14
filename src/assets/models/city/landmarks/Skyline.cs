/*
 * Makes cheap props for the distance: towers, hills, flat land and a wall. They ignore the
 * fidelity they are drawn at, so each has one level of detail. Shape, colour and lit windows come
 * from Spread.Noise and remainders of the seed, so the same arguments give the same prop. Tower
 * does its work through DrawBox, once or twice.
 */
namespace Tagrun.Assets;

/// <summary>Shapes for beyond the edge of a map, where only an outline and a few lights are seen.</summary>
public static class Skyline
{
    const float LitShare = 0.16f;

    public static Prop Tower(Vector2 size, int storeys, TowerSkin skin, int seed) => new((mesh, _) =>
    {
        var stepsBack = storeys > 14;
        // Whole-number division rounds the lower part down, and the upper part takes the rest: 15
        // storeys give 11 and 4.
        var lower = stepsBack ? storeys * 3 / 4 : storeys;
        DrawBox(mesh, size, lower, skin, seed);
        using var roof = mesh.At(new(0, lower * TowerSkin.Storey, 0));
        if (!stepsBack)
        {
            mesh.Block(new(size.X / 5, 0, 0), new(size.X / 3, 3, size.Y / 3), skin.Frame.Shaded(0.8f));
            return;
        }

        // The next seed gives the upper box its own pattern of lit windows.
        DrawBox(mesh, size * 0.68f, storeys - lower, skin, seed + 1);
        var top = new Vector3(0, (storeys - lower) * TowerSkin.Storey, 0);
        if (seed % 5 == 0) mesh.Taper(top, size * 0.6f, new(1), size.X * 0.6f, CityPaint.Copper);
        else mesh.Block(top, new(size.X / 3, 4, size.Y / 3), skin.Frame.Shaded(0.8f));
        // Tested apart from the spire, so a tower can have both: seed 10 divides by 5 and leaves 1
        // when divided by 3.
        if (seed % 3 == 1) mesh.Cone(top, top + Vector3.UnitY * 22, 0.9f, 0.3f, CityPaint.White, sides: 3, caps: false);
    });

    public static Prop Hill(float radius, float height, int seed) => new((mesh, _) =>
    {
        const int Sides = 10;
        // Each pair is a share of the radius and a share of the height, from the foot up.
        Vector2[] profile = [new(1, 0), new(0.76f, 0.42f), new(0.5f, 0.78f), new(0.24f, 0.95f)];
        var rings = profile.Select((level, ring) => Spread.Round(default, radius * level.X, Sides).Select((point, side) =>
        {
            // Noise from 0 to 1 gives 0.8 to 1.2. A point pushed out by 1.2 has its height cut to
            // 0.9, and one pulled in to 0.8 is raised to 1.1. The foot has height 0 and stays
            // level.
            var luck = 0.8f + 0.4f * Spread.Noise(seed, ring, side);
            return point * luck + Vector3.UnitY * height * level.Y * (1.5f - luck / 2);
        }).ToArray());
        // Side and ring are swapped in the noise here, so the colours do not simply follow the
        // bumps.
        mesh.Loft([.. rings], (ring, side) =>
            Color.Blend(Trees.Hedge, Color.Hex(0x93A66B), (ring + Spread.Noise(seed, side, ring)) / 4));
    });

    public static Prop Land(Plot plot, Color colour) =>
        new((mesh, _) => mesh.Patch(plot, 0, colour)) { Kind = StructureKind.Flat };

    /// <summary>A wall along the x axis.</summary>
    public static Prop Wall(float length) =>
        new((mesh, _) => mesh.Block(new(0, -3, 0), new(length, 7, 0.6f), CityPaint.Concrete));

    static void DrawBox(MeshBuilder mesh, Vector2 size, int storeys, TowerSkin skin, int seed)
    {
        var height = storeys * TowerSkin.Storey;
        mesh.Block(default, new(size.X, height, size.Y), skin.Frame);

        // It is placed with its front towards the map, and its back is never seen.
        mesh.OnWalls(size.X, size.Y, (side, length) =>
        {
            if (side == Compass.South) return;

            // The pitch is the space one column gets, from the same span and bay as the loop
            // below, so glass cut from it leaves a pier between columns.
            var (column, pitch) = (0, (length - 2) / Spread.Count(length - 2, skin.Bay * 1.6f));
            foreach (var x in Spread.Evenly(length - 2, skin.Bay * 1.6f))
            {
                var glass = Color.Blend(skin.Glass, skin.Frame, 0.2f);
                mesh.Panel(x, 2, pitch - skin.PierWidth * 1.6f - 0.4f, height - 4, 0.4f, Coat.Glossy(glass, 0.4f));
                for (var storey = 2; storey < storeys - 1; storey++)
                {
                    var luck = Spread.Noise(seed + (int)side, column, storey);
                    // Passing the same threshold to Pane tells it the range luck was drawn from.
                    // Lit panes stand 0.9 out, in front of the glass at 0.4 and the bands at 0.8.
                    if (luck < LitShare)
                        mesh.Panel(x, storey * TowerSkin.Storey, pitch * 0.55f, 2, 0.9f, WindowRows.Pane(glass, luck, LitShare));
                }

                column++;
            }

            for (var y = 2 * TowerSkin.Storey; y < height - 3; y += 2 * TowerSkin.Storey)
                mesh.Panel(0, y - 1.2f, length, 0.3f + skin.SpandrelHeight * 0.6f, 0.8f, skin.Frame.Shaded(0.92f));
        });
    }
}
