/*
 * Draws the top of a building with the pen at the centre of its roof, at the height of the walls.
 * Draw chooses a shape from the design: gable and mansard roofs are solids that rise from the pen,
 * while flat ones sink a deck below it, strew clutter there and may add a crest or a hoarding at
 * the front edge. Colours and variations come from the design's seed alone, so a building looks
 * the same each time it is drawn. Flat, Pitched and Chimney hold no state and can be used without
 * a design.
 */
namespace Tagrun.Assets;

public enum RoofStyle { Flat, Crested, Mansard, Gable }

/// <summary>Roofs and what stands on them, drawn with the pen at the top of the walls.</summary>
public static class Roofs
{
    public static readonly Color[] Tiles = CityPaint.Colours(0xB4593F, 0x56606F, 0xC47650, 0x4C6A68, 0x86493E);
    static readonly Color[] Felts = CityPaint.Colours(0x6A6E78, 0x8B8880, 0x595E69, 0x9A8F80, 0x77828A);

    public static void Draw(MeshBuilder mesh, float width, float depth, TerraceDesign design, Fidelity fidelity)
    {
        // The seed must not be negative here or in Flat, since a negative remainder would be no
        // valid index.
        var tiles = Tiles[design.Seed % Tiles.Length];
        switch (design.Roof)
        {
            case RoofStyle.Gable:
                DrawGable(mesh, width, depth, design, tiles, fidelity);
                break;
            case RoofStyle.Mansard:
                DrawMansard(mesh, width, depth, design, tiles, fidelity);
                break;
            default:
                Flat(mesh, width, depth, design.Trim, design.Seed, fidelity);
                if (design.Roof == RoofStyle.Crested) DrawCrest(mesh, width, depth, design);
                else if (design.Seed % 5 == 0) DrawHoarding(mesh, width, depth, design.Seed / 5, fidelity);
                break;
        }
    }

    /// <summary>A sunken deck inside a coping, with clutter on it.</summary>
    public static void Flat(MeshBuilder mesh, float width, float depth, Color coping, int seed, Fidelity fidelity)
    {
        const float Sunk = 0.6f, Coping = 0.45f;
        var (outer, inner) =
            (Outline.Rectangle(new(width, depth)), Outline.Rectangle(new(width - 2 * Coping, depth - 2 * Coping)));
        Vector3[] rim = outer.Level(default), lip = inner.Level(default), deck = inner.Level(new(0, -Sunk, 0));
        // The wrap of next joins corner 3 back to corner 0 and closes the ring.
        for (int i = 0, next = 1; i < 4; i++, next = (i + 1) % 4)
        {
            mesh.QuadFacing(Vector3.UnitY, rim[i], rim[next], lip[next], lip[i], coping);
            // The corners lie around the origin, so the negated sum of two of them points from
            // their edge to the middle. For corners (4, 0, -3) and (4, 0, 3) it is (-8, 0, 0),
            // which turns the inner wall towards the deck.
            mesh.QuadFacing(-lip[i] - lip[next], lip[i], lip[next], deck[next], deck[i], coping.Shaded(0.75f));
        }

        var felt = Felts[seed % Felts.Length];
        mesh.QuadFacing(Vector3.UnitY, deck[0], deck[1], deck[2], deck[3], felt);
        // From here y 0 is the deck, where both the felt strips and the clutter have to lie.
        using var _ = mesh.At(new(0, -Sunk, 0));
        if (fidelity != Fidelity.Far) Mend(mesh, width - 2 * Coping, depth - 2 * Coping, felt, seed);
        // The clutter's area ends 2.5 short of the front and back edges, which keeps its grid
        // behind the hoarding that DrawHoarding puts 1 inside the front edge.
        RoofClutter.Scatter(mesh, width - 3, depth - 5, seed, fidelity);
    }

    /// <summary>
    /// Newer and older lengths of felt, and a row of pavers for whoever climbs up to the plant, so that a flat roof seen
    /// from above is never one grey sheet.
    /// </summary>
    static void Mend(MeshBuilder mesh, float width, float depth, Color felt, int seed)
    {
        const float Margin = 0.5f, Walkway = 1.1f;
        // A seed of its own keeps these draws out of step with those in Scatter, which starts from
        // the plain seed.
        var chance = new Random(seed * 7 + 3);
        var (roomX, roomZ) = (width - 2 * Margin, depth - 2 * Margin);
        if (roomX < Walkway || roomZ < Walkway) return;

        for (var strip = 0; strip < 3; strip++)
        {
            var (w, d) = (MathF.Min(roomX, chance.Range(3f, 9f)), MathF.Min(roomZ, chance.Range(2.5f, 6f)));
            // A strip may only move by the room it leaves over: one 6 wide in a room of 8 shifts
            // by at most 1 either way, so it cannot run onto the margin. The size has to be drawn
            // first for this.
            var (x, z) = (chance.Range(-(roomX - w) / 2, (roomX - w) / 2), chance.Range(-(roomZ - d) / 2, (roomZ - d) / 2));
            mesh.Patch(x, z, w, d, felt.Shaded(1 + chance.Sign() * 0.12f));
        }

        // On a deck with 4.4 of room or less, the walkway would cover a quarter of it or more, so
        // it is left out.
        if (roomX > 4 * Walkway)
            mesh.Patch(chance.Range(-roomX / 4, roomX / 4), 0, Walkway, roomZ, CityPaint.Concrete.Shaded(1.1f), coats: 2);
    }

