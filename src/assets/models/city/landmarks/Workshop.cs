namespace Tagrun.Assets;

/// <summary>A garage with room for a car behind a door that swings.</summary>
public static class Workshop
{
    public const float Depth = 14f, DoorWidth = 5f;

    /// <summary>Degrees of yaw from closed to open, outwards.</summary>
    public const float DoorSwing = -100f;

    const float Width = 18f, Height = 5.6f, DoorHeight = 3.8f, Thickness = 0.4f, Flank = (Width - DoorWidth) / 2;

    static readonly Color Paint = Color.Hex(0xD08A3C);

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

    static readonly Solid Bench = Solid.Standing(new(0, 0, 1 - Depth / 2), 7, 1, 1.1f);

    public static readonly Prop Shell = new((mesh, fidelity) =>
    {
        foreach (var wall in Walls) mesh.Box(wall.Centre, wall.Size, wall.Size.Y < 1 ? CityPaint.Roofing : Palette.Slate);
        using (mesh.At(new(0, Height + 0.4f, 0))) RoofClutter.Scatter(mesh, Width - 3, Depth - 3, 4, fidelity);
        using (mesh.OnWall(Compass.North, Width, Depth))
        {
            mesh.Panel(0, DoorHeight + 0.3f, Width, 1.3f, 0.1f, CityPaint.Iron);
            mesh.Caption("GARAGE", 0, DoorHeight + 0.95f, 10, 0.8f, 0.2f, CityPaint.Sign(Palette.Money));
            mesh.Mirrored(() => mesh.Panel(5.8f, 1.6f, 3.6f, 1.6f, 0.1f, WindowRows.Pane(CityPaint.DarkGlass.Color, 0.3f)));
        }

        mesh.Box(Bench.Centre, Bench.Size, CityPaint.Rust);
        mesh.Box(new(0, 2.2f, 0.5f - Depth / 2), new(6, 1.6f, 0.1f), CityPaint.Wood);
        mesh.Box(new(0, Height - 0.1f, 0), new(0.5f, 0.1f, 5), Coat.Glowing(CityPaint.ColdLight));
    }) { Solids = [.. Walls, Bench], Lamps = [new(0, Height - 0.5f, 0)] };

    static readonly Mesh Leaf = MeshBuilder.Model("garage door", mesh =>
    {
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
        Position = hinge.Position,
        Euler = new(0, hinge.Yaw, 0),
    };
}
