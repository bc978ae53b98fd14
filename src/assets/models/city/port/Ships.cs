/*
 * Draws a container ship from a lofted hull, seven bays of containers, a deckhouse and a mast near
 * the bow. Hull takes its own sizes and coats, so it can serve other vessels, while DrawCastle is
 * tied to this ship's Beam. Cargo, deckhouse and mast are placed from Freeboard, the height of the
 * deck over the waterline at y 0.
 */
namespace Tagrun.Assets;

/// <summary>Seagoing ships, modelled from the waterline with the bow towards +z.</summary>
public static class Ships
{
    const float Length = 150f, Beam = 24f, Freeboard = 7.5f;

    /// <summary>
    /// The solid is one box from 6 below the waterline up to the deck, running from z -72 to 60.
    /// The bow goes on to 75, so its narrow tip lies outside the box.
    /// </summary>
    public static readonly Prop ContainerShip = new((mesh, fidelity) =>
    {
        Hull(mesh, Length, Beam, Freeboard, Color.Hex(0x27435E), Color.Hex(0x9C4A3A), Color.Hex(0x8A6656));
        for (var bay = 0; bay < 7; bay++)
        {
            // Bays run from z -42 to 37.2. The last has 6 rows, not 8, because the hull narrows
            // towards the bow.
            using var _ = mesh.At(new(0, Freeboard, bay * 13.2f - 42));
            new ContainerStack(rows: bay < 6 ? 8 : 6, tallest: 3, seed: bay).Draw(mesh, Fidelity.Far);
        }

        using (mesh.At(new(0, Freeboard, -58))) DrawCastle(mesh);
        mesh.Cone(new(0, Freeboard, 62), new(0, Freeboard + 12, 62), 0.5f, 0.2f, CityPaint.White, sides: 4);
        if (fidelity != Fidelity.Far)
            mesh.OnWalls(Beam, Length, (side, _) =>
                mesh.Text(side.IsNorthSouth ? "" : "NORDLINE", new(0, 4.6f, -0.15f), 3.2f, CityPaint.White));
    }) { Solids = [Solid.Standing(new(0, -6, -6), Beam, Freeboard + 6, Length - 18)] };

    /// <summary>A flared hull with a pointed bow and a band of another colour at the waterline.</summary>
    public static void Hull(MeshBuilder mesh, float length, float beam, float freeboard, Coat side, Coat boot, Coat deck)
    {
        var plan = Outline.Of(0, 0.5f, 0.3f, 0.41f, 0.5f, 0.24f, 0.5f, -0.44f, 0.4f, -0.5f).Symmetric().Scaled(new(beam, length));
        Vector3[][] rings =
        [
            plan.Scaled(new(0.86f, 0.92f)).Level(new(0, -0.5f, 0)),
            plan.Scaled(new(1, 0.95f)).Level(new(0, freeboard * 0.25f, 0)),
            plan.Level(new(0, freeboard, 0)),
        ];
        // A negative face is a closing cap, which becomes the deck. Ring 0 is the strip between
        // the first two outlines, from y -0.5 to a quarter of the freeboard.
        mesh.Loft(rings, (ring, face) => face < 0 ? deck : ring == 0 ? boot : side);
    }

    static void DrawCastle(MeshBuilder mesh)
    {
        const int Decks = 4;
        const float Top = Decks * WindowRows.Storey;
        mesh.Block(default, new(17, Top, 11), CityPaint.White);
        mesh.OnWalls(17, 11, (side, length) =>
            new WindowRows(WindowStyle.Sash, default, default, (int)side).Draw(mesh, length, 0, Decks, Fidelity.Far));
        mesh.Box(new(0, Top + 1.5f, 1), new(Beam, 3, 8), CityPaint.White);
        mesh.Box(new(0, Top + 1.9f, 1), new(Beam + 0.2f, 1.1f, 8.2f), CityPaint.DarkGlass.LitAtNight(CityPaint.ColdLight));
        mesh.Cone(new(0, Top + 3, 1), new(0, Top + 11, 1), 0.5f, 0.15f, CityPaint.White, sides: 4);
        mesh.Taper(new(0, 0, -9), new(6, 6), new(4.4f, 4.6f), Top + 3, CityPaint.Hazard);
        mesh.Block(new(0, Top + 3, -9), new(4.4f, 1.6f, 4.6f), CityPaint.Iron);
    }
}
