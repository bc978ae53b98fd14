/*
 * Cuts each marking's outline out of the faces in shop.Skin and lays the pieces just above them.
 * The skin must be complete before ProjectAll runs, since a face added later gets no marking.
 * Project picks the faces that look the right way, and Clipped trims each one to the outline.
 */
namespace Tagrun.Assets;

/// <summary>
/// Projects flat markings onto a finished skin, so that lamps and grilles hug any shape and wrap round its corners.
/// </summary>
sealed class MarkingProjector(BodyShop shop)
{
    const float LayerGap = 0.004f, LeastFacing = 0.08f;

    public void ProjectAll()
    {
        foreach (var marking in shop.Design.Face) Project(marking, Vector3.UnitZ);
        foreach (var marking in shop.Design.Rear) Project(marking, -Vector3.UnitZ);
        foreach (var marking in shop.Design.Flank) Project(marking, Vector3.UnitX);
    }

    void Project(Marking marking, Vector3 outwards)
    {
        var isFine = marking is { Lamp: null, Layer: > 1 };
        if (isFine && shop.Detail != CarDetail.Full) return;
        if (shop.Detail == CarDetail.Far && marking.Lamp is CarLamp.Reverse or CarLamp.Indicator) return;

        var fromSide = outwards.X > 0f;
        foreach (var (panel, corners) in shop.Skin)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            // Markings for nose and tail take only faces wholly beyond the axle at that end. With
            // a half wheelbase of 1.3, a tail corner at z = -1.8 gives 1.8 and passes.
            var isAtThatEnd = fromSide || corners.All(corner => corner.Z * outwards.Z > shop.Design.HalfWheelbase);
            // The negated comparison also rejects NaN, which is the normal of a face whose first
            // three corners lie in a line.
            if (!isAtThatEnd || !(Vector3.Dot(normal, outwards) > LeastFacing)) continue;

            var patch = Clipped(corners, marking.Shape, fromSide);
            if (patch.Count < 3) continue;

            // Lifting by position rather than by normal keeps neighbouring patches joined.
            var mesh = marking.Lamp is { } lamp ? shop[lamp] : shop[panel];
            var lift = LayerGap * marking.Layer;
            // For the nose, layer 2 moves a point at x = 0.5 by (0.0024, 0.0024, 0.008).
            mesh.Face([.. patch.Select(point => point + (outwards + new Vector3(point.X * 0.6f, 0.3f, 0)) * lift)], marking.Coat);
        }
    }

    static List<Vector3> Clipped(Vector3[] face, Outline shape, bool fromSide)
    {
        var kept = face.ToList();
        var points = shape.Points;
        // Makes Inside positive within the outline whichever way its points run. The outline must
        // be convex, because the face is cut by one edge after another.
        var turn = MathF.Sign(Outline.SignedArea(points));
        for (var i = 0; i < points.Length && kept.Count > 0; i++)
        {
            Vector2 start = points[i], edge = points[(i + 1) % points.Length] - start;
            float Inside(Vector3 point) =>
                turn * (edge.X * (point.Y - start.Y) - edge.Y * ((fromSide ? point.Z : point.X) - start.X));

            var next = new List<Vector3>();
            for (var corner = 0; corner < kept.Count; corner++)
            {
                Vector3 a = kept[corner], b = kept[(corner + 1) % kept.Count];
                float depthA = Inside(a), depthB = Inside(b);
                if (depthA >= 0f) next.Add(a);
                // Adds the crossing point when the edge changes sides: depths 3 and -1 give 0.75
                // of the way. A corner exactly on the line has depth 0 and is kept once, without a
                // duplicate.
                if (depthA * depthB < 0f) next.Add(Vector3.Lerp(a, b, depthA / (depthA - depthB)));
            }
            kept = next;
        }
        return kept;
    }
}
