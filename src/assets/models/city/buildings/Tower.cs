/*
 * Builds a skyscraper from the ground up: a podium as wide as the plot, one to three shaft tiers
 * that get narrower, and a crown. The constructor fixes the tiers from the crown, and Draw stacks
 * them, carrying the height of each up to the next and on to the crown. The Height of the base
 * class is only that of the podium; what stands above it is measured from there. Walls, windows
 * and shaft come from the skin, shops and podium roof from the classes the terrace houses use.
 */
namespace Tagrun.Assets;

public enum TowerCrown { Steps, Spire, Helipad, Mast, Wedge }

/// <summary>A skyscraper: a podium of shops, a shaft that steps back as it rises, and a crown to know it by.</summary>
public sealed class Tower : Building
{
    const int PodiumStoreys = 2, Ribs = 5;
    const float Cap = 1.1f;

    readonly (Vector2 Size, int Storeys)[] tiers;
    readonly TowerSkin skin;
    readonly TowerCrown crown;
    readonly int seed;

    public Tower(float width, float depth, int storeys, TowerSkin skin, TowerCrown crown, int seed)
        : base(width, depth, GroundFloor + PodiumStoreys * TowerSkin.Storey + Cap)
    {
        (this.skin, this.crown, this.seed) = (skin, crown, seed % (1 << 24));
        // The shaft keeps at least 3.5 from each edge of the podium and is never larger than 32 by
        // 30: a plot of 40 by 30 gives 32 by 23.
        var shaft = Vector2.Min(new Vector2(width, depth) - new Vector2(7), new(32, 30));
        // Whole-number division drops remainders, so 33 storeys in three tiers become 16, 9 and 6,
        // which is 31. Multiplying first keeps the loss small. Counts that divide by ten lose
        // none.
        tiers = crown is TowerCrown.Steps or TowerCrown.Spire
            ? [(shaft, storeys * 5 / 10), (shaft * 0.78f, storeys * 3 / 10), (shaft * 0.55f, storeys * 2 / 10)]
            : crown == TowerCrown.Mast ? [(shaft, storeys * 8 / 10), (shaft * 0.7f, storeys * 2 / 10)]
            : [(shaft, storeys)];
        // Needs the tiers, so it comes last. Only the lowest tier is added to the podium's solids;
        // the narrower ones above have none.
        Solids = [.. Solids, Solid.Standing(new(0, Height, 0), shaft.X, tiers[0].Storeys * TowerSkin.Storey, shaft.Y)];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.OnWalls(Width, Depth, (side, length) => DrawPodium(mesh, side, length, fidelity));
        using (mesh.At(new(0, Height, 0))) Roofs.Flat(mesh, Width, Depth, skin.Frame, seed, Fidelity.Far);

        // The shaft stands on the sunken deck of the podium roof, so this has to match Sunk in
        // Roofs.Flat.
        var y = Height - 0.6f;
        foreach (var (size, storeys) in tiers)
        {
            // y is counted from the ground, so the pen must be back there before each move; the
            // using block sees to that.
            using (mesh.At(new(0, y, 0))) skin.DrawShaft(mesh, size, storeys, seed + storeys, fidelity);
            y += storeys * TowerSkin.Storey + Cap;
        }

        using (mesh.At(new(0, y, 0))) DrawCrown(mesh, tiers[^1].Size, fidelity);
    }

    void DrawPodium(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        var outlook = Outlooks[(int)side];
        mesh.Panel(0, 0, length, Height, 0, skin.Frame.Shaded(0.7f), skin.Frame);
        // Next to a neighbour the podium keeps its plain wall, however much of it shows.
        if (outlook.HiddenUpTo > 0) return;

        if (outlook.Prospect != Prospect.Courtyard) ShopFront.Draw(mesh, length, skin.Frame, seed + (int)side, fidelity);
        mesh.Ledge(0, GroundFloor - 0.3f, length, 0.4f, 0.8f, skin.Frame);
        mesh.Ledge(0, Height - Cap, length, Cap, 0.7f, skin.Frame);
        using var _ = mesh.At(new(0, GroundFloor, -0.1f));
        // The two storeys fill the space from the ground floor up to the ledge at Height - Cap, as
        // the constructor adds up the same parts.
        skin.Draw(mesh, length, PodiumStoreys, seed + (int)side, fidelity);
    }

