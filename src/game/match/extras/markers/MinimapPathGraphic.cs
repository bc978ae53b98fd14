namespace Tagrun.Game;

/// <summary>A plain rectangle that shows the last point of a path, once.</summary>
public sealed class MinimapPathGraphic : PaneVisual
{
    static readonly Vector2 PointSize = new(2f);

    public Color pathColor { get; init; } = new(1f, 0f, 0f);

    /// <summary>Zero stands for none.</summary>
    public Vector3 pathPoint { get; private set; }

    public void DrawPoint(Vector3 point) => pathPoint = point;

    protected override void Paint(IPainter painter)
    {
        painter.Draw(new Patch(Pane.Bounds, Color));
        if (pathPoint == Vector3.Zero) return;

        painter.Draw(new Patch(Rect.Around(pathPoint.XY, PointSize), pathColor));
        pathPoint = Vector3.Zero;
    }
}
