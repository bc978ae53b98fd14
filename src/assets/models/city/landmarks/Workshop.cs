/*
 * Builds a garage that can be entered: a hollow shell of wall boxes, and a separate door object
 * that turns on its hinge. Walls and Bench serve both as collision and as the boxes that Shell
 * draws, so moving one moves the other. DressWall then adds the outside of each wall, with
 * DressFront for the north side and DressFlank for east and west. Walls and Bench have to stay
 * above Shell, whose initialiser copies them into Solids.
 */
namespace Tagrun.Assets;

/// <summary>A garage with room for a car behind a door that swings.</summary>
public static class Workshop
{
    public const float Depth = 14f, DoorWidth = 5f;

    /// <summary>Degrees of yaw from closed to open, outwards.</summary>
    public const float DoorSwing = -100f;

    /// <summary>
    /// Flank is the wall on either side of the door: (18 - 5) / 2 = 6.5.
    /// </summary>
    const float Width = 18f, Height = 5.6f, DoorHeight = 3.8f, Thickness = 0.4f, Flank = (Width - DoorWidth) / 2;

    static readonly Color Paint = Color.Hex(0xD08A3C);

    /// <summary>
    /// In order: back, two flanks, the front on either side of the door, the lintel and the roof.
    /// They meet without overlapping: the back is 17.2 wide to fit between the flanks, and the
    /// flanks stop at z = 6.6, where the front begins.
    /// </summary>
    static readonly Solid[] Walls =
    [
        Solid.Standing(new(0, 0, (Thickness - Depth) / 2), Width - 2 * Thickness, Height, Thickness),
        Solid.Standing(new((Thickness - Width) / 2, 0, -Thickness / 2), Thickness, Height, Depth - Thickness),
        Solid.Standing(new((Width - Thickness) / 2, 0, -Thickness / 2), Thickness, Height, Depth - Thickness),
        Solid.Standing(new((Flank - Width) / 2, 0, (Depth - Thickness) / 2), Flank, Height, Thickness),
        Solid.Standing(new((Width - Flank) / 2, 0, (Depth - Thickness) / 2), Flank, Height, Thickness),
        Solid.Standing(new(0, DoorHeight, (Depth - Thickness) / 2), DoorWidth, Height - DoorHeight, Thickness),
        Solid.Standing(new(0, Height, 0), Width + 0.6f, 0.4f, Depth + 0.6f),
    ];

    /// <summary>
    /// The back of the bench is at z = -6.55, just clear of the wall's inner face at -6.6.
    /// </summary>
    static readonly Solid Bench = Solid.Standing(new(0, 0, 1 - Depth / 2), 7, 1, 1.1f);

    const float Plinth = 1.1f, Cornice = 0.45f;
    static readonly Color Render = Color.Hex(0xCFC6B4), Trim = CityPaint.Teal.Shaded(0.8f);

    public static readonly Prop Shell = new((mesh, fidelity) =>
    {
        // Height picks out the roof, 0.4 thick; the next lowest box is the lintel at 1.8. A wall
        // part under 1 high would be painted as roofing.
        foreach (var wall in Walls) mesh.Box(wall.Centre, wall.Size, wall.Size.Y < 1 ? CityPaint.Roofing : Render.Shaded(0.92f));
        mesh.OnWalls(Width, Depth, (side, length) => DressWall(mesh, side, length, fidelity));
        using (mesh.At(new(0, Height + 0.4f, 0))) RoofClutter.Scatter(mesh, Width - 3, Depth - 3, 4, fidelity);

        mesh.Box(Bench.Centre, Bench.Size, CityPaint.Rust);
        mesh.Box(new(0, 2.2f, 0.5f - Depth / 2), new(6, 1.6f, 0.1f), CityPaint.Wood);
        mesh.Box(new(0, Height - 0.1f, 0), new(0.5f, 0.1f, 5), Coat.Glowing(CityPaint.ColdLight));
        if (fidelity == Fidelity.Near) DrawTools(mesh);
    }) { Solids = [.. Walls, Bench], Lamps = [new(0, Height - 0.5f, 0), new(0, DoorHeight - 0.6f, Depth / 2 + 0.8f)] };

