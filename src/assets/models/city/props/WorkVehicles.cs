/*
 * Builds a fork-lift and three lorries as shared static props, pairing a mesh recipe with a
 * standing solid. Height is y and the front lies towards +z. Parts off the middle are modelled at
 * +x inside Mirrored, which supplies their twins, and both kinds of vehicle get their wheels from
 * DrawWheel.
 */
namespace Tagrun.Assets;

/// <summary>Lorries and fork-lifts left standing in yards and on quays.</summary>
public static class WorkVehicles
{
    public static readonly Prop[] Lorries =
        [Lorry(CityPaint.Teal, seed: 1), Lorry(CityPaint.Rust, seed: 6), Lorry(CityPaint.White, seed: 9)];

    public static readonly Prop ForkLift = Prop.Small(mesh =>
    {
        mesh.BevelBox(new(0, 0.75f, -0.3f), new(1.3f, 0.9f, 2.1f), 0.12f, CityPaint.Hazard);
        mesh.Box(new(0, 2.2f, -0.1f), new(1.2f, 0.08f, 1.4f), CityPaint.Iron);
        mesh.Mirrored(() =>
        {
            mesh.Block(new(0.55f, 1.2f, -0.75f), new(0.08f, 1, 0.08f), CityPaint.Iron);
            mesh.Block(new(0.45f, 0.1f, 0.8f), new(0.14f, 2.7f, 0.16f), CityPaint.Iron);
            mesh.Block(new(0.35f, 0.1f, 1.4f), new(0.14f, 0.06f, 1.2f), Palette.Steel);
            foreach (var z in (float[])[-0.9f, 0.4f]) DrawWheel(mesh, 0.7f, z, 0.33f);
        });
    }, Solid.Standing(new(0, 0, -0.2f), 1.4f, 2.2f, 2.3f));

    static Prop Lorry(Color paint, int seed) => new((mesh, fidelity) =>
    {
        var cab = Coat.Glossy(paint, 0.4f);
        mesh.ExtrudeSide(Outline.Of(5.1f, 0.55f, 7.5f, 0.55f, 7.5f, 2, 7.2f, 3.2f, 5.1f, 3.6f), -1.2f, 1.2f, cab);
        mesh.Box(new(0, 0.95f, -0.5f), new(2.1f, 0.5f, 14), CityPaint.Iron);
        // The chassis box is centred on 0.95 and 0.5 tall, so its top is at 1.2, where the
        // container must stand.
        using (mesh.At(new(0, 1.2f, -1.4f))) new ContainerStack(rows: 1, tallest: 1, seed).Draw(mesh, fidelity);
        // A far lorry is cab, chassis and container alone, so anything that shapes its outline has
        // to be drawn before this.
        if (fidelity == Fidelity.Far) return;

        mesh.Taper(new(0, 2.05f, 6.85f), new(2.44f, 1.36f), new(2.44f, 1.1f), 0.9f, CityPaint.DarkGlass, new(0, -0.1f));
        mesh.Box(new(0, 1.2f, 7.52f), new(1.5f, 0.9f, 0.1f), CityPaint.Iron);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.98f, 0.95f, 7.52f), new(0.32f, 0.22f, 0.06f), CityPaint.White);
            foreach (var z in (float[])[-6, -4.7f, 3.3f, 6.3f]) DrawWheel(mesh, 1.25f, z, 0.54f);
        });
    }) { Solids = [Solid.Standing(2.5f, 3.7f, 15)] };

    static void DrawWheel(MeshBuilder mesh, float outside, float z, float radius)
    {
        // The axle is one radius up, so the tyre touches the ground at y 0. For a lorry it spans x
        // 0.872 (1.25 - 0.54 * 0.7) to 1.25.
        mesh.Cylinder(new(outside - radius * 0.7f, radius, z), new(outside, radius, z), radius, Palette.Rubber, sides: 8);
        mesh.Disc(new(outside + 0.01f, radius, z), Vector3.UnitX, radius * 0.5f, Palette.Steel, sides: 6);
    }
}
