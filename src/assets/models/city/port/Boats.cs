/*
 * Makes props for yachts, motorboats and a buoy, with y = 0 at the water. Both boat builders get
 * their hull from Ships.Hull and stack cabin, mast and rails on it by absolute height, so a new
 * deck height has to be carried through those numbers. The colours are the builders' parameters.
 * Cruiser has to stay above Moored, which puts the same prop in its list.
 */
namespace Tagrun.Assets;

/// <summary>Small craft, modelled from the waterline with the bow towards +z.</summary>
public static class Boats
{
    public static readonly Prop Cruiser = Motorboat(CityPaint.White, Color.Hex(0x31507A));

    public static readonly Prop[] Moored =
    [
        Yacht(CityPaint.White, Color.Hex(0x31507A)), Yacht(Color.Hex(0x31507A), CityPaint.Rust),
        Yacht(CityPaint.White, CityPaint.Teal),
        Cruiser, Motorboat(CityPaint.Rust, CityPaint.White), Motorboat(CityPaint.Teal, CityPaint.Hazard),
    ];

    public static readonly Prop Buoy = new((mesh, _) =>
    {
        // The float starts 0.3 below the water, so its lower edge stays hidden.
        mesh.Lathe([new(1.1f, -0.3f), new(1.1f, 0.6f), new(0.5f, 0.7f), new(0.2f, 3)], CityPaint.Rust.Shaded(1.2f), sides: 6);
        mesh.Box(new(0, 3.2f, 0), new(0.45f), CityPaint.Beacon);
    });

    static Prop Yacht(Color hull, Color trim) => new((mesh, _) =>
    {
        Ships.Hull(mesh, 11, 3.4f, 1.1f, hull, trim, CityPaint.Wood.Shaded(1.25f));
        mesh.Taper(new(0, 1.1f, 0), new(2.1f, 4.2f), new(1.7f, 3), 0.65f, CityPaint.White, new(0, -0.3f));
        mesh.Cone(new(0, 1, 1.2f), new(0, 13, 1.2f), 0.12f, 0.07f, CityPaint.White, sides: 3, caps: false);
        // The sail's outline runs along z and y: its upright edge is at z = 1, just behind the
        // mast at 1.2, and its foot at 2.6 clears the boom.
        mesh.ExtrudeSide(Outline.Of(1, 2.6f, 1, 12.4f, -4, 2.6f), -0.03f, 0.03f, Palette.Cream);
        mesh.Beam(new(0, 2.5f, 1.2f), new(0, 2.5f, -4.2f), new(0.25f), trim);
    });

    static Prop Motorboat(Color hull, Color trim) => new((mesh, _) =>
    {
        Ships.Hull(mesh, 12, 4, 1.4f, hull, trim, CityPaint.Wood.Shaded(1.25f));
        mesh.Block(new(0, 1.4f, 0), new(2.9f, 0.9f, 5), CityPaint.White);
        mesh.Taper(new(0, 2.3f, -0.4f), new(2.8f, 4), new(2.5f, 3.1f), 0.9f,
            CityPaint.DarkGlass.LitAtNight(CityPaint.WarmLight), new(0, -0.3f));
        mesh.Mirrored(() =>
        {
            // The last two points lie on x = 0, so this rail and its mirror image meet at the bow.
            mesh.Tube([new(1.85f, 1.4f, -1), new(1.85f, 2.1f, 0), new(1.85f, 2.1f, 2.8f), new(0, 2.2f, 5.8f),
                new(0, 1.4f, 5.7f)], 0.04f, Palette.Steel, 3);
            // The strip is centred on the cabin's side at x = 1.45, so its one drawn face stands
            // 0.02 clear of it.
            mesh.Box(new(1.45f, 1.9f, 0.2f), new(0.04f, 0.3f, 3.4f), CityPaint.DarkGlass, BoxFaces.Right);
        });
        mesh.Box(new(0, 3.28f, -1), new(2.9f, 0.18f, 4.2f), trim);
        mesh.Cone(new(0, 3.3f, -1), new(0, 5.8f, -1.4f), 0.1f, 0.05f, CityPaint.White, sides: 3, caps: false);
    });
}
