namespace Tagrun.Game;

/// <summary>A closed route: the last point is followed by the first.</summary>
public sealed class Waypoints : Points
{
    public int After(int index) => (index + 1) % points.Length;

    public override void DrawDebugLines()
    {
        if (!showGizmos) return;
        for (var i = 0; i < points.Length; i++)
        {
            DebugLines.Sphere(points[i].Position, 2f, gizmosColor);
            DebugLines.Line(points[i].Position, points[After(i)].Position, gizmosColor);
        }
    }
}
