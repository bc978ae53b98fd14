/*
 * Renders one set of boxes and lamps under four heights of the sun from a fixed camera, so that
 * the pictures differ only in light. TestCard makes the objects anew for each hour, and Box builds
 * each shape from six quads. Ground also serves the effects stop as a floor.
 */
namespace Tagrun.Lab;

/// <summary>A test card for the renderer: plain shapes in every finish, at four hours of the day.</summary>
static class LightingStops
{
    static readonly Vector3[] Faces = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    [TourStop("lighting")]
    static void Hours(Tour tour)
    {
        foreach (var (name, elevation) in new[] { ("noon", 55f), ("evening", 12f), ("dusk", -2f), ("night", -30f) })
        {
            tour.Open([Daylight.At(elevation, yaw: 120f), .. TestCard()]);
            tour.Look(from: new(2f, 2.6f, -11f), at: new(0f, 3f, 5f), fieldOfView: 60f);
            tour.Shoot(name);
        }
    }

    /// <summary>A wide stretch of asphalt, for anything that needs a floor.</summary>
    public static SceneObject Ground() => Box(new(0f, -0.5f, 0f), new(400f, 1f, 400f), Color.Hex(0x3B3F4A));

    static IEnumerable<SceneObject> TestCard() =>
    [
        Ground(),
        Box(new(-12f, 6f, 12f), new(10f, 12f, 14f), Color.Hex(0xB5654D)),
        Box(new(-12f, 0.08f, 10f), new(16f, 0.16f, 24f), Color.Hex(0xB9B4AA)),
        Box(new(-7f, 5f, 12f), new(0.1f, 2f, 8f), Color.Hex(0x30465C), new Finish(Gloss: 1f, NightGlow: Color.Hex(0xFFD58A))),
        Box(new(16f, 20f, 70f), new(16f, 40f, 16f), Color.Hex(0x7C93A8), Finish.Glass),
        Box(new(0f, 0.7f, 0f), new(1.9f, 1.4f, 4.4f), Color.Hex(0x2F7DF6), Finish.Paint),
        Box(new(5f, 0.7f, 2f), new(1.9f, 1.4f, 4.4f), Color.Hex(0xF0503C), Finish.Paint),
        Box(new(40f, 0.02f, 20f), new(60f, 0.04f, 60f), Color.Hex(0x2E7FA3), material: new Material { Shading = Shading.Water }),
        new("Lamp", new Light { Color = Color.Hex(0xFFD9A0), Range = 13f, Intensity = 2f }, new Flare()) { Position = new(-4f, 6f, 2f) },
        new("Headlight", new Light { Kind = LightKind.Spot, Range = 30f, Intensity = 3f }) { Position = new(5f, 0.7f, 4.3f) },
    ];

    static SceneObject Box(Vector3 centre, Vector3 size, Color color, Finish finish = default, Material? material = null)
    {
        var mesh = new Mesh("Box", () =>
        {
            var data = new MeshData();
            foreach (var normal in Faces)
            {
                // Moving the components round gives a direction at right angles to an axis normal:
                // up (0, 1, 0) gives (1, 0, 0), and the cross product gives the third. This holds
                // for the normals in Faces but not for slanted ones.
                var across = new Vector3(normal.Y, normal.Z, normal.X);
                var along = Vector3.Cross(normal, across);
                // The corners go round the edge in turn; a different order would cross or flip the
                // face.
                data.AddQuad(Corner(-across - along), Corner(across - along), Corner(across + along), Corner(along - across));

                // Normal plus offset has 1 or -1 in each part, so half the size takes it to a
                // corner: for size (1.9, 1.4, 4.4), (-1, 1, 1) becomes (-0.95, 0.7, 2.2). Faces do
                // not share vertices, since each needs its own normal.
                int Corner(Vector3 offset) => data.Add(new Vertex((normal + offset) * size / 2f, normal, color, finish));
            }

            return data;
        });
        var view = new MeshView { Mesh = mesh, Material = material ?? Material.Plain, IsStatic = true };
        return new SceneObject("Box", view) { Position = centre };
    }
}
