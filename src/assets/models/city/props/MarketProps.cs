/*
 * Makes a market stall and a café table with a parasol for each of the four cloth colours, so the
 * same index in both arrays has the same cloth. The drawing callbacks keep the colour they were
 * made with and choose detail by fidelity: stalls get fewer stripes away from Near, and tables
 * lose their top and chairs.
 */
namespace Tagrun.Assets;

/// <summary>Stalls and café tables for squares and promenades.</summary>
public static class MarketProps
{
    /// <summary>
    /// Must stay above the two arrays: static fields are set in textual order, and ConvertAll would
    /// throw on null.
    /// </summary>
    static readonly Color[] Cloths = CityPaint.Colours(0xC9604C, 0x3C9C86, 0xE0AC45, 0x4F78A8);

    public static readonly Prop[] Stalls = Array.ConvertAll(Cloths, Stall);
    public static readonly Prop[] CafeTables = Array.ConvertAll(Cloths, CafeTable);

    static Prop Stall(Color cloth) => new((mesh, fidelity) =>
    {
        const float Width = 3.8f;
        // Both counts are odd, so the two outer stripes have the cloth's colour at any fidelity.
        var stripes = fidelity == Fidelity.Near ? 7 : 3;
        mesh.Block(default, new(3.3f, 0.95f, 1.7f), CityPaint.Wood);
        mesh.Mirrored(() => mesh.Block(new(1.6f, 0, 0), new(0.1f, 2.9f, 0.1f), CityPaint.White));
        mesh.Box(new(0, 2.5f, 0), new(2.4f, 0.07f, 0.1f), CityPaint.LampGlass);
        for (var tray = 0; tray < Cloths.Length; tray++)
            mesh.Block(new(tray * 0.74f - 1.1f, 0.95f, 0.2f), new(0.62f, 0.2f, 1), Cloths[tray]);

        var roof = Outline.Of(-1.3f, 2.3f, 0, 3, 1.3f, 2.3f, 0, 2.8f);
        for (var stripe = 0; stripe < stripes; stripe++)
            mesh.ExtrudeSide(roof, Width * stripe / stripes - Width / 2, Width * (stripe + 1) / stripes - Width / 2,
                stripe % 2 == 0 ? cloth : CityPaint.White);
    }) { Solids = [Solid.Standing(3.3f, 1.2f, 1.7f)] };

    /// <summary>
    /// The solid covers the table alone; the chairs start beyond its half-width of 0.55.
    /// </summary>
    static Prop CafeTable(Color cloth) => new((mesh, fidelity) =>
    {
        mesh.Lathe([new(0.04f, 0), new(0.04f, 2.4f)], CityPaint.Iron, sides: 3);
        mesh.Lathe([new(0, 2.45f), new(1.55f, 2.15f), new(0, 2.8f)], cloth, sides: 6);
        if (fidelity != Fidelity.Near) return;

        mesh.Lathe([new(0, 0.68f), new(0.58f, 0.72f), new(0, 0.76f)], CityPaint.White, sides: 8);
        mesh.Mirrored(() =>
        {
            mesh.Taper(new(0.9f, 0, 0), new(0.25f), new(0.44f), 0.45f, CityPaint.Wood);
            mesh.Block(new(1.12f, 0.45f, 0), new(0.05f, 0.42f, 0.44f), CityPaint.Wood);
        });
    }) { Solids = [Solid.Standing(1.1f, 0.8f, 1.1f)] };
}
