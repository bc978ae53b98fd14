namespace Tagrun.Assets;

/// <summary>
/// What a map tells its bots: the round that the gang's bot drives, where to slow down, and where the land ends.
/// </summary>
public static class BotCourse
{
    const float JunctionKmh = 45f, JunctionRadius = 22f;

    public static SceneObject Build(CityLayout city)
    {
        List<Transform> waypoints =
            [.. city.Patrol.Select(corner => new SceneObject("Waypoint") { Position = corner }.Transform)];
        return new SceneObject("Bot course", new WaypointRoute { Waypoints = waypoints })
            .With(waypoints.Select(waypoint => waypoint.Object))
            .With(city.Network.Junctions.Select(junction => BrakeZone(junction.Centre)))
            .With(city.QuayEdges.Select(Fence));
    }

    // Feelers cannot feel a drop.
    static SceneObject Fence(Plot edge) => new("Fence", new BoxCollider { Size = new(edge.Width, 3f, edge.Depth) })
    {
        Position = edge.Centre, Layer = Layers.BotFence,
    };

    static SceneObject BrakeZone(Vector3 centre) => new("Brake zone",
        new SphereCollider { Radius = JunctionRadius, IsTrigger = true }, new VDM_AIBrakeZone { targetSpeed = JunctionKmh })
    {
        Position = centre, Layer = Layers.Volume,
    };
}
