/*
 * Models one wall facing the room and repeats it four times around the origin, then closes the top
 * with a roof and girders. A wall is built up in thin layers towards the room, at ever lower z:
 * the plain wall, the coloured washes, the ribs, then the solid parts and neon. Light on the walls
 * is painted in as colours at the corners of faces. The hall's size is also read by the floor and
 * the furniture.
 */
namespace Tagrun.Assets;

/// <summary>
/// The showroom's four walls and its roof. Each wall has a blue bay, a shutter and a red bay, so any view has both sides.
/// </summary>
static class ShowroomHall
{
    public const float HalfSize = 10f, Height = 6.2f;

    /// <summary>
    /// These fit together: the shutter ends at 2.6, a column fills 2.6 to 3.1, the bay 3.1 to 8.1
    /// and a second column 8.1 to 8.6. Changing one width opens a gap or an overlap.
    /// </summary>
    const float BayCentre = 5.6f, BayHalfWidth = 2.5f, Dado = 1.1f, ShutterHalfWidth = 2.6f, ShutterHeight = 3.5f;

    static readonly Color Wall = Color.Hex(0x343D54), Girder = Color.Hex(0x232A3A), Shutter = Color.Hex(0x566178);

    public static void Model(MeshBuilder mesh)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            using var _ = mesh.At(Vector3.Zero, yaw: wall * 90f);
            using var __ = mesh.At(new Vector3(0, 0, HalfSize));
            // Must agree with the walls that the furniture mirrors, or the police corner ends up
            // under the red bay.
            WallAhead(mesh, blueSide: wall is 2 or 3 ? -1f : 1f);
        }

        mesh.Box(new(0, Height, 0), new(HalfSize * 2, 0, HalfSize * 2), Palette.Panel, BoxFaces.Bottom);
        // Four girders, at -7.5, -2.5, 2.5 and 7.5. Their tops touch the roof, so that face is
        // left out.
        for (var z = -7.5f; z <= 7.5f; z += 5f)
            mesh.Box(new(0, Height - 0.2f, z), new(HalfSize * 2, 0.4f, 0.25f), Girder, BoxFaces.All & ~BoxFaces.Top);
    }

    /// <summary>A wall in the plane z = 0, seen looking along +z.</summary>
    static void WallAhead(MeshBuilder mesh, float blueSide)
    {
        Fade(mesh, -HalfSize, HalfSize, 0f, Height, 0f, Wall, Wall.Shaded(0.55f), glow: 0f);
        RollerShutter(mesh);
        mesh.Mirrored(() =>
        {
            Column(mesh, ShutterHalfWidth + 0.25f);
            Column(mesh, BayCentre + BayHalfWidth + 0.25f);
            // Runs from x = 3, inside the column, to the corner at 10. Only the front and top can
            // be seen from the room.
            mesh.Box(new(6.5f, Dado / 2, -0.04f), new(7f, Dado, 0.08f), Girder, BoxFaces.Back | BoxFaces.Top);
        });
        // Kept out of the mirrored part, because the two bays differ in colour and badge.
        Bay(mesh, blueSide * BayCentre, Palette.Police, Emblem.Shield);
        Bay(mesh, -blueSide * BayCentre, Palette.Gang, Emblem.Skull);
        mesh.Cylinder(new(-HalfSize, 5.1f, -0.5f), new(HalfSize, 5.1f, -0.5f), 0.16f, Shutter, 8, caps: false);
    }

    /// <summary>A stretch of wall washed from below by a strip in a side's colour, with that side's badge in neon.</summary>
    static void Bay(MeshBuilder mesh, float x, Color color, Emblem badge)
    {
        const float BadgeSize = 1.7f, Tube = 0.055f;
        using var _ = mesh.At(new Vector3(x, 0, 0));
        var wash = Color.Blend(Wall.Shaded(0.6f), color, 0.5f);
        // Ends at 2.1 in the same colour with which the next stretch begins, so no seam shows
        // between the bright foot and the long fade.
        Fade(mesh, -BayHalfWidth, BayHalfWidth, Dado, 2.1f, -0.01f, Color.Blend(wash, color, 0.5f),
            wash.Shaded(0.72f), glow: 0.8f);
        Fade(mesh, -BayHalfWidth, BayHalfWidth, 2.1f, Height, -0.01f, wash.Shaded(0.72f), Palette.Panel.Shaded(0.6f), glow: 0.8f);
        // Nine ribs from -2 to 2. The limit stops short of the edge, where a column stands.
        for (var rib = -BayHalfWidth + 0.5f; rib < BayHalfWidth - 0.1f; rib += 0.5f)
            Fade(mesh, rib - 0.015f, rib + 0.015f, Dado, Height, -0.02f, wash.Shaded(0.7f), Palette.Panel.Shaded(0.3f),
                glow: 0.8f);

        var neon = Coat.Glowing(Color.Blend(color, Color.White, 0.3f));
        mesh.Box(new(0, Dado + 0.03f, -0.08f), new(BayHalfWidth * 2, 0.05f, 0.05f), neon);

        using var __ = mesh.At(new Vector3(0, 3.15f, -0.1f));
        var outline = badge.Shape.Scaled(new(BadgeSize));
        // A negative inset enlarges the badge into a dim backing plate, set 0.03 behind the neon.
        mesh.Polygon(Vector3.Back, outline.Inset(-0.1f).Crosswise(new(0, 0, 0.03f)), Coat.Glowing(color.Shaded(0.22f)));
        // The first point is repeated to close the tube into a loop.
        mesh.Ribbon([.. outline.Points, outline.Points[0]], Tube, neon);
        foreach (var cutOut in badge.CutOuts) mesh.Polygon(Vector3.Back, cutOut.Scaled(new(BadgeSize)).Crosswise(default), neon);
    }

    static void RollerShutter(MeshBuilder mesh)
    {
        const float Slat = 0.25f;
        // Fourteen slats, each bulging 0.06 into the room. The shade rises from 0.7 at the floor
        // to about 1.12 at the top, as if lit by the lamp above.
        for (var y = 0f; y < ShutterHeight; y += Slat)
        {
            var lit = Shutter.Shaded(0.7f + 0.45f * y / ShutterHeight);
            mesh.ExtrudeSide(Outline.Of(0, y, -0.06f, y + 0.04f, -0.06f, y + Slat - 0.04f, 0, y + Slat),
                -ShutterHalfWidth, ShutterHalfWidth, lit);
        }

        mesh.Box(new(0, ShutterHeight + 0.5f, -0.2f), new(ShutterHalfWidth * 2, 1f, 0.4f), Girder);
        mesh.Box(new(0, ShutterHeight - 0.02f, -0.3f), new(ShutterHalfWidth * 1.8f, 0.05f, 0.12f), Coat.Glowing(Palette.Cream));
        mesh.Text(Application.ProductName, new(0, ShutterHeight + 0.5f, -0.41f), 0.46f, Coat.Glowing(Palette.Money, 0.7f),
            weight: 0.2f);
    }

    static void Column(MeshBuilder mesh, float x)
    {
        const float Width = 0.5f, Stripe = 0.2f, Guarded = 1.4f;
        mesh.Block(new(x, 0, -Width / 2), new(Width, Height, Width), Girder);
        // Stripes start at 0, 0.4, 0.8 and 1.2, with the girder's colour showing between them.
        // They are 0.02 wider than the column so as not to share its faces.
        for (var y = 0f; y < Guarded; y += Stripe * 2)
            mesh.Box(new(x, y + Stripe / 2, -Width / 2), new(Width + 0.02f, Stripe, Width + 0.02f),
                Palette.Money.Shaded(0.8f), BoxFaces.Walls);
    }

    /// <summary>
    /// Corners and colours are listed in the same order, from bottom left over the top to bottom
    /// right, and must be kept in step.
    /// </summary>
    static void Fade(MeshBuilder mesh, float left, float right, float bottom, float top, float z, Color low,
        Color high, float glow) =>
        mesh.Face([new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z)],
            Coat.Glowing(low, glow), [low, high, high, low]);
}
