/*
 * Builds the pieces of a filling station: a floor marker as a mesh, and a canopy, a pump, a store
 * and a sign pole as props. A prop pairs a drawing callback with optional Solids and Lamps, so a
 * change of size has to reach both the drawing and those lists. The store hands its north wall to
 * the shop front code and its other walls to DressBack. Static fields are set from top to bottom,
 * so Brand has to stay above Market, which shades it.
 */
namespace Tagrun.Assets;

/// <summary>The parts of a gas station.</summary>
public static class FuelProps
{
    /// <summary>From the middle of the bay to each pump.</summary>
    public const float IslandOffset = 5f;

    public const float ShopDepth = 9f, SignPoleHeight = 9f;
    /// <summary>
    /// Clearance is the height of the canopy's underside; its columns, lamps, fascia and solids are
    /// measured from it.
    /// </summary>
    const float ShopWidth = 20f, ShopHeight = 4.8f, Clearance = 5.2f;

    public static readonly Color Brand = Color.Hex(0x1F9C7C);

    static readonly Shop Market = new("OCTA MARKET 24H", Wares.Shelves, Brand.Shaded(0.8f), 3);

    /// <summary>A glowing frame that lies on the floor of the bay.</summary>
    public static readonly Mesh Marker = MeshBuilder.Model("fuel marker", mesh =>
    {
        var glow = Coat.Glowing(Palette.Money);
        // Raised 0.03 off the floor so that the two surfaces do not share a plane and flicker.
        using var _ = mesh.At(new(0, 0.03f, 0));
        GroundPaint.Frame(mesh, 5.5f, 8.5f, 0.3f, glow);
        using var flat = mesh.OnGround();
        mesh.Polygon(-Vector3.UnitZ,
            Outline.Of(0, 1.9f, 1.1f, 0, 1.15f, -0.7f, 0.6f, -1.35f, 0, -1.5f).Symmetric().Crosswise(default), glow);
    });

    /// <summary>Cars pass under it along z.</summary>
    public static readonly Prop Canopy = new((mesh, fidelity) =>
    {
        const float Width = 16, Length = 18;
        // Box is placed by its centre and Block by its foot, so a centre 0.65 above Clearance puts
        // this slab from 5.2 to 6.5.
        mesh.Box(
            new(0, Clearance + 0.65f, 0), new(Width, 1.3f, Length), new Coat(CityPaint.White).LitAtNight(Color.Hex(0x5A5A52)));
        mesh.OnWalls(Width, Length, (_, length) =>
        {
            // The band stands 0.1 out from each wall, and the extra 0.2 of length closes the
            // corners. It ends at 0.35 + 0.95 = 1.3, level with the top of the slab.
            mesh.Panel(0, Clearance + 0.35f, length + 0.2f, 0.95f, 0.1f, CityPaint.Sign(Brand));
            mesh.Panel(0, Clearance + 0.1f, length + 0.2f, 0.2f, 0.1f, CityPaint.Sign(Palette.Money));
            if (fidelity != Fidelity.Far)
                mesh.Caption("OCTA FUEL", 0, Clearance + 0.82f, 8, 0.55f, 0.16f, CityPaint.Sign(Color.White));
        });
        mesh.Mirrored(() =>
        {
            mesh.Block(new(IslandOffset, 0, 0), new(1.2f, 0.18f, 7), BlockSurface.Kerbstone);
            foreach (var z in (float[])[-2.7f, 2.7f])
            {
                mesh.Block(new(IslandOffset, 0, z), new(0.5f, Clearance, 0.5f), CityPaint.White);
                mesh.Block(new(IslandOffset, 0, z), new(0.58f, 1.2f, 0.58f), Brand);
                mesh.Box(new(2.2f, Clearance - 0.05f, z * 1.6f), new(1, 0.1f, 2.4f), CityPaint.LampGlass);
            }
        });
    })
    {
        // One box per island covers both columns, which reach z = 2.7 + 0.25 = 2.95 against the
        // box's 3, so the gap between them is blocked too. The last box is the slab and repeats
        // its 16 by 18, which has to follow Width and Length.
        Solids =
        [
            Solid.Standing(new(-IslandOffset, 0, 0), 0.6f, Clearance, 6),
            Solid.Standing(new(IslandOffset, 0, 0), 0.6f, Clearance, 6),
            Solid.Standing(new(0, Clearance, 0), 16, 1.3f, 18),
        ],
        Lamps = [new(0, Clearance - 0.3f, -4), new(0, Clearance - 0.3f, 4)],
    };

