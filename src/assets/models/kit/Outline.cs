namespace Tagrun.Assets;

/// <summary>A closed flat figure to extrude, or to place in space as one ring of a loft. It may run either way round.</summary>
public sealed class Outline(params Vector2[] points)
{
    public Vector2[] Points { get; } = points;

    /// <summary>An outline from a flat list of coordinates: x, y, x, y and so on.</summary>
    public static Outline Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new(coordinates[2 * i], coordinates[2 * i + 1]);
        return new(points);
    }

    public static Outline Rectangle(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return Of(-x, -y, x, -y, x, y, -x, y);
    }

    /// <summary>A rectangle with its corners cut off: eight points.</summary>
    public static Outline Chamfered(Vector2 size, float cut)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return Of(cut - x, -y, x - cut, -y, x, cut - y, x, y - cut, x - cut, y, cut - x, y, -x, y - cut, -x, cut - y);
    }

    public static Outline Ellipse(Vector2 radii, int sides = 8)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1f) / sides);
            points[i] = new Vector2(cos, sin) * radii;
        }
        return new(points);
    }

    /// <summary>Positive when the points run from +x towards +y.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (int i = 0, before = points.Length - 1; i < points.Length; before = i++)
            sum += points[before].X * points[i].Y - points[i].X * points[before].Y;
        return sum / 2;
    }

    /// <summary>Treats this as the right half of a figure and adds the left.</summary>
    public Outline Symmetric() =>
        new([.. Points, .. Enumerable.Reverse(Points).Where(point => point.X != 0f).Select(point => point * new Vector2(-1, 1))]);

    public Outline Moved(Vector2 by) => new(Array.ConvertAll(Points, point => point + by));

    public Outline Scaled(Vector2 by) => new(Array.ConvertAll(Points, point => point * by));

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public Outline Inset(float distance)
    {
        var inwards = SignedArea(Points) > 0f ? distance : -distance;
        var moved = new Vector2[Points.Length];
        for (var i = 0; i < moved.Length; i++)
        {
            Vector2 before = Points[(i + moved.Length - 1) % moved.Length], after = Points[(i + 1) % moved.Length];
            moved[i] = Points[i] + Mitre(before, Points[i], after) * inwards;
        }
        return new(moved);
    }

    /// <summary>Lying flat: the points are (x, z).</summary>
    public Vector3[] Level(Vector3 at) => Array.ConvertAll(Points, point => at + new Vector3(point.X, 0, point.Y));

    /// <summary>Standing across the z axis: the points are (x, y).</summary>
    public Vector3[] Crosswise(Vector3 at) => Array.ConvertAll(Points, point => at + new Vector3(point, 0));

    /// <summary>Standing along the z axis: the points are (z, y).</summary>
    public Vector3[] Lengthwise(Vector3 at) => Array.ConvertAll(Points, point => at + new Vector3(0, point.Y, point.X));

    /// <summary>The step from a corner to the point that lies one unit to the left of both its edges.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        const float SharpestSpike = 0.35f;
        Vector2 first = LeftOf(corner - before), second = LeftOf(after - corner);
        return (first + second) / MathF.Max(1f + Vector2.Dot(first, second), SharpestSpike);
    }

    static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));
}
