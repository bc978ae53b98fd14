/*
 * Models a small house from a turn along the street and a seed. The constructor fixes colour,
 * storeys and width, and Draw then builds walls, windows and roof, adding the porch and garden
 * unless the fidelity is Far.
 */
namespace Tagrun.Assets;

/// <summary>A low house with a porch, behind a front garden with a hedge.</summary>
public sealed class Cottage : Structure
{
    /// <summary>From the middle of the house to the front of its garden.</summary>
    public const float GardenReach = 10.5f;

    const float Depth = 9f;

    readonly Color wall;
    readonly int seed, storeys;
    readonly float width;

    /// <param name="turn">Counts up along a street, so that neighbours differ in colour and height.</param>
    public Cottage(int turn, int seed)
    {
        // Steps of 3 through 8 colours visit every one before repeating: 0, 3, 6, 1, 4, 7, 2, 5.
        var walls = District.Quayside.Walls;
        (wall, storeys, width, this.seed) = (walls[turn * 3 % walls.Length], 1 + turn % 2, 9 + seed % 4, seed % (1 << 24));
        // Eaves reads storeys, so this must follow the assignment above.
        Solids = [Solid.Standing(width, Eaves, Depth)];
    }

    float Eaves => storeys * WindowRows.Storey + 0.5f;

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        var (accent, tiles) = (CityPaint.Accents[seed % CityPaint.Accents.Length], Roofs.Tiles[seed % Roofs.Tiles.Length]);
        // South is the back, since the front is north, so its windows are always drawn at Far.
        mesh.OnWalls(width, Depth, (side, length) =>
        {
            mesh.Panel(0, 0, length, Eaves, 0, wall.Shaded(0.8f), wall);
            var seen = side == Compass.South ? Fidelity.Far : fidelity;
            new WindowRows(WindowStyle.Shuttered, CityPaint.White, accent, seed + (int)side)
                .Draw(mesh, length, 0.3f, storeys, seen);
        });

        // One seed in three turns the gable to the street. Otherwise the roof is turned by 90
        // degrees, so width and depth trade places to still fit the walls.
        var gableToStreet = seed % 3 == 0;
        using (mesh.At(new(0, Eaves, 0), gableToStreet ? 0 : 90))
        {
            Roofs.Pitched(mesh, gableToStreet ? width : Depth, gableToStreet ? Depth : width, 3.4f, wall, tiles, eaves: 0.6f);
            Roofs.Chimney(mesh, new(1.6f, 1, 2), 3.2f, fidelity);
        }

        if (fidelity != Fidelity.Far) DrawPorchAndGarden(mesh, accent, tiles);
    }

    void DrawPorchAndGarden(MeshBuilder mesh, Color door, Color tiles)
    {
        // 10.5 - 4.5 = 6 m from the front wall to the garden's edge.
        const float Garden = GardenReach - Depth / 2;
        mesh.Block(new(0, 0, Depth / 2 + 0.2f), new(2.4f, 2.7f, 0.4f), CityPaint.White);
        using (mesh.At(new(0, 2.7f, Depth / 2 + 0.5f))) Roofs.Pitched(mesh, 2.6f, 1, 0.9f, CityPaint.White, tiles, eaves: 0.3f);
        using (mesh.OnWall(Compass.North, width, Depth)) mesh.Panel(0, 0, 1.15f, 2.2f, 0.45f, door);

        mesh.Box(new(0, 0.02f, Depth / 2 + Garden / 2), new(1.5f, 0.02f, Garden), CityPaint.Stone, BoxFaces.Top);
        // Each hedge spans x from 1.2 to 7.6, so the mirrored pair leaves a 2.4 m opening for the
        // 1.5 m path.
        mesh.Mirrored(() => mesh.Taper(new(4.4f, 0, GardenReach - 0.8f), new(6.4f, 0.9f), new(6.2f, 0.7f), 0.7f, Trees.Hedge));
    }
}
