namespace Tagrun.Engine.Navigation;

/// <summary>A place at which a route turns. <paramref name="ReachedBy"/> is the link that leads here from the corner before.</summary>
public readonly record struct RouteCorner(Vector2 Point, NavigationLink? ReachedBy = null);

/// <summary>A planned way across the map: the corners after the start, up to the end.</summary>
public sealed class Route
{
    internal List<RouteCorner> Points { get; } = [];

    public IReadOnlyList<RouteCorner> Corners => Points;

    /// <summary>False when the route ends short of its goal, or there is none.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The metres from a point to one of the corners, and on to the end.</summary>
    public float LengthFrom(Vector2 point, int corner = 0)
    {
        var length = 0f;
        for (; corner < Points.Count; point = Points[corner++].Point) length += Vector2.Distance(point, Points[corner].Point);
        return length;
    }

    internal void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
