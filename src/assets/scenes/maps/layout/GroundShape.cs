/*
 * Turns the layout into a plain list of triangles for the ground collider, three corners each and
 * with no shared vertices. The constructor does all the work: each Add method and Level break
 * their shape into quads and triangles, and Triangle alone appends to Corners. Corners run
 * clockwise seen from the outside, which is from above for level ground, and new shapes must keep
 * to that. Lots and ramps have to be in the layout beforehand, as later additions are not picked
 * up.
 */
namespace Tagrun.Assets;

/// <summary>The one surface that wheels and feet meet: roads, sloped kerbs, pavements, lots, ramps and the sea bed.</summary>
sealed class GroundShape
{
    // Contacts with very large triangles lose precision.
    const float LongestTile = 32f;

    public GroundShape(CityLayout city)
    {
        foreach (var asphalt in city.Network.Asphalt) Level(asphalt, 0);
        foreach (var lot in city.Lots) Level(lot.Plot, Block.Height);
        foreach (var water in city.Plan.Waters) Level(water.Overlap(city.Plan.Bounds), CityLayout.SeaBedLevel);
        foreach (var block in city.Blocks) AddPavements(block);
        foreach (var road in city.Network.Roads)
        {
            if (road.Median is { } median) AddIsland(median);
        }

        foreach (var ramp in city.Ramps) AddRamp(ramp.Foot);
    }

    public List<Vector3> Corners { get; } = [];

    void AddPavements(Block block)
    {
        foreach (var side in block.StreetSides)
        {
            Level(block.Pavement(side), Block.Height);
            AddKerb(block.Pavement(side), side);
        }

        foreach (var side in block.Corners)
        {
            // The flat road fills what the rounded pavement leaves free of its square.
            Level(block.CornerSquare(side), 0);
            AddCorner(block.Inner.Corner(side), side, Block.PavementWidth);
        }
    }

    void AddIsland(Plot island)
    {
        Level(island, Block.Height);
        foreach (var side in CompassRose.All)
        {
            AddKerb(island, side);
            AddCorner(island.Corner(side), side, radius: 0);
        }
    }

    void AddKerb(Plot raised, Compass side)
    {
        // For a north side the corners run south-west, north-west, north-east, south-east: the
        // inner edge is raised by 0.12 and the outer one lies on the road.
        foreach (var piece in raised.Beyond(side, Block.KerbRun).Tiles(LongestTile))
            Quad(Raised(piece.Corner(side.Opposite)), piece.Corner(side.Left),
                piece.Corner(side), Raised(piece.Corner(side.Right)));
    }

    void AddCorner(Vector3 centre, Compass side, float radius)
    {
        // A block's corner has its pavement rim at 4.5 and its kerb foot at 4.8. With radius 0 the
        // rim shrinks to the centre, so the first triangle and half of each quad collapse and are
        // dropped by Triangle, leaving a small cone.
        var foot = radius + Block.KerbRun;
        foreach (var (from, to) in Block.CornerFan(side))
        {
            Triangle(Raised(centre), Raised(centre + from * radius), Raised(centre + to * radius));
            Quad(Raised(centre + from * radius), centre + from * foot, centre + to * foot, Raised(centre + to * radius));
        }
    }

    void AddRamp(Spot foot)
    {
        // The wedge is given in units of half its width, its height and its length, starting at
        // the foot. It has no underside.
        Vector3 nearLeft = At(-1, 0, 0), nearRight = At(1, 0, 0), farLeft = At(-1, 0, 1), farRight = At(1, 0, 1);
        Vector3 topLeft = At(-1, 1, 1), topRight = At(1, 1, 1);
        Quad(nearLeft, topLeft, topRight, nearRight);
        Quad(farRight, topRight, topLeft, farLeft);
        Triangle(farLeft, topLeft, nearLeft);
        Triangle(nearRight, topRight, farRight);

        Vector3 At(float x, float y, float z) => foot.ToWorld(new(x * Ramp.Width / 2, y * Ramp.Height, z * Ramp.Length));
    }

    void Level(Plot plot, float y)
    {
        foreach (var tile in plot.Tiles(LongestTile))
            Quad(new(tile.West, y, tile.South), new(tile.West, y, tile.North),
                new(tile.East, y, tile.North), new(tile.East, y, tile.South));
    }

    static Vector3 Raised(Vector3 point) => point with { Y = Block.Height };

    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // Dropping whole triangles keeps the count a multiple of three, which readers that step by
        // three rely on.
        if (a != b && b != c && c != a) Corners.AddRange(a, b, c);
    }
}
