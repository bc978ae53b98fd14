namespace Tagrun.Game;

/// <summary>A set of places, given by the objects below its own.</summary>
public class Points : Component, IDebugDrawn
{
    Transform[]? cached;

    public bool showGizmos { get; set; } = true;
    public Color gizmosColor { get; init; } = new(0f, 0f, 0.5f, 0.5f);

    /// <summary>Every active object below, depth first, as they were when first asked for.</summary>
    public Transform[] points => cached ?? UpdatePoints();

    /// <summary>Of the direct children only.</summary>
    public int Count => Transform.Children.Length;

    public Transform[] Get() => points;

    public Transform[] UpdatePoints()
    {
        List<Transform> found = [];
        Gather(Transform);
        return cached = [.. found];

        void Gather(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                if (!child.Object.Active) continue;
                found.Add(child);
                Gather(child);
            }
        }
    }

    public virtual void DrawDebugLines()
    {
        if (!showGizmos) return;
        foreach (var point in points) GizmosUtility.DrawMarker(point.Position, 0.1f, 0.5f, gizmosColor);
    }
}