    public static readonly Prop Pump = Prop.Small(mesh =>
    {
        mesh.Block(default, new(1.2f, 1, 0.6f), Brand);
        mesh.BevelBox(new(0, 1.5f, 0), new(1.2f, 1.05f, 0.56f), 0.06f, CityPaint.White);
        // At 0.6 deep against the cabinet's 0.56, the screen shows on both faces.
        mesh.Box(new(0, 1.6f, 0), new(0.8f, 0.4f, 0.6f), CityPaint.DarkGlass.LitAtNight(Palette.Good.Shaded(0.6f)));
        mesh.Mirrored(() => mesh.Tube([new(0.6f, 1.85f, 0), new(0.9f, 1.4f, 0), new(0.85f, 0.6f, 0), new(0.62f, 1.1f, 0)],
            0.035f, Palette.Rubber, 3));
    });

    public static readonly Prop Store = new((mesh, fidelity) =>
    {
        mesh.Box(new(0, ShopHeight / 2, 0), new(ShopWidth, ShopHeight, ShopDepth), Palette.Cream, BoxFaces.Walls);
        using (mesh.At(new(0, ShopHeight, 0))) Roofs.Flat(mesh, ShopWidth, ShopDepth, Brand, 8, fidelity);
        mesh.OnWalls(ShopWidth, ShopDepth, (side, length) =>
        {
            // The brand's colours run all the way round, so that the store reads as one from any side.
            mesh.Panel(0, 0, length, 0.7f, 0.05f, Brand.Shaded(0.55f), Brand.Shaded(0.7f));
            // Each ledge is longer than the wall by twice its own depth, so neighbours meet at the
            // corners. This one ends at 4.82, just over the roof edge at 4.8.
            mesh.Ledge(0, ShopHeight - 0.45f, length + 0.8f, 0.47f, 0.4f, CityPaint.Sign(Brand));
            mesh.Ledge(0, ShopHeight - 0.6f, length + 0.6f, 0.15f, 0.3f, CityPaint.Sign(Palette.Money));
            if (side == Compass.North) ShopFront.DrawShop(mesh, Market, ShopWidth - 4, fidelity);
            else if (fidelity != Fidelity.Far) DressBack(mesh, side, length);
        });
    }) { Solids = [Solid.Standing(ShopWidth, ShopHeight, ShopDepth)] };

    static void DressBack(MeshBuilder mesh, Compass side, float length)
    {
        if (side == Compass.South)
        {
            mesh.Panel(length / 4, 0, 1.2f, 2.3f, 0.08f, CityPaint.Iron.Shaded(1.4f));
            mesh.Panel(-length / 4, 1.2f, 3.4f, 1.6f, 0.06f, CityPaint.White);
            mesh.Caption("AIR  WATER", -length / 4, 2f, 3f, 0.45f, 0.08f, Brand);
            return;
        }

        // The flanks get two different fixed values, so their panes need not look alike.
        var pane = WindowRows.Pane(Color.Hex(0x4B6A88), side == Compass.East ? 0.2f : 0.7f);
        mesh.Panel(0, 1.1f, length - 3, 1.6f, 0.06f, CityPaint.Iron);
        // The glass is 0.1 smaller than the iron on each side and stands further out, which leaves
        // the iron showing as a frame.
        mesh.Panel(0, 1.2f, length - 3.2f, 1.4f, 0.1f, pane, pane.Color.Shaded(0.65f));
        mesh.Ledge(length / 2 - 1, 0, 1.1f, 1.9f, 0.75f, Coat.Glossy(CityPaint.Rust, 0.4f).LitAtNight(CityPaint.WarmLight));
        mesh.Panel(length / 2 - 1, 0.9f, 0.8f, 0.8f, 0.77f, CityPaint.DarkGlass);
    }

    public static readonly Prop SignPole = new((mesh, _) =>
    {
        mesh.Lathe([new(0.28f, 0), new(0.2f, SignPoleHeight)], CityPaint.White, sides: 6);
        mesh.Box(new(0, 4.4f, 0), new(2, 2.2f, 0.6f), CityPaint.Iron);
        mesh.OnWalls(2, 0.6f, (side, _) =>
        {
            // The ends of the board are 0.6 wide, too narrow for prices 1.5 wide.
            if (!side.IsNorthSouth) return;

            mesh.Caption("1.49", 0, 4.85f, 1.5f, 0.5f, 0.04f, Coat.Glowing(Palette.Money));
            mesh.Caption("1.62", 0, 3.95f, 1.5f, 0.5f, 0.04f, Coat.Glowing(Palette.Good));
        });
    }) { Solids = [Solid.Standing(0.5f, SignPoleHeight, 0.5f)] };
}
