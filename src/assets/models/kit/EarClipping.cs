/*
 * Repeatedly cuts off a corner whose triangle holds no other remaining corner, until two corners
 * are left. Triangulate walks a shrinking list of indices and asks IsEar about each corner, so n
 * corners give n - 2 triangles, and fewer than three give none.
 */
namespace Tagrun.Assets;

/// <summary>Cuts a simple polygon, concave or not, into triangles.</summary>
static class EarClipping
{
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> corners)
    {
        var triangles = new List<(int, int, int)>(corners.Length);
        var left = Enumerable.Range(0, corners.Length).ToList();
        // Turn counts left turns as positive, so the walk must run that way round. Only the
        // indices are reversed; results still refer to the caller's order.
        if (Outline.SignedArea(corners) < 0f) left.Reverse();

        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // A whole lap without an ear leaves only slivers, and any of them may go.
            if (!IsEar(corners, left, corners[a], corners[b], corners[c]) && ++misses <= left.Count) continue;

            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector2> corners, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) < 0f) return false;

        foreach (var index in left)
        {
            var point = corners[index];
            // Compared by value, so a repeated corner does not block its own twin.
            if (point == a || point == b || point == c) continue;
            if (Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f) return false;
        }
        return true;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
