namespace Tagrun.Game;

/// <summary>Marks, in the debug lines, the point of a road graph that is being worked on.</summary>
public sealed class TrafficRoadGenerator : Component, IDebugDrawn
{
    public TrafficPoint? activePoint { get; set; }

    public void DrawDebugLines()
    {
        if (activePoint.IsAlive()) GizmosUtility.DrawMarker(activePoint.Transform.Position, 0.2f, 0.4f, DebugColors.Red);
    }
}
