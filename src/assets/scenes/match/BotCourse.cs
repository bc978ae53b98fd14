namespace Tagrun.Assets;

/// <summary>What a map tells its bots: the round that the gang's bot drives, and the junctions, which both take slowly.</summary>
public static class BotCourse
{
    const float JunctionKmh = 45f, JunctionRadius = 22f;

    public static SceneObject Build(CityLayout city)
    {
        List<Transform> waypoints = [.. city.Patrol.Select(corner => new SceneObject("Waypoint") { Position = corner }.Transform)];
        return new SceneObject("Bot course", new WaypointRoute { Waypoints = waypoints })
            .With(waypoints.Select(waypoint => waypoint.Object))
            .With(city.Network.Junctions.Select(junction => BrakeZone(junction.Centre)));
    }

    static SceneObject BrakeZone(Vector3 centre) => new("Brake zone",
        new SphereCollider { Radius = JunctionRadius, IsTrigger = true }, new VDM_AIBrakeZone { targetSpeed = JunctionKmh })
    {
        Position = centre, Layer = Layers.Volume,
    };
}
