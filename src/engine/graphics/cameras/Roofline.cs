namespace Tagrun.Engine.Graphics;

/// <summary>
/// How high the walls round an eye reach in each direction. From a street, most of a city lies under this line and is hidden.
/// It is kept for several rings of distance, since a wall hides only what stands further off.
/// </summary>
public sealed class Roofline
{
    const int Bearings = 1024;
    static readonly float[] RingMetres = [20f, 35f, 55f, 80f, 115f, 160f, 230f];

    static readonly Vector2[] Directions =
        [.. Enumerable.Range(0, Bearings).Select(i => (Quaternion.FromYaw(360f * (i + 0.5f) / Bearings) * Vector3.Forward).XZ)];

    // For each ring and bearing, the steepest rise over distance of any wall within the ring.
    readonly float[] slopes = new float[RingMetres.Length * Bearings];
    Vector3 eye;

    /// <summary>Starts again from a new place, with nothing hidden.</summary>
    public void Clear(Vector3 from)
    {
        eye = from;
        Array.Clear(slopes);
    }

    public void Add(in Bounds wall)
    {
        var (rise, nearest) = (wall.Max.Y - eye.Y, Nearest(wall));
        if (rise <= 0f || nearest <= 0f || nearest >= RingMetres[^1]) return;

        var (first, last) = BearingsOf(wall);
        Vector2 low = wall.Min.XZ - eye.XZ, high = wall.Max.XZ - eye.XZ;
        for (var bearing = first; bearing <= last; bearing++)
        {
            var index = bearing & (Bearings - 1);
            Vector2 toLow = low / Directions[index], toHigh = high / Directions[index];
            Vector2 entries = Vector2.Min(toLow, toHigh), exits = Vector2.Max(toLow, toHigh);
            var metres = MathF.Max(entries.X, entries.Y);
            if (metres > MathF.Min(exits.X, exits.Y)) continue;

            for (var ring = RingMetres.Length - 1; ring >= 0 && metres < RingMetres[ring]; ring--)
                slopes[ring * Bearings + index] = MathF.Max(slopes[ring * Bearings + index], rise / metres);
        }
    }

    public bool Hides(in Bounds bounds)
    {
        var nearest = Nearest(bounds);
        var ring = RingMetres.Length - 1;
        while (ring >= 0 && RingMetres[ring] > nearest) ring--;
        if (ring < 0) return false;

        // One more bearing on either side covers what may peep out between two of them.
        var slope = MathF.Max(bounds.Max.Y - eye.Y, 0f) / nearest;
        var (first, last) = BearingsOf(bounds);
        for (var bearing = first - 1; bearing <= last + 1; bearing++)
        {
            if (slopes[ring * Bearings + (bearing & (Bearings - 1))] <= slope) return false;
        }

        return true;
    }

    float Nearest(in Bounds bounds) => Vector2.Distance(eye.XZ, bounds.ClosestTo(eye).XZ);

    /// <summary>The bearings that a box spans from outside, not yet wrapped into one turn.</summary>
    (int First, int Last) BearingsOf(in Bounds bounds)
    {
        var middle = bounds.Center.XZ - eye.XZ;
        var (left, right) = (0f, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var way = middle + bounds.HalfSize.XZ * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var angle = MathF.Atan2(way.X * middle.Y - way.Y * middle.X, Vector2.Dot(way, middle));
            (left, right) = (MathF.Min(left, angle), MathF.Max(right, angle));
        }

        var ahead = MathF.Atan2(middle.X, middle.Y);
        return (BearingAt(ahead + left), BearingAt(ahead + right));

        static int BearingAt(float radians) => (int)MathF.Floor(radians / MathF.Tau * Bearings);
    }
}
