/*
 * Covers a city block with raised ground: straight pavements, rounded corners and lots all lie at
 * Top, and kerbs slope from there to the road. DrawPavement and DrawCorner use the same kerb
 * width, colours and slope, so that their edges meet. Surfaces that share a height are cut to lie
 * side by side, while bands and joints are lifted by Joint to show on top of them.
 */
namespace Tagrun.Assets;

/// <summary>Kerbs, flagstones and the ground of the lots. Drawn in world space.</summary>
public static class BlockSurface
{
    public static readonly Color Kerbstone = Color.Hex(0xCFCBC1);

    static readonly Color Flags = Palette.Pavement.Shaded(0.94f), Band = Color.Hex(0xA3948A);

    const float KerbWidth = 0.3f, FurnitureBand = 1.15f, Flagstone = 1.6f, Joint = 0.006f;
    const float Top = Block.Height;

    /// <summary>A stretch of straight pavement whose kerb is on the given side.</summary>
    public static void DrawPavement(MeshBuilder mesh, Plot pavement, Compass side, Fidelity fidelity)
    {
        var slope = pavement.Beyond(side, Block.KerbRun);
        // The two corners next to the pavement are raised and the two next to the road are not,
        // which tilts the strip into a slope.
        mesh.Quad(Raised(slope.Corner(side.Opposite)), slope.Corner(side.Left), slope.Corner(side),
            Raised(slope.Corner(side.Right)), Kerbstone.Shaded(0.72f));
        mesh.Patch(pavement.Strip(side, KerbWidth), Top, Kerbstone);

        // The flags give up the strip that the kerbstone has taken, as two patches at one height
        // would flicker.
        var flags = pavement.Grown(side, -KerbWidth);
        mesh.Patch(flags, Top, Flags);
        if (fidelity != Fidelity.Near) return;

        mesh.Patch(flags.Strip(side, FurnitureBand), Top + Joint, Band);
        DrawJoints(mesh, flags.Grown(side, -FurnitureBand), Flagstone, Flags.Shaded(0.86f));
    }

    public static void DrawCorner(MeshBuilder mesh, Block block, Compass side)
    {
        const float Edge = Block.PavementWidth, Paved = Edge - KerbWidth, Foot = Edge + Block.KerbRun;
        var centre = block.Inner.Corner(side);
        // The fan is round and its plot square, so asphalt goes underneath to fill what the curve
        // leaves open.
        mesh.Patch(block.CornerSquare(side), 0, Palette.Asphalt.Shaded(1.15f));
        foreach (var (from, to) in Block.CornerFan(side))
        {
            mesh.Triangle(Raised(centre), At(from, Paved), At(to, Paved), Flags);
            mesh.Quad(At(from, Paved), At(from, Edge), At(to, Edge), At(to, Paved), Kerbstone);
            // The outer points skip At and keep the height of the centre, so the ring falls from
            // the kerb to the road.
            mesh.Quad(At(from, Edge), centre + from * Foot, centre + to * Foot, At(to, Edge), Kerbstone.Shaded(0.72f));
        }

        Vector3 At(Vector3 outwards, float radius) => Raised(centre + outwards * radius);
    }

    public static void DrawLot(MeshBuilder mesh, Plot plot, GroundCover cover, Fidelity fidelity)
    {
        var (colour, tile, variation) = cover switch
        {
            GroundCover.Paving => (Color.Hex(0xC2B7A3), 3.5f, 0.05f),
            GroundCover.Asphalt => (Palette.Asphalt.Shaded(1.4f), 9f, 0.03f),
            GroundCover.Concrete => (Color.Hex(0x8F8F8B), 6f, 0.06f),
            GroundCover.Grass => (Palette.Grass, 6f, 0.04f),
            _ => (Palette.Grass.Shaded(0.8f), float.MaxValue, 0f),
        };
        // The default cover has no variation and an endless tile, so it must take this branch and
        // never be split into tiles.
        if (fidelity == Fidelity.Far || variation == 0) mesh.Patch(plot, Top, colour);
        else Mottle(mesh, plot, tile, colour, variation);

        if (fidelity == Fidelity.Near && cover is (GroundCover.Paving or GroundCover.Concrete))
            DrawJoints(mesh, plot, tile, colour.Shaded(0.84f));
    }

    static void DrawJoints(MeshBuilder mesh, Plot plot, float size, Color colour)
    {
        var width = 0.03f + size * 0.01f;
        // Each joint is one strip across the whole plot, taken from the first slab of its column
        // or row: 10 by 8 slabs need 18 strips. The exact comparisons rely on those slabs having
        // the very same edge value as the plot.
        foreach (var slab in plot.Tiles(size))
        {
            if (slab.South == plot.South)
                mesh.Patch(plot with { West = slab.West, East = slab.West + width }, Top + Joint, colour);
            if (slab.West == plot.West)
                mesh.Patch(plot with { South = slab.South, North = slab.South + width }, Top + Joint, colour);
        }
    }

    static void Mottle(MeshBuilder mesh, Plot plot, float size, Color colour, float variation)
    {
        // Noise from the tile's position gives it the same shade on every draw. Paving with noise
        // 0.75 is shaded by 1 + 0.05 * 0.5 = 1.025.
        foreach (var tile in plot.Tiles(size))
            mesh.Patch(
                tile, Top, colour.Shaded(1 + variation * (2 * Spread.Noise(1, (int)(tile.West * 2), (int)(tile.South * 2)) - 1)));
    }

    static Vector3 Raised(Vector3 point) => point with { Y = Top };
}
