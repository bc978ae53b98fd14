/*
 * Derives the places of a traffic car's lights from the lamp markings of its design, and returns
 * them under one object that starts inactive, so nothing shines until it is switched on.
 */
namespace Tagrun.Assets;

/// <summary>What a traffic car shows after dark: a halo on each lamp, and a pool of light on the road ahead.</summary>
static class TrafficLamps
{
    const float SeenFromMetres = 170f, ProudMetres = 0.05f;

    static readonly Color Headlight = Color.Hex(0xFFF1D0), TailLight = Color.Hex(0xFF2A1C);

    public static SceneObject Build(CarDesign design) => new("Lamps",
    [
        new SceneObject("Beam", new Light { Kind = LightKind.Spot, Color = Headlight, Range = 22f, Intensity = 2.4f })
        {
            // Tipped 6 degrees down from a height of 0.7 m, the middle of the beam meets level
            // road about 6.7 m ahead.
            Position = new(0f, 0.7f, design.FrontZ), Euler = new(6f, 0f, 0f),
        },
        .. Pair(Middle(design.Face, CarLamp.Head), design.FrontZ + ProudMetres, yaw: 0f, Headlight, size: 2.2f),
        .. Pair(Middle(design.Rear, CarLamp.Brake), design.RearZ - ProudMetres, yaw: 180f, TailLight, size: 1.4f),
    ]) { Active = false };

    /// <summary>
    /// Averages the corners of the first marking with that lamp. The design must have one, with at
    /// least one corner, or building fails. Pair then mirrors the point, so one side is enough.
    /// </summary>
    static Vector2 Middle(Marking[] markings, CarLamp lamp)
    {
        var corners = markings.First(marking => marking.Lamp == lamp).Shape.Points;
        return corners.Aggregate(Vector2.Add) / corners.Length;
    }

    static IEnumerable<SceneObject> Pair(Vector2 right, float z, float yaw, Color color, float size) =>
        from x in new[] { -right.X, right.X }
        let fader = new DirectionalLensFlare { maxDistance = SeenFromMetres, brightness = 1.3f }
        select new SceneObject("Halo", new Flare { Color = color, Size = size }, fader)
        {
            Position = new(x, right.Y, z), Euler = new(0f, yaw, 0f),
        };
}
