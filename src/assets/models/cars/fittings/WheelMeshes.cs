/*
 * Models wheels in a frame whose y axis is the axle, which Along then turns to x; each Lathe point
 * is a radius and an offset along the axle. Of puts the tyre and brake disc in slot 1, smooths
 * them, and then adds the rim in slot 0. Distant keeps the same two slots with simpler shapes,
 * while ModelPlain sets no slot. BothFaces supplies the second side of each wheel by repeating a
 * face mirrored.
 */
namespace Tagrun.Assets;

/// <summary>The spokes of a rim: how many, and how wide at the hub and at the lip, as shares of the wheel's radius.</summary>
public sealed record RimStyle(string Name, int Spokes, float HubWidth, float LipWidth, float Radius = 0.72f,
    bool Knobbly = false);

/// <summary>
/// Wheels of radius 1 that turn about x. Both faces are alike, so one mesh serves either side of a car.
/// Slot 0 is the rim, which takes a tint; slot 1 is the tyre and the brake disc.
/// </summary>
public static class WheelMeshes
{
    /// <summary>
    /// The full width of a tyre as a share of its radius: a wheel of radius 0.345 comes out about
    /// 0.248 wide.
    /// </summary>
    public const float WidthPerRadius = 0.72f;

    const float Face = WidthPerRadius / 2;
    const int Sides = 18;

    static readonly Coat RimMetal = Coat.Glossy(Color.White, 0.6f);

    /// <summary>Tyre and hub cap in one slot, for traffic.</summary>
    public static readonly Mesh Plain = MeshBuilder.Model("wheel", mesh => ModelPlain(mesh, 10, Palette.Steel.Shaded(1.25f)));

    /// <summary>The stand-in for any rim at a distance.</summary>
    public static readonly Mesh Distant = MeshBuilder.Model("distant wheel", mesh =>
    {
        using var _ = mesh.Along(Vector3.Zero, Vector3.UnitX);
        BothFaces(mesh, () => mesh.Lathe([new(0.66f, Face), new(0, Face)], RimMetal.Shaded(0.7f), 10));
        // Opened only after the rim is drawn, and held to the end of the lambda, so that just the
        // tyre goes to slot 1.
        using var __ = mesh.InSlot(1);
        mesh.Lathe([new(0.66f, -Face), new(1, -Face), new(1, Face), new(0.66f, Face)], Palette.Rubber, 10);
    });

    public static readonly Mesh Caliper = MeshBuilder.Model("caliper", mesh =>
        mesh.ExtrudeSide(Outline.Of(-0.3f, -0.08f, -0.53f, -0.14f, -0.55f, 0.14f, -0.42f, 0.38f, -0.24f, 0.2f),
            -0.22f, 0.22f, Coat.Glossy(Color.Hex(0xD8372A))));

    public static Mesh Of(RimStyle style) => MeshBuilder.Model($"{style.Name} wheel", mesh =>
    {
        using var _ = mesh.Along(Vector3.Zero, Vector3.UnitX);
        using (mesh.InSlot(1)) Tyre(mesh, style);
        // Comes before the rim is added, so only the tyre and disc are there to be smoothed.
        mesh.Data.Smooth(creaseDegrees: 30f);
        BothFaces(mesh, () => Rim(mesh, style));
    });

    public static void ModelPlain(MeshBuilder mesh, int sides, Coat hubCap)
    {
        using var _ = mesh.Along(Vector3.Zero, Vector3.UnitX);
        mesh.Lathe([new(0.62f, -Face), new(1, -Face * 0.85f), new(1, Face * 0.85f), new(0.62f, Face)], Palette.Rubber, sides);
        BothFaces(mesh, () => mesh.Lathe([new(0.62f, Face), new(0, Face * 0.6f)], hubCap, sides));
    }

    /// <summary>
    /// Runs the action twice, the second time with the axle's direction reversed, so the action
    /// must be repeatable and draw only the positive side.
    /// </summary>
    static void BothFaces(MeshBuilder mesh, Action face)
    {
        face();
        using var _ = mesh.Transformed(Matrix4x4.CreateScale(1, -1, 1));
        face();
    }

    static void Tyre(MeshBuilder mesh, RimStyle style)
    {
        // A knobbly tread sits lower to make room for the lugs, which span 0.88 to 1 and so bring
        // the wheel back to radius 1.
        var tread = style.Knobbly ? 0.96f : 1f;
        mesh.Lathe([new(tread, -Face * 0.72f), new(tread, Face * 0.72f)], Palette.Rubber.Shaded(0.85f), Sides);
        BothFaces(mesh, () =>
        {
            mesh.Lathe([new(tread, Face * 0.72f), new(tread - 0.08f, Face), new(style.Radius, Face * 0.97f)],
                Palette.Rubber.Shaded(1.15f), Sides);
            // Ends narrower and 0.03 deeper than the disc's edge drawn next, so no hole shows
            // between the two.
            mesh.Lathe([new(style.Radius, Face * 0.8f), new(style.Radius * 0.72f, 0.12f)], Color.Hex(0x0E0F12), Sides / 2);
            mesh.Lathe([new(style.Radius * 0.74f, 0.15f), new(0, 0.15f)], Palette.Steel.Shaded(0.5f), Sides / 2);
        });

        // Smooth tyres fail the condition at once. Lugs stand 20 degrees apart on alternating
        // sides, and an even Sides keeps that alternation unbroken all the way round.
        for (var lug = 0; style.Knobbly && lug < Sides; lug++)
        {
            using var _ = mesh.At(Vector3.Zero, yaw: lug * 360f / Sides);
            mesh.Box(new(0, lug % 2 == 0 ? 0.16f : -0.16f, 0.94f), new(0.24f, 0.38f, 0.12f), Palette.Rubber,
                BoxFaces.All & ~BoxFaces.Back);
        }
    }

    static void Rim(MeshBuilder mesh, RimStyle style)
    {
        const float HubRadius = 0.17f, Dish = Face - 0.06f, SpokeDepth = 0.08f;
        var lip = style.Radius - 0.055f;
        mesh.Lathe([new(style.Radius + 0.005f, Face), new(lip, Face - 0.03f)], RimMetal, Sides);
        mesh.Lathe([new(HubRadius, Dish), new(0, Dish + 0.04f)], RimMetal.Shaded(0.8f), 6);
        for (var spoke = 0; spoke < style.Spokes; spoke++)
        {
            using var _ = mesh.At(Vector3.Zero, yaw: spoke * 360f / style.Spokes);
            // The root is tucked under the hub cap, and the tip lies on the sloping lip ring,
            // whose surface is at Face - 0.02 where the radius is lip + 0.02.
            Vector3 root = new(0, Dish + 0.01f, 0.05f), tip = new(0, Face - 0.02f, lip + 0.02f);
            // Draws half a spoke, falling away from a central ridge; the mirrored half completes
            // it, hence the halved widths.
            mesh.Mirrored(() => mesh.QuadFacing(Vector3.UnitY, root, tip,
                tip + new Vector3(style.LipWidth / 2, -SpokeDepth / 3, 0),
                root + new Vector3(style.HubWidth / 2, -SpokeDepth / 2, 0), RimMetal));
        }
    }
}
