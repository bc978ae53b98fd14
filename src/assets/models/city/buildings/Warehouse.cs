/*
 * Builds a shed from its outside size and two numbers: turn picks the sheet colour, firm and door
 * paint by remainder, while seed sets height, roof colour and which side windows are lit. Draw
 * visits the four walls with the pen standing on each, then moves it to the wall tops for a row of
 * roofs. DrawWall lays the cladding, then passes north and south to DrawDoors and the others to
 * DrawSide.
 */
namespace Tagrun.Assets;

/// <summary>A shed of ribbed sheet on a brick base, with roller doors and its firm's name across the front.</summary>
/// <param name="turn">Counts up across a map, so that neighbours differ.</param>
public sealed class Warehouse(float width, float depth, int turn, int seed) : Building(width, depth, 8.5f + seed % 4)
{
    const float Base = 1.6f, BayWidth = 15f;

    static readonly Color[] Sheets = CityPaint.Colours(0x7C93A8, 0xC9C4B6, 0x5F8F88, 0xB8745A, 0xD3B377, 0x66748A, 0x93A08A);
    static readonly string[] Firms = ["NORDLINE", "ATLAS CARGO", "PIER 9", "KESTREL", "TRITON", "DOCK 4", "MARLIN CO"];

    /// <summary>
    /// Sheets and Firms both hold seven entries and are indexed by turn, so a colour keeps its
    /// firm; turn 9 gives entry 2 of both. Turn must not be negative.
    /// </summary>
    Color Sheet => Sheets[turn % Sheets.Length];

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.OnWalls(Width, Depth, (side, length) => DrawWall(mesh, side, length, fidelity));

        var bay = Width / Spread.Count(Width, BayWidth);
        foreach (var x in Spread.Evenly(Width, BayWidth))
        {
            using var _ = mesh.At(new(x, Height, 0));
            Roofs.Pitched(
                mesh, bay, Depth, bay * 0.2f, Sheet, seed % 2 == 0 ? Color.Hex(0x8E969E) : Color.Hex(0x9A6A58), eaves: 0.05f);
            // The skylight's foot is sunk into the roof: with a 15 wide bay it starts at 2.55,
            // below the 3 passed to the roof, and ends at 3.75. The fixed luck of 0.2 makes every
            // skylight glow warm.
            foreach (var z in Spread.Evenly(Depth, 11))
                mesh.Taper(new(0, bay * 0.17f, z), new(3, 6), new(1.2f, 6), 1.2f, WindowRows.Pane(Color.Hex(0xA5C4D4), 0.2f));
        }
    }

    void DrawWall(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        mesh.Panel(0, 0, length, Base, 0, Palette.Brick.Shaded(0.6f), Palette.Brick.Shaded(0.8f));
        mesh.Panel(0, Base, length, Height - Base, 0, Sheet.Shaded(0.85f), Sheet);
        if (fidelity == Fidelity.Near)
        {
            foreach (var x in Spread.Evenly(length, 1.1f))
                mesh.Panel(x, Base, 0.22f, Height - Base, 0.03f, Sheet.Shaded(0.72f), Sheet.Shaded(0.86f));
        }

        if (side.IsNorthSouth) DrawDoors(mesh, length, fidelity);
        else DrawSide(mesh, length, fidelity);
    }

    void DrawSide(MeshBuilder mesh, float length, Fidelity fidelity)
    {
        const float Bay = 6.5f;
        var pitch = length / Spread.Count(length, Bay);
        foreach (var x in Spread.Evenly(length, Bay))
        {
            mesh.Panel(
                x, Height - 2.8f, pitch - 2, 1.5f, 0.14f, WindowRows.Pane(Color.Hex(0x4B6A88), Spread.Noise(seed, (int)x, 0)));
            // The half-width shift puts the pier's left side on the edge of its bay, so the first
            // one does not overhang the wall's corner.
            if (fidelity != Fidelity.Far) mesh.Pier(x - pitch / 2 + 0.25f, 0, 0.5f, Height, 0.25f, CityPaint.Concrete);
        }
    }

    void DrawDoors(MeshBuilder mesh, float length, Fidelity fidelity)
    {
        var door = CityPaint.Accents[turn % CityPaint.Accents.Length];
        // Taking 4 off the length keeps the doors clear of the corners. Their lamps end at 5.1,
        // just under the canopy at 5.3.
        foreach (var x in Spread.Evenly(length - 4, 9)) RollerDoor(mesh, x, 5, 4.6f, door, fidelity);
        mesh.Ledge(0, 5.3f, length - 3, 0.22f, 1.8f, CityPaint.Roofing);
        mesh.Panel(0, Height - 2.5f, length * 0.6f, 2.1f, 0.12f, CityPaint.White);
        if (fidelity != Fidelity.Far)
            mesh.Caption(Firms[turn % Firms.Length], 0, Height - 1.45f, length * 0.54f, 1.25f, 0.2f, CityPaint.Sign(door));
    }

    /// <summary>Drawn with the pen on a wall.</summary>
    public static void RollerDoor(MeshBuilder mesh, float x, float width, float height, Color paint, Fidelity fidelity)
    {
        mesh.Panel(x, 0, width + 0.6f, height + 0.3f, 0.08f, CityPaint.Iron);
        mesh.Panel(x, 0, width, height, 0.16f, paint, paint.Shaded(1.25f));
        if (fidelity != Fidelity.Near) return;

        for (var y = 0.55f; y < height; y += 0.55f) mesh.Panel(x, y, width, 0.05f, 0.18f, paint.Shaded(0.7f));
        mesh.Ledge(x, height + 0.35f, 0.8f, 0.15f, 0.4f, CityPaint.LampGlass);
    }
}
