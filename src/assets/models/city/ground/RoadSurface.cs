/*
 * Lays the asphalt of roads and junctions and paints it in coats: wear at one, markings at two, so
 * lines stay visible over mended patches. Asphalt and medians are placed in world space, after
 * which the pen is moved and turned so that markings can be given as an offset across the road and
 * a distance along it. A road's lines end at the stop lines, and DrawApproach paints the stretch
 * beyond them for junctions with signals.
 */
namespace Tagrun.Assets;

/// <summary>
/// The asphalt of roads and junctions, with lane lines, stop lines, arrows and zebra crossings. Drawn in world space.
/// </summary>
public static class RoadSurface
{
    const float Line = 0.15f, DashPitch = 7f, Gutter = 0.75f;

    static readonly Color Asphalt = Palette.Asphalt.Shaded(1.15f);
    static readonly Color Cover = Color.Hex(0x383B42);

    public static void Draw(MeshBuilder mesh, Junction junction, Fidelity fidelity)
    {
        mesh.Patch(junction.Box, 0, Asphalt);
        if (!junction.HasSignals) return;

        foreach (var arm in junction.Arms)
        {
            // The pen looks the way that arriving drivers do, from the edge of the box.
            using var _ = mesh.At(arm.Point(0, 0), arm.Side.Opposite.Yaw);
            DrawApproach(mesh, arm.Profile, fidelity);
        }
    }

    public static void Draw(MeshBuilder mesh, Road road, Fidelity fidelity)
    {
        // The setback is taken off both ends, which keeps lane lines out of the crossings.
        var (profile, marked) = (road.Profile, road.Length - 2 * JunctionArm.StopLineSetback);
        mesh.Patch(road.Asphalt, 0, Asphalt);
        // Must come before the pen is moved, since DrawMedian works in world coordinates.
        if (road.Median is { } median) DrawMedian(mesh, median);

        using var _ = mesh.At(road.Asphalt.Centre, road.Heading.Yaw);
        mesh.Mirrored(() =>
        {
            // Without a median the line covers 0.075 to 0.225 from the middle, and its mirror
            // image makes a double line with a gap of 0.15.
            mesh.Patch(profile.MedianHalfWidth > 0 ? profile.MedianHalfWidth + 0.55f : Line,
                0, Line, marked, GroundPaint.Yellow, coats: 2);
            mesh.Patch(profile.HalfWidth - Gutter, 0, Line, marked, Color.Blend(GroundPaint.White, Asphalt, 0.35f), coats: 2);
            // Leaves just the mirrored routine, so a road with a single lane each way still gets
            // its wear.
            if (profile.LaneOffsets.Count < 2) return;

            foreach (var z in Spread.Evenly(marked, DashPitch))
                mesh.Patch(profile.LaneOffsets.Average(), z, Line, DashPitch * 0.45f, GroundPaint.White, coats: 2);
        });
        // A seed from the road's position brings back the same wear at each draw.
        if (fidelity != Fidelity.Far) DrawWear(mesh, profile, marked, (int)(road.Asphalt.West * 31 + road.Asphalt.South));
    }

    static void DrawApproach(MeshBuilder mesh, RoadProfile profile, Fidelity fidelity)
    {
        foreach (var x in Spread.Evenly(2 * profile.HalfWidth - 1, 1.2f))
            mesh.Patch(x, -JunctionArm.CrossingSetback, 0.62f, JunctionArm.CrossingWidth, GroundPaint.White, coats: 2);

        // The stop line spans the arriving side alone: with no median and a half width of 7 it
        // runs from 0.4 to 6.25.
        var (inner, outer) = (profile.MedianHalfWidth + 0.4f, profile.HalfWidth - Gutter);
        mesh.Patch((inner + outer) / 2, -JunctionArm.StopLineSetback, outer - inner, 0.45f, GroundPaint.White, coats: 2);
        if (fidelity == Fidelity.Far) return;

        foreach (var x in profile.LaneOffsets)
        {
            const float Tip = -JunctionArm.StopLineSetback - 3, Y = 2 * GroundPaint.Coating;
            // The shaft ends at Tip - 1.3, exactly where the arrowhead's base begins.
            mesh.Patch(x, Tip - 2.4f, 0.2f, 2.2f, GroundPaint.White, coats: 2);
            mesh.Triangle(new(x - 0.45f, Y, Tip - 1.3f), new(x, Y, Tip), new(x + 0.45f, Y, Tip - 1.3f), GroundPaint.White);
        }
    }

    /// <summary>Mended patches and manhole covers, which give the eye something to measure speed by.</summary>
    static void DrawWear(MeshBuilder mesh, RoadProfile profile, float length, int seed)
    {
        // All choices come from one sequence, so adding, removing or reordering a draw changes the
        // wear that follows it.
        var chance = new Random(seed);
        foreach (var z in Spread.Evenly(length, 11))
        {
            var x = chance.Sign() * (chance.Pick(profile.LaneOffsets) + chance.Range(-0.7f, 0.7f));
            if (chance.Odds(0.65f))
            {
                mesh.Patch(x, z, chance.Range(1.2f, 2.6f), chance.Range(2f, 7f), Asphalt.Shaded(1 + chance.Sign() * 0.07f));
                continue;
            }

            DrawCover(mesh, new(x, 0, z));
        }
    }

    /// <summary>A cast-iron lid in a worn collar, with ribs that catch the light so that it never reads as a hole.</summary>
    static void DrawCover(MeshBuilder mesh, Vector3 centre)
    {
        const float Lid = 0.5f, Y = GroundPaint.Coating;
        mesh.Disc(centre + new Vector3(0, Y, 0), Vector3.UnitY, Lid + 0.12f, Asphalt.Shaded(1.22f), sides: 10);
        mesh.Disc(centre + new Vector3(0, 2 * Y, 0), Vector3.UnitY, Lid, Coat.Glossy(Cover, 0.35f), sides: 10);
        // Ribs take three quarters of the lid's chord at their offset, so they stay inside the
        // rim: 0.75 in the middle and about 0.67 at the sides.
        foreach (var rib in (float[])[-0.22f, 0, 0.22f])
            mesh.Patch(centre.X + rib, centre.Z, 0.05f, 1.5f * MathF.Sqrt(Lid * Lid - rib * rib), Cover.Shaded(1.45f), coats: 3);
    }

    static void DrawMedian(MeshBuilder mesh, Plot median)
    {
        var size = new Vector2(median.Width, median.Depth);
        // The foot is wider by KerbRun on each side, so the kerb slopes as it does around the
        // blocks.
        mesh.Taper(median.Centre, size + new Vector2(2 * Block.KerbRun), size, Block.Height, BlockSurface.Kerbstone);
        mesh.Patch(median.Grown(-0.25f), Block.Height + 2 * GroundPaint.Coating, Palette.Grass);
    }
}
