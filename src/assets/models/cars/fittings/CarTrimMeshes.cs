namespace Tagrun.Assets;

/// <summary>Small meshes that all cars share.</summary>
public static class CarTrimMeshes
{
    /// <summary>Faces along -z and turns about z.</summary>
    public static readonly Mesh SteeringWheel = MeshBuilder.Model("steering wheel", mesh =>
    {
        const float Radius = DrivingPosition.WheelRadius;
        using (mesh.Along(Vector3.Zero, Vector3.UnitZ)) mesh.Torus(Vector3.Zero, Radius, 0.028f, Palette.Plastic, 20, 5);
        mesh.Data.Smooth(creaseDegrees: 80f);
        mesh.Box(new(0, Radius * 0.988f, 0), new(0.014f, 0.028f, 0.029f), Palette.Money);
        mesh.Cone(new(0, 0, 0.2f), new(0, 0, 0.02f), 0.05f, 0.035f, Palette.Plastic, 6, caps: false);
        mesh.Cone(new(0, 0, 0.03f), new(0, 0, -0.012f), 0.062f, 0.05f, Interior.Moulding, 8);
        mesh.Disc(new(0, 0, -0.014f), -Vector3.UnitZ, 0.018f, Palette.Chrome, 8);
        mesh.Mirrored(() => mesh.Beam(new(0.04f, 0, 0.015f), new(Radius - 0.01f, -0.01f, 0), new(0.012f, 0.034f), Palette.Steel));
        mesh.Beam(new(0, -0.04f, 0.015f), new(0, 0.01f - Radius, 0), new(0.034f, 0.012f), Palette.Steel);
    });

    /// <summary>Points up from the middle of its dial, and turns about z.</summary>
    public static readonly Mesh Needle = MeshBuilder.Model("needle", mesh =>
        mesh.Box(new(0, 0.016f, -0.002f), new(0.004f, 0.046f, 0), Coat.Glowing(Color.Hex(0xFF7A3C)), BoxFaces.Back));

    /// <summary>Hinged at its front edge on the left flank.</summary>
    public static readonly Mesh FuelFlap = MeshBuilder.Model("fuel flap", mesh =>
        mesh.Cylinder(new(0.015f, 0, -0.06f), new(-0.008f, 0, -0.06f), 0.052f, Palette.Steel.Shaded(0.55f), 10));

    /// <summary>The text of both plates of a car, shrunk to fit.</summary>
    public static Mesh PlateText(CarDesign design, string text) => MeshBuilder.Model($"plate {text}", mesh =>
    {
        const float Tallest = 0.066f;
        var height = Tallest * MathF.Min(1f, Fittings.PlateSize.X * 0.86f / MathF.Max(Lettering.Width(text, Tallest), Tallest));
        foreach (var front in (bool[])[true, false])
        {
            using var _ = mesh.At(Fittings.PlateCentre(design, front), yaw: front ? 180f : 0f);
            mesh.Text(text, new(0, 0, -0.003f), height, Palette.Panel, weight: 0.22f);
        }
    });
}