    /// <summary>A brick foot, rendered walls between piers and a cornice; the front has the door and the sign.</summary>
    static void DressWall(MeshBuilder mesh, Compass side, float length, Fidelity fidelity)
    {
        var isFront = side == Compass.North;
        var doorGap = isFront ? DoorWidth + 0.2f : 0f;
        foreach (var half in (float[])[-1, 1])
        {
            // The brick stops on either side of the opening.
            var run = (length - doorGap) / 2;
            // Each half is centred between the gap and the corner. On the front, run is (18 - 5.2)
            // / 2 = 6.4 and x is 5.8, covering 2.6 to 9. With no gap the two halves meet in the
            // middle.
            var x = half * (doorGap / 2 + run / 2);
            mesh.Panel(x, 0, run, Plinth, 0.05f, Palette.Brick.Shaded(0.62f), Palette.Brick.Shaded(0.78f));
            mesh.Panel(x, Plinth, run, 0.12f, 0.09f, CityPaint.Stone);
        }

        mesh.Ledge(0, Height - Cornice, length + 0.5f, Cornice, 0.3f, CityPaint.White);
        mesh.Ledge(0, Height - Cornice - 0.18f, length + 0.2f, 0.18f, 0.16f, Trim);
        if (fidelity != Fidelity.Far)
            foreach (var x in (float[])[-length / 2 + 0.3f, length / 2 - 0.3f])
                mesh.Pier(x, 0, 0.6f, Height - Cornice, 0.18f, Render.Shaded(0.8f));

        if (isFront) DressFront(mesh, fidelity);
        else if (side != Compass.South) DressFlank(mesh, length, fidelity);
    }

    static void DressFront(MeshBuilder mesh, Fidelity fidelity)
    {
        // A frame round the opening, striped where bumpers scrape it.
        foreach (var x in (float[])[-DoorWidth / 2 - 0.2f, DoorWidth / 2 + 0.2f])
        {
            // Centred 0.2 outside the opening and 0.4 wide, so the inner edge falls on the door's
            // edge at 2.5.
            mesh.Pier(x, 0, 0.4f, DoorHeight + 0.2f, 0.14f, CityPaint.Iron);
            if (fidelity == Fidelity.Near)
                for (var y = 0.1f; y < 1.2f; y += 0.4f) mesh.Panel(x, y, 0.42f, 0.2f, 0.16f, CityPaint.Hazard);
        }
        mesh.Ledge(0, DoorHeight, DoorWidth + 0.8f, 0.22f, 0.14f, CityPaint.Iron);

        // A box sign above the door that lights up at night, and a lamp on each side of the way in.
        mesh.Ledge(0, DoorHeight + 0.3f, 8.6f, 0.95f, 0.35f, CityPaint.Iron);
        // Caption is placed by the middle of its text: 4.57 is about halfway up the box, which
        // runs from 4.1 to 5.05. It stands 0.02 in front of it.
        mesh.Caption("GARAGE", 0, DoorHeight + 0.77f, 7.6f, 0.68f, 0.37f, CityPaint.Sign(Palette.Money));
        if (fidelity != Fidelity.Far)
            foreach (var x in (float[])[-DoorWidth / 2 - 0.9f, DoorWidth / 2 + 0.9f])
            {
                mesh.Ledge(x, 2.7f, 0.3f, 0.45f, 0.12f, CityPaint.Iron);
                mesh.Ledge(x, 2.75f, 0.2f, 0.35f, 0.22f, CityPaint.LampGlass);
            }

        mesh.Mirrored(() => Window(mesh, 5.8f, 1.6f, 3.6f, 1.8f, 0.3f, fidelity));
    }

