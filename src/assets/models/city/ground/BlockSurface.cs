namespace Tagrun.Assets;

/// <summary>Kerbs, flagstones and the ground of the lots. Drawn in world space.</summary>
public static class BlockSurface
{
    public static readonly Color Kerbstone = Color.Hex(0xD6D2C8);

    const float KerbWidth = 0.3f, Flagstone = 2.2f;
    const float Top = Block.Height;

    /// <summary>A stretch of straight pavement whose kerb is on the given side.</summary>
    public static void DrawPavement(MeshBuilder mesh, Plot pavement, Compass side, Fidelity fidelity)
    {
        var slope = pavement.Beyond(side, Block.KerbRun);
        mesh.Quad(Raised(slope.Corner(side.Opposite)), slope.Corner(side.Left), slope.Corner(side), Raised(slope.Corner(side.Right)), Kerbstone.Shaded(0.82f));
        mesh.Patch(pavement.Strip(side, KerbWidth), Top, Kerbstone);

        var flags = pavement.Grown(side, -KerbWidth);
        if (fidelity == Fidelity.Near) Mottle(mesh, flags, Flagstone, Palette.Pavement, 0.045f);
        else mesh.Patch(flags, Top, Palette.Pavement);
    }

    public static void DrawCorner(MeshBuilder mesh, Block block, Compass side)
    {
        const float Edge = Block.PavementWidth, Flags = Edge - KerbWidth, Foot = Edge + Block.KerbRun;
        var centre = block.Inner.Corner(side);
        mesh.Patch(block.CornerSquare(side), 0, Palette.Asphalt.Shaded(1.15f));
        foreach (var (from, to) in Block.CornerFan(side))
        {
            mesh.Triangle(Raised(centre), At(from, Flags), At(to, Flags), Palette.Pavement);
            mesh.Quad(At(from, Flags), At(from, Edge), At(to, Edge), At(to, Flags), Kerbstone);
            mesh.Quad(At(from, Edge), centre + from * Foot, centre + to * Foot, At(to, Edge), Kerbstone.Shaded(0.82f));
        }

        Vector3 At(Vector3 outwards, float radius) => Raised(centre + outwards * radius);
    }

    public static void DrawLot(MeshBuilder mesh, Plot plot, GroundCover cover, Fidelity fidelity)
    {
        var (colour, tile, variation) = cover switch
        {
            GroundCover.Paving => (Color.Hex(0xCFC6B4), 3.5f, 0.035f),
            GroundCover.Asphalt => (Palette.Asphalt.Shaded(1.4f), 9f, 0.03f),
            GroundCover.Concrete => (Color.Hex(0x999994), 6f, 0.05f),
            GroundCover.Grass => (Palette.Grass, 6f, 0.04f),
            _ => (Palette.Grass.Shaded(0.8f), float.MaxValue, 0f),
        };
        if (fidelity == Fidelity.Far || variation == 0) mesh.Patch(plot, Top, colour);
        else Mottle(mesh, plot, tile, colour, variation);
    }

    static void Mottle(MeshBuilder mesh, Plot plot, float size, Color colour, float variation)
    {
        foreach (var tile in plot.Tiles(size))
            mesh.Patch(tile, Top, colour.Shaded(1 + variation * (2 * Spread.Noise(1, (int)(tile.West * 2), (int)(tile.South * 2)) - 1)));
    }

    static Vector3 Raised(Vector3 point) => point with { Y = Top };
}
