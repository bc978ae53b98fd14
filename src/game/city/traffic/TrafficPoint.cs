/*
 * Links each traffic node to the nodes a car may drive to next. A link runs one way, so a two-way
 * stretch needs a link in each node's list, and a node with an empty list is a dead end whose next
 * point is null.
 */
namespace Tagrun.Game;

/// <summary>A node of the directed graph along which traffic drives.</summary>
public sealed class TrafficPoint : CityLifePoint, IDebugDrawn
{
    const float DrawnWithinMetres = 80f;

    public List<TrafficPoint> nextPoints { get; } = [];

    /// <summary>Belongs to a phase of a traffic signal.</summary>
    public bool IsCrosswalk { get; set; }

    /// <summary>Its light is green.</summary>
    public bool IsCurrentCrosswalkPhase { get; set; } = true;

    public bool HasNextPoint => nextPoints.Count > 0;
    public TrafficPoint? NextPoint => HasNextPoint ? nextPoints[0] : null;
    public TrafficPoint? RandomNextPoint => HasNextPoint ? Dice.Pick(nextPoints) : null;

    public void DrawDebugLines()
    {
        var here = Transform.Position;
        if (StaticCamera.DistanceFromCamera(here) > DrawnWithinMetres) return;

        // A destroyed neighbour outranks the count: three links with one dead give red, one live
        // link dark yellow, two live ones full yellow.
        var color = nextPoints.Exists(static next => !next.IsAlive()) ? DebugColors.Red
            : nextPoints.Count < 2 ? DebugColors.Yellow.Shaded(0.7f) : DebugColors.Yellow;
        GizmosUtility.DrawMarker(here, 0.2f, 0.3f, color);
        foreach (var next in nextPoints)
        {
            var edge = next.Transform.Position - here;
            DebugLines.Ray(here, edge, color);
            GizmosUtility.DrawGizmoArrow(here + edge / 2f, edge);
        }
    }
}