    static void DressFlank(MeshBuilder mesh, float length, Fidelity fidelity)
    {
        // The noise depends on x alone, so both flanks get the same panes and every rebuild
        // repeats them.
        foreach (var x in Spread.Evenly(length - 4, 4.5f))
            Window(mesh, x, 2.4f, 2.6f, 1.3f, Spread.Noise(7, (int)x, 1), fidelity);
        if (fidelity == Fidelity.Near) mesh.Ledge(length / 2 - 1.1f, 0, 0.16f, Height - Cornice, 0.2f, CityPaint.Iron);
    }

    static void Window(MeshBuilder mesh, float x, float bottom, float width, float height, float luck, Fidelity fidelity)
    {
        var pane = WindowRows.Pane(Color.Hex(0x4B6A88), luck);
        mesh.Panel(x, bottom - 0.12f, width + 0.24f, height + 0.24f, 0.06f, CityPaint.Iron);
        mesh.Panel(x, bottom, width, height, 0.1f, pane, pane.Color.Shaded(0.65f));
        if (fidelity == Fidelity.Far) return;

        mesh.Ledge(x, bottom - 0.3f, width + 0.5f, 0.14f, 0.24f, CityPaint.Stone);
        // Evenly gives the middle of each pane, and half a pitch back is its left edge. The first
        // edge is skipped because the frame is there. Four panes across 3.6 would put bars at
        // -0.9, 0 and 0.9.
        var pitch = width / Spread.Count(width, 0.9f);
        foreach (var bar in Spread.Evenly(width, 0.9f).Skip(1))
            mesh.Panel(x + bar - pitch / 2, bottom, 0.07f, height, 0.13f, CityPaint.Iron);
    }

    /// <summary>Shelves of boxed parts at the back, seen through the open door.</summary>
    static void DrawTools(MeshBuilder mesh)
    {
        const float Z = 1.2f - Depth / 2;
        var box = 0;
        foreach (var side in (float[])[-1, 1])
        {
            // The racks are 2.4 wide, so their outer sides end at 8.6, against the inner face of
            // the flank walls.
            var x = side * (Width / 2 - 1.6f);
            mesh.Box(new(x, 1.3f, Z), new(2.4f, 2.6f, 0.6f), CityPaint.Iron.Shaded(1.3f), BoxFaces.Walls);
            foreach (var y in (float[])[0.5f, 1.3f, 2.1f])
                mesh.Box(new(x, y, Z), new(2.3f, 0.08f, 0.55f), CityPaint.Wood.Shaded(0.9f));
            foreach (var dx in (float[])[-0.7f, 0, 0.7f])
                mesh.Box(new(x + dx, 1.55f, Z), new(0.45f, 0.4f, 0.35f), CityPaint.Accents[box++ * 3 % CityPaint.Accents.Length]);
        }
    }

    static readonly Mesh Leaf = MeshBuilder.Model("garage door", mesh =>
    {
        // Moved by half its width so that the hinge edge lies on the origin and the leaf covers x
        // from 0 to 5. Turning the object then swings the door instead of spinning it about its
        // middle.
        using var _ = mesh.At(new(DoorWidth / 2, 0, 0));
        mesh.Block(default, new(DoorWidth, DoorHeight, 0.14f), Paint);
        foreach (var y in Spread.Evenly(DoorHeight, 0.7f))
            mesh.Box(new(0, DoorHeight / 2 + y, 0), new(DoorWidth - 0.4f, 0.45f, 0.2f), Paint.Shaded(1.12f));
        mesh.Box(new(DoorWidth / 2 - 0.4f, 1.2f, 0), new(0.08f, 0.6f, 0.36f), CityPaint.Iron);
    });

    /// <summary>A closed door that turns about its own origin.</summary>
    public static SceneObject Door(Spot hinge) => new("Garage door",
        new MeshView { Mesh = Leaf },
        new BoxCollider { Centre = new(DoorWidth / 2, DoorHeight / 2, 0), Size = new(DoorWidth, DoorHeight, 0.2f) })
    {
        // This is the closed pose; DoorSwing is not applied here. The collider is offset like the
        // leaf, so it turns with it.
        Position = hinge.Position,
        Euler = new(0, hinge.Yaw, 0),
    };
}
