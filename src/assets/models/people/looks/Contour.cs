namespace Tagrun.Assets;

/// <summary>A slice through a part of the body: its height, half its width, and the z of its front and back.</summary>
readonly record struct BodySlice(float Y, float HalfWidth, float Front, float Back, float X = 0f);

/// <summary>A line round a part of the body, given by its heights at the front, the side and the back.</summary>
readonly record struct Hem(float Front, float Side, float Back)
{
    public static implicit operator Hem(float height) => new(height, height, height);

    /// <param name="depth">1 at the front, 0 at the side, -1 at the back.</param>
    public float At(float depth) => float.Lerp(Side, depth > 0f ? Front : Back, MathF.Min(MathF.Abs(depth) / 0.8f, 1f));
}

/// <summary>
/// The surface of an upright part of the body, as slices from the bottom up. Skin, clothes and hair are all cut from it, so
/// that they fit whatever the build.
/// </summary>
sealed class Contour(Vector2[] ring, params BodySlice[] slices)
{
    public static readonly Vector2[] Trunk = Ring(new(0.25f, 1f), new(0.75f, 0.8f), new(1f, 0.3f));
    public static readonly Vector2[] Round = Ring(new(0.45f, 1f), new(1f, 0.42f));
    public static readonly Vector2[] Square = Ring(new Vector2(0.85f, 0.85f));

    /// <summary>Covers the part between two hems, standing off from it by some metres and closing the gap at both.</summary>
    /// <param name="openFront">The share of the width that is left uncovered down the front.</param>
    public void Cover(MeshBuilder mesh, Hem from, Hem to, Coat coat, float thickness = 0f, float openFront = 0f)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            Vector2 a = ring[i], b = ring[(i + 1) % ring.Length];
            if (a.Y > 0f && MathF.Max(MathF.Abs(a.X), MathF.Abs(b.X)) <= openFront) continue;

            var (lastA, lastB) = (Point(a, from.At(a.Y), 0f), Point(b, from.At(b.Y), 0f));
            foreach (var slice in slices)
            {
                if (slice == slices[0] && thickness > 0f) Advance(from.At(a.Y), from.At(b.Y), thickness, coat.Shaded(0.6f));
                Advance(Within(slice.Y, a), Within(slice.Y, b), thickness, coat);
            }
            Advance(to.At(a.Y), to.At(b.Y), to.Side >= slices[^1].Y ? thickness : 0f, coat);

            void Advance(float heightA, float heightB, float standOff, Coat paint)
            {
                var (nextA, nextB) = (Point(a, heightA, standOff), Point(b, heightB, standOff));
                mesh.Quad(lastA, lastB, nextB, nextA, paint);
                (lastA, lastB) = (nextA, nextB);
            }
        }

        if (to.Side >= slices[^1].Y) mesh.Face(RingAt(slices[^1].Y, thickness), coat);
        if (from.Side <= slices[0].Y) mesh.Face([.. Enumerable.Reverse(RingAt(slices[0].Y, 0f))], coat);

        float Within(float y, Vector2 corner) => MathF.Min(MathF.Max(y, from.At(corner.Y)), to.At(corner.Y));
    }

    public void Cover(MeshBuilder mesh, Coat coat) => Cover(mesh, slices[0].Y, slices[^1].Y, coat);

    public Vector3[] RingAt(float y, float standOff) => Array.ConvertAll(ring, corner => Point(corner, y, standOff));

    /// <summary>
    /// The point of the front (facing 1) or the back (-1) that lies over a place, measured from the part's middle.
    /// </summary>
    public Vector3 Surface(float x, float y, float standOff, float facing = 1f)
    {
        var slice = SliceAt(y);
        var across = MathF.Abs(x) / (slice.HalfWidth + standOff);
        var depth = ring[0].Y;
        for (var i = 1; i < ring.Length / 4; i++)
            depth += (ring[i].Y - ring[i - 1].Y) * Posing.Ramp(across, ring[i - 1].X, ring[i].X);
        return Point(new(0f, depth * facing), y, standOff) with { X = slice.X + x };
    }

    /// <summary>Lays a convex figure of (x, y) pairs on the surface. It should be small, or the body shows through it.</summary>
    public void Patch(MeshBuilder mesh, Coat coat, float standOff, ReadOnlySpan<float> corners, float facing = 1f)
    {
        var points = new Vector3[corners.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = Surface(corners[2 * i], corners[2 * i + 1], standOff, facing);
        mesh.Polygon(Vector3.UnitZ * facing, points, coat);
    }

    /// <summary>Lays an upright band on the surface, bending it wherever the surface bends.</summary>
    public void Strip(MeshBuilder mesh, float left, float right, float bottom, float top, Coat coat, float standOff,
        float facing = 1f)
    {
        foreach (var end in slices.Select(slice => slice.Y).Where(y => y > bottom && y < top).Append(top).ToArray())
        {
            Patch(mesh, coat, standOff, [left, bottom, right, bottom, right, end, left, end], facing);
            bottom = end;
        }
    }

    /// <summary>A whole ring from its front right quarter, running from the front over the right.</summary>
    static Vector2[] Ring(params Vector2[] quarter) =>
        new Outline([.. quarter, .. Enumerable.Reverse(quarter).Select(corner => corner with { Y = -corner.Y })]).Symmetric()
            .Points;

    Vector3 Point(Vector2 corner, float y, float standOff)
    {
        var slice = SliceAt(y);
        var (middle, halfDepth) = ((slice.Front + slice.Back) / 2f, (slice.Front - slice.Back) / 2f);

        // Where the part closes over at the top, a covering has to stand off upwards too.
        var lift = standOff * Posing.Ramp(y, slices[^2].Y - 0.03f, slices[^1].Y);
        return new(slice.X + corner.X * (slice.HalfWidth + standOff), y + lift, middle + corner.Y * (halfDepth + standOff));
    }

    BodySlice SliceAt(float y)
    {
        var next = 1;
        while (next < slices.Length - 1 && slices[next].Y < y) next++;

        var (low, high) = (slices[next - 1], slices[next]);
        var t = Posing.Ramp(y, low.Y, high.Y);
        return new(y, float.Lerp(low.HalfWidth, high.HalfWidth, t), float.Lerp(low.Front, high.Front, t),
            float.Lerp(low.Back, high.Back, t), float.Lerp(low.X, high.X, t));
    }
}
