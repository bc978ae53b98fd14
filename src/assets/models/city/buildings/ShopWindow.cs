/*
 * Paints a shop's interior as flat shapes just in front of its glass, in the space of the wall.
 * Dress chooses the goods by the kind of wares and hangs lamps above them; Interior gives the
 * goods the coat that glows by night. Shelves and clothes draw from the caller's Random, so the
 * same shop gets the same goods.
 */
namespace Tagrun.Assets;

public enum Wares { Shelves, Tables, Clothes }

/// <summary>What is seen through a shop's glass, painted flat on it.</summary>
public static class ShopWindow
{
    public const float Sill = 0.55f, Height = 2.4f;
    /// <summary>
    /// Has to stay between the glass, at 0.06 when near, and the window bar at 0.1, or the goods
    /// would vanish behind one or cover the other.
    /// </summary>
    const float Proud = 0.08f;

    static readonly Color[] Goods = CityPaint.Colours(0xD9694F, 0xE8C15A, 0x5FA58C, 0xEFE7D8, 0x5E84B5, 0xC9809B);
    static readonly Color Furniture = Color.Hex(0x3B3238);

    /// <summary>A room is lit by day too, or every shop would look shut under its awning.</summary>
    public static Coat Interior(Color colour, Color light) =>
        new(colour, new Finish(Gloss: 0.35f, Glow: 0.3f, NightGlow: colour * light));

    public static void Dress(MeshBuilder mesh, Wares wares, float width, Color light, Random chance)
    {
        if (wares == Wares.Shelves) DrawShelves(mesh, width, light, chance);
        if (wares == Wares.Tables) DrawTables(mesh, width, light);
        if (wares == Wares.Clothes) DrawClothes(mesh, width, light, chance);

        // Width and spacing are the same as in DrawTables, so each table has a lamp right above
        // it.
        foreach (var x in Spread.Evenly(width, 1.9f))
            Shape(mesh, x, Sill + Height - 0.62f, 0.42f, 0.1f, 0.24f, Coat.Glowing(CityPaint.WarmLight, 0.8f));
    }

    static void DrawShelves(MeshBuilder mesh, float width, Color light, Random chance)
    {
        // The boards' tops are at 0.8 and 1.5. Goods are at most 0.45 tall, so those below end at
        // 1.25, under the upper board, which starts at 1.42.
        foreach (var y in (float[])[Sill + 0.25f, Sill + 0.95f])
        {
            mesh.Panel(0, y - 0.08f, width, 0.08f, Proud, Furniture);
            foreach (var x in Spread.Evenly(width - 0.2f, 0.62f))
                mesh.Panel(
                    x, y, chance.Range(0.3f, 0.52f), chance.Range(0.26f, 0.45f), Proud, Interior(chance.Pick(Goods), light));
        }
    }

    static void DrawTables(MeshBuilder mesh, float width, Color light)
    {
        foreach (var x in Spread.Evenly(width, 1.9f))
        {
            Shape(mesh, x, Sill, 1.05f, 0.85f, 0.42f, Interior(CityPaint.White, light));
            Shape(mesh, x, Sill + 0.42f, 0.08f, 0.26f, 0.3f, Interior(Goods[2], light));
            mesh.Panel(x - 0.72f, Sill, 0.13f, 0.7f, Proud, Furniture);
            mesh.Panel(x + 0.72f, Sill, 0.13f, 0.7f, Proud, Furniture);
        }
    }

    static void DrawClothes(MeshBuilder mesh, float width, Color light, Random chance)
    {
        mesh.Panel(0, Sill + 1.45f, width, 0.05f, Proud, Furniture);
        foreach (var x in Spread.Evenly(width - 0.2f, 0.7f))
        {
            // Clothes hang from just under the rail, so the length is taken off the top to find
            // the hem: the longest, 1.2, ends at 0.77, still above the sill. Longer ones are also
            // wider at the foot.
            var length = chance.Range(0.65f, 1.2f);
            Shape(mesh, x, Sill + 1.42f - length, length * 0.52f, 0.36f, length, Interior(chance.Pick(Goods), light));
        }
    }

    /// <summary>A flat shape that is as wide as <paramref name="foot"/> below and <paramref name="head"/> above.</summary>
    static void Shape(MeshBuilder mesh, float x, float y, float foot, float head, float height, Coat coat) => mesh.Quad(
        new(x - foot / 2, y, -Proud), new(x - head / 2, y + height, -Proud),
        new(x + head / 2, y + height, -Proud), new(x + foot / 2, y, -Proud), coat.AsDecal);
}
