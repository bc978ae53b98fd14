/*
 * Draws flat markings and paving patterns as thin layers, each lifted by a number of coats so that
 * later paint shows above earlier paint. Patches and discs take ground coordinates from the
 * upright pen, while ribbons need OnGround, under which the pen's y becomes +z. That scope must be
 * closed before upright drawing goes on, and must not be opened twice. The methods keep no state
 * of their own, so the caller sets the pen first.
 */
namespace Tagrun.Assets;

/// <summary>Paint and patterns that lie on the ground of a lot, drawn round the pen.</summary>
public static class GroundPaint
{
    /// <summary>The height between one coat and the next, enough for the depth buffer to tell them apart.</summary>
    public const float Coating = 0.015f;

    public static readonly Color White = Color.Hex(0xE4E2DA), Yellow = Color.Hex(0xDDB44E);
    static readonly Color Gravel = Color.Hex(0xDCC9A2);

    public static void Patch(this MeshBuilder mesh, Plot plot, float y, Coat coat) =>
        mesh.Quad(new(plot.West, y, plot.South), new(plot.West, y, plot.North), new(plot.East, y, plot.North),
            new(plot.East, y, plot.South), coat);

    /// <summary>
    /// Height is counted in coats here, not units: coats: 2 lies at 0.03. Paint that overlaps
    /// another colour needs a higher count.
    /// </summary>
    public static void Patch(this MeshBuilder mesh, float x, float z, float width, float depth, Coat coat, int coats = 1) =>
        mesh.Patch(Plot.Around(new(x, 0, z), width, depth), coats * Coating, coat);

    /// <summary>Lays the pen on its back, so that text and ribbons lie on the ground and read towards +z.</summary>
    public static MeshBuilder.Scope OnGround(this MeshBuilder mesh, int coats = 1) =>
        mesh.At(new(0, coats * Coating, 0), new Vector3(90, 0, 0));

    public static void Frame(MeshBuilder mesh, float width, float depth, float line, Coat coat)
    {
        using var _ = mesh.OnGround();
        var corners = Outline.Rectangle(new(width, depth)).Points;
        // The first corner is repeated at the end to close the ribbon into a loop.
        mesh.Ribbon([.. corners, corners[0]], line, coat);
    }

    public static void ParkingBays(MeshBuilder mesh, float length, float depth, float bay)
    {
        var pitch = length / Spread.Count(length, bay);
        mesh.Patch(0, 0, length, 0.14f, White);
        // A row of n bays has n + 1 dividers: this is the first, and the loop adds one at the
        // right edge of each bay. The long line at z = 0 splits them into two rows, each half of
        // depth deep.
        mesh.Patch(-length / 2, 0, 0.14f, depth, White);
        foreach (var x in Spread.Evenly(length, bay)) mesh.Patch(x + pitch / 2, 0, 0.14f, depth, White);
    }

    /// <summary>A hatched box that asks drivers to leave a way in free.</summary>
    public static void KeepClear(MeshBuilder mesh, float width, float depth)
    {
        const float Line = 0.25f, Pitch = 1.1f;
        Frame(mesh, width, depth, Line, Yellow);
        // Opened after Frame has closed its own scope; opened earlier, it would tip Frame's pen
        // over twice.
        using var _ = mesh.OnGround();
        var (halfWidth, halfDepth) = (width / 2 - Line, depth / 2 - Line);
        // A stripe follows x = z + shift, and beyond halfWidth + halfDepth it misses the box. In
        // an 8 by 4 box, shift 3 is trimmed to z from -1.75 to 0.75, so it runs from (1.25, -1.75)
        // to (3.75, 0.75).
        for (var shift = -halfWidth - halfDepth + Pitch / 2; shift < halfWidth + halfDepth; shift += Pitch)
        {
            // Each stripe runs at 45 degrees, trimmed to the inside of the frame.
            var (from, to) = (MathF.Max(-halfDepth, -halfWidth - shift), MathF.Min(halfDepth, halfWidth - shift));
            // Also drops slivers at the corners, where the trimmed range is no longer than a
            // line's width.
            if (to - from > Line) mesh.Ribbon([new(from + shift, from), new(to + shift, to)], Line * 0.8f, Yellow);
        }
    }

