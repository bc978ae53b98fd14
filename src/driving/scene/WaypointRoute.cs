namespace Tagrun.Driving;

/// <summary>A round trip through the scene for drivers that have nobody to chase.</summary>
public sealed class WaypointRoute : Component
{
    public List<Transform> Waypoints { get; init; } = [];
}