    void DrawCrown(MeshBuilder mesh, Vector2 size, Fidelity fidelity)
    {
        var floodlit = new Coat(skin.Frame).LitAtNight(CityPaint.WarmLight.Shaded(0.55f));
        switch (crown)
        {
            case TowerCrown.Spire:
                mesh.Taper(default, size * 0.8f, size * 0.7f, 5, floodlit);
                // Base 5 and spire 13 add up to 18, where the mast begins; change them together.
                mesh.Taper(new(0, 5, 0), size * 0.72f, new(1.2f), 13,
                    Coat.Glossy(CityPaint.Copper, 0.4f).LitAtNight(CityPaint.Copper.Shaded(0.6f)));
                DrawMast(mesh, 18, 16);
                break;
            case TowerCrown.Steps:
                mesh.Block(default, new(size.X * 0.7f, 3.5f, size.Y * 0.7f), floodlit);
                mesh.Taper(new(0, 3.5f, 0), size * 0.74f, size * 0.2f, 4, Roofs.Tiles[0]);
                break;
            case TowerCrown.Helipad:
                // The radius is 0.42 of the shorter side, so a roof 20 wide gets a pad 16.8 across
                // that stays within its edges.
                DrawHelipad(mesh, MathF.Min(size.X, size.Y) * 0.42f);
                break;
            case TowerCrown.Mast:
                RoofClutter.Scatter(mesh, size.X, size.Y, seed, fidelity);
                mesh.Block(default, new(5, 4, 5), floodlit);
                DrawMast(mesh, 4, 28);
                break;
            default:
                DrawWedge(mesh, size);
                break;
        }
    }

    void DrawWedge(MeshBuilder mesh, Vector2 size)
    {
        // The glass rises from nothing at the left edge to its full height at the right.
        var (half, rise) = (size / 2, size.X * 0.45f);
        var rib = new Coat(skin.Frame).LitAtNight(skin.Glass.Shaded(1.4f));
        mesh.ExtrudeFront(Outline.Of(-half.X, 0, half.X, 0, half.X, rise), -half.Y, half.Y, Coat.Glossy(skin.Glass, 0.8f));
        mesh.Box(new(half.X, rise, 0), new(0.9f, 0.9f, size.Y + 0.9f), rib);
        for (var step = 0; step <= Ribs; step++)
        {
            var (x, z) = (size.X * step / Ribs - half.X, size.Y * step / Ribs - half.Y);
            mesh.Beam(new(-half.X, 0, z), new(half.X, rise, z), new(0.5f), rib);
            mesh.Block(new(half.X, 0, z), new(0.5f, rise, 0.5f), skin.Frame);
            // Ribs across the slope are as tall as the glass at their x. On a roof 20 wide the
            // rise is 9, and step 2 stands at x -2 with a height of 3.6. The first would have no
            // height and the last would repeat the back wall, so both are skipped.
            if (step is > 0 and < Ribs) mesh.Block(new(x, 0, 0), new(0.4f, rise * step / Ribs, size.Y + 0.5f), skin.Frame);
        }
    }

    static void DrawMast(MeshBuilder mesh, float foot, float height)
    {
        mesh.Cone(new(0, foot, 0), new(0, foot + height, 0), 0.7f, 0.15f, CityPaint.White, sides: 4, caps: false);
        // The beacon is centred on the tip and covers the open end of the cone.
        mesh.Box(new(0, foot + height, 0), new(0.8f), CityPaint.Beacon);
    }

    static void DrawHelipad(MeshBuilder mesh, float radius)
    {
        mesh.Lathe([new(radius * 0.5f, 0), new(radius, 2.2f), new(radius, 2.6f), new(0, 2.6f)], CityPaint.Roofing, sides: 8);
        mesh.Disc(new(0, 2.8f, 0), Vector3.UnitY, radius * 0.78f, CityPaint.Sign(CityPaint.Hazard), 12, radius * 0.68f);
        // Text is drawn upright, so the pen is turned a quarter about x to lay the letter flat on
        // the pad, level with its ring.
        using var _ = mesh.At(new(0, 2.8f, 0), new Vector3(90, 0, 0));
        mesh.Text("H", default, radius * 0.7f, CityPaint.White);
    }
}
