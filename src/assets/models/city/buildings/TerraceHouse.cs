/*
 * Builds one house of a terrace from its design, wall by wall, and then sets the roof on top.
 * DrawWall decides by each side's outlook: a wall hidden by a neighbour shows only what rises
 * above it, a courtyard gets plain windows, a street gets shops, and other open sides get a back
 * with doors and bins of detail. Each wall's seed is the design's seed plus the side, so walls
 * differ from each other but come out the same on each drawing.
 */
namespace Tagrun.Assets;

/// <summary>
/// A town building that stands wall to wall with others: shops below, rows of windows above, a cornice and a roof.
/// </summary>
public sealed class TerraceHouse(float width, float depth, TerraceDesign design)
    : Building(width, depth, GroundFloor + design.Storeys * WindowRows.Storey + Parapet)
{
    const float Parapet = 1.1f;

    Color Accent => CityPaint.Accents[design.Seed % CityPaint.Accents.Length];

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.OnWalls(Width, Depth, (side, length) => DrawWall(mesh, side, length, fidelity));
        using var _ = mesh.At(new(0, Height, 0));
        Roofs.Draw(mesh, Width, Depth, design, fidelity);
    }

    void DrawWall(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        var (outlook, seed) = (Outlooks[(int)side], design.Seed + (int)side);

        // A neighbour's roof lies a little under its parapet.
        var from = MathF.Max(0, outlook.HiddenUpTo - Parapet);
        // The neighbour covers this wall up to the top, so nothing of it can be seen.
        if (from >= Height) return;

        mesh.Panel(0, from, length, Height - from, 0, design.Wall.Shaded(from > 0 ? 0.88f : 0.8f), design.Wall);
        if (outlook.HiddenUpTo > 0)
        {
            DrawPartyWall(mesh, length, outlook.HiddenUpTo, seed, fidelity);
            return;
        }

        var windows = new WindowRows(design.Windows, design.Trim, Accent, seed);
        // A courtyard wall has the simplest windows at any fidelity, and no mouldings or doors.
        windows.Draw(mesh, length, GroundFloor, design.Storeys, outlook.Prospect == Prospect.Courtyard ? Fidelity.Far : fidelity);
        if (outlook.Prospect == Prospect.Courtyard) return;

        DrawMouldings(mesh, length, fidelity);
        if (outlook.Prospect == Prospect.Street) ShopFront.Draw(mesh, length, design.Trim.Shaded(0.92f), seed, fidelity);
        else if (fidelity != Fidelity.Far) DrawBack(mesh, length, seed, fidelity);

        // One number decides both extras, from opposite ends of its range, so a wall never has a
        // blade sign and a fire escape together.
        var luck = Spread.Noise(seed, 0, -1);
        if (design.Storeys < 3) return;

        if (luck < 0.25f && outlook.Prospect == Prospect.Street)
            ShopFront.Blade(mesh, length / 2 - 0.5f, GroundFloor + 1, seed, fidelity);
        if (luck > 0.75f && design.Windows != WindowStyle.Balcony && fidelity != Fidelity.Far) DrawFireEscape(mesh, fidelity);
    }

    void DrawMouldings(MeshBuilder mesh, float length, Fidelity fidelity)
    {
        if (fidelity == Fidelity.Far)
        {
            // From afar this single band replaces the whole cornice, and the ledge over the shops
            // is dropped.
            mesh.Panel(0, Height - 0.9f, length, 0.9f, 0.15f, design.Trim);
            return;
        }

        mesh.Ledge(0, GroundFloor - 0.3f, length + 0.02f, 0.34f, 0.32f, design.Trim);
        mesh.Ledge(0, Height - 0.42f, length + 0.5f, 0.45f, 0.7f, design.Trim);
        mesh.Panel(0, Height - 1f, length, 0.6f, 0.08f, design.Trim.Shaded(0.9f), design.Trim.Shaded(0.7f));
        if (fidelity != Fidelity.Near) return;

        if (design.Windows != WindowStyle.Ribbon)
        {
            foreach (var x in Spread.Evenly(length, 1.9f))
                mesh.Ledge(x, Height - 0.9f, 0.3f, 0.5f, 0.48f, design.Trim, BoxFaces.Walls | BoxFaces.Bottom);
        }

        // The corner piers end at Height - 0.5, just under the cornice, which starts at Height -
        // 0.42.
        mesh.Mirrored(() =>
            mesh.Pier(length / 2 - 0.3f, GroundFloor, 0.6f, Height - GroundFloor - 0.5f, 0.14f, design.Wall.Shaded(1.07f)));
    }

    void DrawPartyWall(MeshBuilder mesh, float length, float neighbour, int seed, Fidelity fidelity)
    {
        // Counts the whole storeys that show above the neighbour. When less than 2 is left the
        // result is zero or below, and the wall stays bare.
        var storeys = (int)((Height - neighbour - 2) / WindowRows.Storey);
        if (storeys < 1) return;

        // Counted down from under the parapet, so these windows line up with the house's own
        // floors. As 2 was held back and the parapet takes 1.1 of it, the lowest row starts at
        // least 0.9 above the neighbour.
        var bottom = Height - Parapet - storeys * WindowRows.Storey;
        // A poster needs two free storeys and replaces the windows, so they never show through it.
        if (storeys >= 2 && Spread.Noise(seed, 1, -1) < 0.45f)
            Adverts.Poster(mesh, Height - 6.2f, MathF.Min(length - 4, 11), 4.6f, seed, fidelity);
        else new WindowRows(WindowStyle.Sash, design.Trim, Accent, seed).Draw(mesh, length * 0.6f, bottom, storeys, Fidelity.Far);
    }

    void DrawBack(MeshBuilder mesh, float length, int seed, Fidelity fidelity)
    {
        mesh.Panel(0, 0, length, 1f, 0.04f, design.Wall.Shaded(0.5f), design.Wall.Shaded(0.66f));
        var bay = seed;
        foreach (var x in Spread.Evenly(length - 1, 5.5f))
        {
            // The four kinds of bay follow each other in turn, and the seed sets which comes
            // first. The count has already moved on inside the cases. A fourth bay stays empty
            // unless seen from near.
            switch (bay++ % 4)
            {
                case 0:
                    Warehouse.RollerDoor(mesh, x, 3.2f, 3f, Palette.Slate, fidelity);
                    break;
                case 1:
                    mesh.Panel(x, 1.6f, 2.6f, 1.3f, 0.06f, design.Trim);
                    mesh.Panel(
                        x, 1.7f, 2.4f, 1.1f, 0.12f, WindowRows.Pane(CityPaint.DarkGlass.Color, Spread.Noise(seed, bay, 0)));
                    break;
                case 2:
                    mesh.Panel(x, 0, 1.3f, 2.3f, 0.1f, Accent);
                    mesh.Ledge(x, 2.6f, 0.5f, 0.16f, 0.3f, CityPaint.LampGlass);
                    mesh.Ledge(x + 1.7f, 2.7f, 1.2f, 0.8f, 0.5f, CityPaint.Concrete);
                    break;
                case 3 when fidelity == Fidelity.Near:
                    // Here bay is a multiple of four, so the graffiti along a wall get seeds in
                    // sequence: 8 and 12 become 2 and 3.
                    Adverts.Graffiti(mesh, x, 0.9f, bay / 4);
                    break;
            }
        }

        mesh.Pier(length / 2 - 0.8f, 0, 0.16f, Height - 0.5f, 0.2f, CityPaint.Iron);
    }

    void DrawFireEscape(MeshBuilder mesh, Fidelity fidelity)
    {
        const float Span = 4.6f, Reach = 1.05f;
        for (var storey = 0; storey < design.Storeys; storey++)
        {
            var y = GroundFloor + storey * WindowRows.Storey + 0.3f;
            mesh.Ledge(0, y, Span, 0.1f, Reach, CityPaint.Iron);
            mesh.Panel(0, y + 0.95f, Span, 0.07f, Reach, CityPaint.Iron);
            // Each flight climbs to the platform of the next storey, so the top one has none.
            if (storey < design.Storeys - 1)
                mesh.Beam(new(-1.5f, y, -0.65f), new(1.5f, y + WindowRows.Storey, -0.65f), new(0.55f, 0.12f), CityPaint.Iron);
            if (fidelity != Fidelity.Near) continue;

            // Seven posts, with the outer two at 2.27 from the middle; the 0.06 taken off keeps
            // their full width within the platform's end at 2.3.
            for (var post = -3; post <= 3; post++) mesh.Panel(post * (Span - 0.06f) / 6, y, 0.05f, 1f, Reach, CityPaint.Iron);
        }
    }
}
