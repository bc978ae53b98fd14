/*
 * Piles up shipping containers in rows of differing height. The constructor draws each row's
 * height from noise and makes one solid per row; Draw then picks a container for each place and
 * moves it there. Both rely on Foot for a row's position, and on the same seed, so each redraw, at
 * any fidelity, gives the same stack.
 */
namespace Tagrun.Assets;

/// <summary>Shipping containers side by side, lengthwise along z, each row piled to its own height.</summary>
public sealed class ContainerStack : Structure
{
    /// <summary>
    /// Containers are 2.44 wide, so rows stand 0.16 apart.
    /// </summary>
    public const float RowPitch = 2.6f;
    public static readonly Vector3 Size = new(2.44f, 2.6f, 12.2f);

    static readonly Prop[] Containers =
    [
        Container(0xB5563F, "TRITON"), Container(0x3F6E9C, "NORDLINE"), Container(0xD9A544, ""), Container(0x43917F, "KESTREL"),
        Container(0xD8D4C8, ""), Container(0xCB763B, "ATLAS"), Container(0x6C7886, ""), Container(0x8A3F3C, ""),
    ];

    readonly int[] piles;
    readonly int seed;

    public ContainerStack(int rows, int tallest, int seed)
    {
        this.seed = seed;
        // The cast rounds down, so a pile has 1 to tallest containers: noise of 0.6 with tallest 4
        // gives 1 + 2 = 3. The -1 keeps this draw apart from those for levels, which start at 0.
        // Piles has to be set before Solids, as Foot reads its length.
        piles = [.. Enumerable.Range(0, rows).Select(row => 1 + (int)(Spread.Noise(seed, row, -1) * tallest))];
        // The solids are a full pitch wide, which closes the gaps between rows.
        Solids = [.. piles.Select((pile, row) => Solid.Standing(Foot(row), RowPitch, pile * Size.Y, Size.Z))];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        for (var row = 0; row < piles.Length; row++)
        for (var level = 0; level < piles[row]; level++)
        {
            // Hidden on both long sides when each neighbour reaches above this level. With piles
            // of 2, 3 and 2, the middle row's levels 0 and 1 count and level 2 does not. Such
            // containers go without ribs and lettering up close.
            var isBuried = row > 0 && row < piles.Length - 1 && piles[row - 1] > level && piles[row + 1] > level;
            using var _ = mesh.At(Foot(row) + Vector3.UnitY * level * Size.Y);
            var container = Containers[(int)(Spread.Noise(seed, row, level) * Containers.Length)];
            container.Draw(mesh, isBuried && fidelity == Fidelity.Near ? Fidelity.Middle : fidelity);
        }
    }

    /// <summary>
    /// Centres the rows on x = 0: four rows stand at -3.9, -1.3, 1.3 and 3.9.
    /// </summary>
    Vector3 Foot(int row) => new((row - (piles.Length - 1) / 2f) * RowPitch, 0, 0);

    static Prop Container(int hex, string line) => new((mesh, fidelity) =>
    {
        var paint = Color.Hex(hex);
        mesh.Box(new(0, Size.Y / 2, 0), Size, paint.Shaded(1.05f), BoxFaces.Top);
        mesh.OnWalls(Size.X, Size.Z, (side, length) =>
        {
            mesh.Panel(0, 0, length, Size.Y, 0, paint.Shaded(0.8f), paint);
            if (fidelity != Fidelity.Near) return;

            // The short ends get thin ribs set close, the long sides broad ones further apart.
            foreach (var x in Spread.Evenly(length - 0.3f, side.IsNorthSouth ? 0.5f : 0.85f))
                mesh.Panel(
                    x, 0.18f, side.IsNorthSouth ? 0.06f : 0.3f, Size.Y - 0.36f, 0.02f, paint.Shaded(0.66f), paint.Shaded(0.8f));
            if (side == Compass.East && line != "") mesh.Caption(line, 0, 1.4f, 7, 0.9f, 0.05f, CityPaint.White);
        });
    });
}
