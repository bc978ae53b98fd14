/*
 * Draws signal masts and makes the lamps that light them. Mast is scenery with dark lenses, while
 * Head returns scene objects that start inactive and are activated to show a colour. Both place
 * their lenses through Lens and the Heads array, so the lit discs land on the dark ones. One lamp
 * object shows its colour on both heads at once.
 */
namespace Tagrun.Assets;

/// <summary>The lit lamps of one signal head. Each is an object to switch on; the dark lenses behind them are scenery.</summary>
public sealed record SignalLamps(SceneObject Root, SceneObject Red, SceneObject Yellow, SceneObject Green);

/// <summary>Traffic lights: a mast with one head over the road and one at eye level.</summary>
public static class TrafficSignals
{
    public const float Reach = 4.2f, HeadHeight = 5.5f;
    const float LowHeadHeight = 2.7f, LensPitch = 0.42f, LampsSeenFrom = 130f;

    static readonly Color[] Lights = CityPaint.Colours(0xFF3B30, 0xFFC531, 0x35F08A);
    /// <summary>
    /// Order matters: the first head is the origin of the lamp meshes, and Head puts the root
    /// object at the arm's signal head to match.
    /// </summary>
    static readonly Vector3[] Heads = [new(Reach, HeadHeight, 0), new(0, LowHeadHeight, 0.2f)];
    /// <summary>
    /// Must follow Lights, whose length is read while this field is being set.
    /// </summary>
    static readonly Mesh[] LitLenses = [.. Enumerable.Range(0, Lights.Length).Select(LitLens)];

    public static readonly Prop Mast = new((mesh, fidelity) =>
    {
        // The mast is not drawn at Far, though its solid remains. The lamps are separate objects
        // with their own draw distance.
        if (fidelity == Fidelity.Far) return;

        mesh.Cone(default, new(0, HeadHeight + 1, 0), 0.15f, 0.1f, CityPaint.Iron, sides: 5, caps: false);
        mesh.Cone(new(0, HeadHeight + 0.6f, 0), new(Reach + 0.3f, HeadHeight + 0.85f, 0),
            0.1f, 0.06f, CityPaint.Iron, sides: 4, caps: false);
        foreach (var head in Heads) DrawHousing(mesh, head, fidelity);
        if (fidelity == Fidelity.Near)
            mesh.Box(new(1.7f, HeadHeight + 0.3f, 0), new(1.7f, 0.4f, 0.05f), CityPaint.Accents[0].Shaded(1.2f));
    }) { Solids = [Solid.Standing(0.26f, 4, 0.26f)] };

    /// <summary>The lamps for the mast of one arm, all switched off.</summary>
    public static SignalLamps Head(JunctionArm arm)
    {
        var (red, yellow, green) = (Lamp(0, "Red"), Lamp(1, "Yellow"), Lamp(2, "Green"));
        var root = new SceneObject($"Signal {arm.Side}", red, yellow, green)
            { Position = arm.SignalHead.Position, Euler = new(0, arm.Side.Yaw, 0) };
        return new SignalLamps(root, red, yellow, green);
    }

    static SceneObject Lamp(int light, string name) =>
        new(name, new MeshView { Mesh = LitLenses[light], CastsShadow = false, DrawDistance = LampsSeenFrom }) { Active = false };

    static Mesh LitLens(int light) => MeshBuilder.Model($"signal lamp {light}", mesh =>
    {
        // The low head comes out at (-4.2, -2.8, 0.2) from the root. A lit disc is 0.03 further
        // out and 0.03 larger in radius than the dark lens, so it covers it.
        foreach (var head in Heads)
            mesh.Disc(Lens(head - Heads[0], light, 0.22f), Vector3.UnitZ, 0.19f, Coat.Glowing(Lights[light]), sides: 8);
    });

    static void DrawHousing(MeshBuilder mesh, Vector3 head, Fidelity fidelity)
    {
        mesh.Box(head, new(0.48f, 1.38f, 0.34f), CityPaint.Iron.Shaded(0.6f));
        if (fidelity != Fidelity.Near) return;

        mesh.Box(head with { Z = head.Z - 0.1f }, new(0.66f, 1.56f, 0.04f), CityPaint.Hazard, BoxFaces.Front | BoxFaces.Back);
        for (var light = 0; light < Lights.Length; light++)
            mesh.Disc(Lens(head, light, 0.19f), Vector3.UnitZ, 0.16f, Lights[light].Shaded(0.28f), sides: 6);
    }

    /// <summary>
    /// Light 0 sits 0.42 above the head's centre, light 1 level with it and light 2 0.42 below.
    /// </summary>
    static Vector3 Lens(Vector3 head, int light, float proud) => head + new Vector3(0, (1 - light) * LensPitch, proud);
}
