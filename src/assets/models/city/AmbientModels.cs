/*
 * Builds the meshes for a helicopter, its rotor, a boat and a turning sign once, as static fields.
 * The rotor is a separate mesh centred on its own origin, so that it can spin at RotorHub while
 * the body keeps still.
 */
namespace Tagrun.Assets;

/// <summary>The things that move about a map by themselves. All face +z.</summary>
public static class AmbientModels
{
    /// <summary>Where the <see cref="Rotor"/> sits on the <see cref="Helicopter"/>.</summary>
    public static readonly Vector3 RotorHub = new(0, 1.9f, 0);

    public static readonly Mesh Helicopter = MeshBuilder.Model("helicopter", mesh =>
    {
        var paint = Coat.Glossy(CityPaint.White, 0.5f);
        mesh.Ellipsoid(default, new(1.25f, 1.3f, 2.7f), paint, sides: 8, rings: 5);
        mesh.Ellipsoid(new(0, 0.25f, 1.25f), new(1.05f, 0.9f, 1.55f), CityPaint.DarkGlass, sides: 8, rings: 4);
        // Ends at y = 0.9 + 0.95 = 1.85, just under RotorHub at 1.9, so change the two together.
        mesh.Taper(new(0, 0.9f, -0.4f), new(1.2f, 2.6f), new(0.5f, 1), 0.95f, CityPaint.Hazard);
        mesh.Cone(new(0, 0.3f, -2), new(0, 0.7f, -7), 0.55f, 0.18f, CityPaint.Hazard, sides: 6);
        mesh.ExtrudeSide(Outline.Of(-6.3f, 0.6f, -7.2f, 2.2f, -7.7f, 2.2f, -7.2f, 0), -0.06f, 0.06f, paint);
        mesh.Box(new(0, -1.35f, 0), new(0.3f), CityPaint.Beacon);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(1.1f, -1.7f, 0.2f), new(0.12f, 0.12f, 3.8f), CityPaint.Iron);
            foreach (var z in (float[])[-0.9f, 1.1f])
                mesh.Beam(new(0.7f, -0.9f, z), new(1.1f, -1.7f, z), new(0.1f), CityPaint.Iron);
        });
    });

    /// <summary>Turns about y.</summary>
    public static readonly Mesh Rotor = MeshBuilder.Model("rotor", mesh =>
    {
        mesh.Box(default, new(11, 0.06f, 0.35f), CityPaint.Iron);
        mesh.Box(default, new(0.35f, 0.06f, 11), CityPaint.Iron);
    });

    /// <summary>
    /// Has one fidelity, so it keeps its near detail at any distance.
    /// </summary>
    public static readonly Mesh Launch = MeshBuilder.Model("launch", mesh => Boats.Cruiser.Draw(mesh, Fidelity.Near));

    /// <summary>Stands on its origin and turns about y.</summary>
    public static readonly Mesh GasSign = MeshBuilder.Model("gas sign", mesh =>
    {
        // The drum's centre is one radius up, which puts its lowest point on the origin.
        const float Radius = 2, Thickness = 0.5f;
        mesh.Cylinder(
            new(0, Radius, -Thickness / 2), new(0, Radius, Thickness / 2), Radius, CityPaint.Sign(FuelProps.Brand), sides: 8);
        // Visits all four walls of the box round the drum, but the narrow east and west ones get
        // an empty text.
        mesh.OnWalls(2 * Radius, Thickness, (side, _) =>
            mesh.Text(side.IsNorthSouth ? "GAS" : "", new(0, Radius, -0.06f), 1.05f, CityPaint.Sign(Color.White), weight: 0.24f));
    });
}