    /// <summary>Two slopes with their ridge along z, between gable ends in the wall's colour.</summary>
    public static void Pitched(
        MeshBuilder mesh, float width, float depth, float rise, Color wall, Color tiles, float eaves = 0.4f)
    {
        const float Thickness = 0.3f;
        var (half, reach) = (width / 2, width / 2 + eaves);
        // The eaves carry the slope on past the wall at the same pitch. With a width of 10, a rise
        // of 4.2 and eaves of 0.1 they end 0.084 below the wall top. The width must not be zero.
        var drop = -rise * eaves / half;
        mesh.Triangle(new(half, 0, depth / 2), new(0, rise, depth / 2), new(-half, 0, depth / 2), wall);
        mesh.Triangle(new(-half, 0, -depth / 2), new(0, rise, -depth / 2), new(half, 0, -depth / 2), wall);
        // Cross-section of the right-hand slope: underside, eaves edge, upper face, ridge. Side 2,
        // from the third point to the fourth, is the upper face and the only one that gets tiles,
        // so the order of the points matters.
        var section = Outline.Of(0, rise, reach, drop, reach, drop + Thickness, 0, rise + Thickness);
        var verge = new Vector3(0, 0, depth / 2 + 0.4f);
        Vector3[][] ends = [section.Crosswise(-verge), section.Crosswise(verge)];
        mesh.Mirrored(() => mesh.Loft(ends, (_, side) => side == 2 ? tiles : CityPaint.White));
    }

    public static void Chimney(MeshBuilder mesh, Vector3 foot, float height, Fidelity fidelity)
    {
        mesh.Block(foot, new(0.9f, height, 1.5f), Palette.Brick.Shaded(0.85f));
        if (fidelity != Fidelity.Far) mesh.Block(foot + Vector3.UnitY * height, new(0.4f, 0.5f, 1f), CityPaint.Iron);
    }

    static void DrawGable(MeshBuilder mesh, float width, float depth, TerraceDesign design, Color tiles, Fidelity fidelity)
    {
        var rise = MathF.Min(width * 0.42f, 5.2f);
        Pitched(mesh, width, depth, rise, design.Wall, tiles, eaves: 0.1f);
        // The ridge, with the thickness of the roof, tops out at rise + 0.3, so the stack ends 0.1
        // above it.
        Chimney(mesh, new(width * 0.25f, 0, -depth * 0.15f), rise + 0.4f, fidelity);

        using var _ = mesh.OnWall(Compass.North, width, depth);
        if (fidelity != Fidelity.Far) mesh.Arch(0, 0.6f, 1.6f, 2.1f, 0.06f, design.Trim);
        mesh.Arch(0, 0.75f, 1.25f, 1.8f, 0.14f, WindowRows.Pane(CityPaint.DarkGlass.Color, Spread.Noise(design.Seed, 0, 0)));
    }

    static void DrawMansard(MeshBuilder mesh, float width, float depth, TerraceDesign design, Color tiles, Fidelity fidelity)
    {
        const float Rise = 3.1f, Lean = 1.3f;
        var top = new Vector2(width, depth) - new Vector2(2 * Lean);
        mesh.Taper(default, new(width, depth), top, Rise, tiles);
        // The upper slope starts 0.2 wider on each side than the top of the lower one, which forms
        // a small lip. It ends at 4.1, and the chimneys at 4.9 stand clear of it.
        mesh.Taper(new(0, Rise, 0), top + new Vector2(0.4f), top * 0.3f, 1f, tiles.Shaded(0.85f));
        mesh.Mirrored(() => Chimney(mesh, new(width / 2 - 1, 0, 0), Rise + 1.8f, fidelity));
        if (fidelity == Fidelity.Far) return;

        using var _ = mesh.OnWall(Compass.North, width, depth);
        foreach (var x in Spread.Evenly(width - 2, 3.6f))
        {
            // Inside the wall's space z grows into the building. The dormer runs from 0.05 to
            // 1.35, while the slope has only gone back 0.96 at the dormer's top, so its rear end
            // is buried in the roof.
            mesh.Block(new(x, 0.3f, 0.7f), new(1.6f, 2f, 1.3f), design.Trim);
            mesh.Panel(
                x, 0.6f, 1.1f, 1.4f, 0.02f, WindowRows.Pane(CityPaint.DarkGlass.Color, Spread.Noise(design.Seed, (int)x, 0)));
        }
    }

    static void DrawCrest(MeshBuilder mesh, float width, float depth, TerraceDesign design)
    {
        var half = MathF.Min(width * 0.3f, 5);
        // Only the right half is listed, from the top down, and Symmetric adds the left. Even
        // seeds give a pointed crest and odd ones a stepped crest.
        var crest = design.Seed % 2 == 0
            ? Outline.Of(0, 2.3f, half, 0.6f, half, 0)
            : Outline.Of(half / 2, 1.9f, half / 2, 1, half, 1, half, 0);
        mesh.ExtrudeFront(crest.Symmetric(), depth / 2 - 0.5f, depth / 2 + 0.1f, design.Trim);
        mesh.Disc(new(0, 1, depth / 2 + 0.2f), Vector3.UnitZ, 0.5f, design.Wall.Shaded(0.7f), sides: 6);
    }

    static void DrawHoarding(MeshBuilder mesh, float width, float depth, int seed, Fidelity fidelity)
    {
        // The -0.6 sets the hoarding on the deck and has to match Sunk in Flat.
        using var _ = mesh.At(new(0, -0.6f, depth / 2 - 1));
        Adverts.Hoarding(mesh, MathF.Min(width - 3, 10), seed, fidelity);
    }
}
