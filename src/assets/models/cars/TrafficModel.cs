using System.Runtime.InteropServices;

namespace Tagrun.Assets;

/// <summary>
/// One copy of a light vehicle for the streets: a body in two draws, whose lamps glow after dark, and four wheels.
/// </summary>
public sealed class TrafficModel
{
    public const float FarFromMetres = 55f;

    /// <summary>Muted, so that no traffic is taken for a player.</summary>
    public static readonly Color[] Paints =
        [.. new[] { 0xE4E2DC, 0xA9B0B8, 0x565D68, 0x2F343C, 0x6F8A78, 0x8A5A52, 0x5C7490, 0xC2AE88 }
            .Select(hex => Color.Hex(hex))];

    static readonly CarDesign TaxiDesign = CarDesigns.Saloon with { Name = "taxi", Extras = CarExtras.TaxiSign };
    static readonly Material TaxiPaint = Liveries.Taxi.MaterialFor(TaxiDesign);

    TrafficModel(CarDesign design, Material paint, bool takesTint)
    {
        Design = design;
        var view = CarMeshes.Of(design).TrafficView();
        view.Materials = [paint, Material.Plain];
        Body = new SceneObject("Body", view, takesTint ? new CarChasisRenderer { materialIndex = CarSlots.Paint } : null);
        Wheels = [.. Hubs(design).Select(hub => new SceneObject("Wheel", Tyre(design)) { Position = hub })];
        Root = new SceneObject("Model", [Body, CarShadow.Under(design), .. Wheels]);
    }

    public CarDesign Design { get; }
    public SceneObject Root { get; }

    /// <summary>Carries a <see cref="CarChasisRenderer"/> and a paint material of its own, unless it wears a livery.</summary>
    public SceneObject Body { get; }

    /// <summary>Front left, front right, rear left, rear right; each stands at its hub and turns about x.</summary>
    public SceneObject[] Wheels { get; }

    public static TrafficModel Taxi() => new(TaxiDesign, TaxiPaint, takesTint: false);

    /// <summary>Any of <see cref="CarDesigns"/> in one plain colour.</summary>
    public static TrafficModel Plain(CarDesign design, Color paint) =>
        new(design, new Material { Color = paint }, takesTint: true);

    /// <summary>Stamps a car that never moves into a piece of scenery, all in the pen's slot.</summary>
    public static void Park(MeshBuilder mesh, CarDesign design, Color paint, CarDetail detail = CarDetail.Street)
    {
        var body = CarMeshes.Of(design).TrafficBody(detail).Data;
        var parked = new MeshData();
        parked.Vertices.AddRange(body.Vertices.Select(vertex => vertex with { Finish = new Finish(vertex.Finish.Gloss) }));
        parked.Indices().AddRange([.. body.Indices(CarSlots.Paint), .. body.Indices(CarSlots.Trim)]);
        var vertices = CollectionsMarshal.AsSpan(parked.Vertices);
        foreach (var index in body.Indices(CarSlots.Paint).Distinct()) vertices[index].Color *= paint;
        mesh.Add(parked);
        if (detail == CarDetail.Far) return;

        foreach (var hub in Hubs(design))
            using (mesh.At(hub, Vector3.Zero, new Vector3(design.WheelRadius))) mesh.Add(WheelMeshes.Plain.Data);
    }

    static Vector3[] Hubs(CarDesign design)
    {
        var (x, y, z) = (design.HalfTrack, design.WheelRadius, design.HalfWheelbase);
        return [new(-x, y, z), new(x, y, z), new(-x, y, -z), new(x, y, -z)];
    }

    static SceneObject Tyre(CarDesign design) =>
        new("Tyre", new MeshView { Mesh = WheelMeshes.Plain, DrawDistance = FarFromMetres + 4f, CastsShadow = false })
        {
            Scale = new(design.WheelRadius),
        };
}