    public static void SpawnBay(MeshBuilder mesh, Color side)
    {
        var paint = Color.Blend(side, White, 0.2f);
        mesh.Patch(0, 0, 4.2f, 7, paint);
        // The darker inside is 0.6 smaller both ways and one coat higher, which leaves a border of
        // 0.3.
        mesh.Patch(0, 0, 3.6f, 6.4f, Color.Blend(side, Palette.Asphalt, 0.72f), coats: 2);
        using var _ = mesh.OnGround();
        mesh.Ribbon([new(-0.9f, 4.4f), new(0, 5.2f), new(0.9f, 4.4f)], 0.45f, paint);
    }

    /// <summary>Arrows that lead up to the foot of a ramp.</summary>
    public static void RunUp(MeshBuilder mesh, float foot)
    {
        using var _ = mesh.OnGround();
        // Gives three arrows: for a foot at 10 they start at z = 6, 2.5 and -1, and the nearest
        // tip is 2.5 short of the ramp.
        for (var z = foot - 4; z > foot - 13; z -= 3.5f) mesh.Ribbon([new(-2, z), new(0, z + 1.5f), new(2, z)], 0.6f, Yellow);
    }

    public static void ParkPaths(MeshBuilder mesh, IEnumerable<Vector2> gates, float width, float circle)
    {
        using (mesh.OnGround())
        {
            // Paths start at the centre and stop 0.45 of their width before the gate. A gate at
            // the centre itself has no direction to normalise.
            foreach (var gate in gates)
                mesh.Ribbon([Vector2.Zero, gate - Vector2.Normalize(gate) * width * 0.45f], width, Gravel);
        }

        mesh.Disc(new(0, 2 * Coating, 0), Vector3.UnitY, circle, Gravel, sides: 24);
        mesh.Disc(new(0, 3 * Coating, 0), Vector3.UnitY, circle * 0.6f, Palette.Brick.Shaded(1.1f),
            sides: 24, innerRadius: circle * 0.52f);
    }

    public static void PlazaPattern(MeshBuilder mesh, float width, float depth)
    {
        const float Grid = 7f;
        var (warm, radius) = (Color.Hex(0xC58F72), MathF.Min(width, depth) * 0.3f);
        foreach (var x in Spread.Evenly(width, Grid)) mesh.Patch(x, 0, 0.6f, depth, CityPaint.Concrete);
        foreach (var z in Spread.Evenly(depth, Grid)) mesh.Patch(0, z, width, 0.6f, CityPaint.Concrete);
        // The rings can share one height because each begins at the radius where the last ended:
        // in a 40 by 30 plaza, at 0, 2.25, 4.5 and 6.75.
        for (var ring = 0; ring < 4; ring++)
            mesh.Disc(new(0, 3 * Coating, 0), Vector3.UnitY, radius * (ring + 1) / 4,
                ring % 2 == 0 ? Palette.Cream : warm, 24, radius * ring / 4);
    }

    public static void Rails(MeshBuilder mesh, float length, float gauge) => mesh.Mirrored(() =>
    {
        foreach (var z in (float[])[-gauge / 2, gauge / 2])
        {
            // Only the half from x = 0 to length / 2 is drawn; Mirrored supplies the other. The
            // yellow shows 0.25 on each side of the iron.
            mesh.Patch(length / 4, z, length / 2, 1.6f, Yellow);
            mesh.Patch(length / 4, z, length / 2, 1.1f, CityPaint.Iron, coats: 2);
        }
    });

    public static void Boardwalk(MeshBuilder mesh, float length, float depth)
    {
        const float Width = 11f, Board = 0.9f, Gap = 0.05f;
        // This z puts the deck's edge 1 inside the -z side of the lot: at depth 30 it is -8.5, and
        // the boards reach from -14 to -3.
        var (pitch, z, weathered) = (length / Spread.Count(length, Board), (Width - depth) / 2 + 1, Color.Hex(0x9C8267));
        mesh.Patch(0, z, length, Width + 0.5f, weathered.Shaded(0.6f));
        // The boards lie one coat above the dark base, which shows through the gaps.
        foreach (var x in Spread.Evenly(length, Board))
            mesh.Patch(x, z, pitch - Gap, Width, weathered.Shaded(0.95f + 0.2f * Spread.Noise(0, (int)(x * 4), 0)), coats: 2);
    }
}
