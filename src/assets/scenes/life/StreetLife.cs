namespace Tagrun.Assets;

/// <summary>A map's pedestrians and traffic: the points that they appear at, the signals, and the controller.</summary>
public static class StreetLife
{
    public static SceneObject Build(CityLayout city)
    {
        var lanes = LanePoints(city.Network);
        var pavements = new SceneObject("Pavement points", [.. city.PavementPoints.Select(PavementPoint)]);

        // Close enough for the few to make a crowd, and far enough for most to appear behind a corner. Those who appear in
        // view do so across the street and beyond, as small figures among others; a car, larger, comes further off.
        var controller = new CityLifeController
        {
            citizenMinDistance = 30f, citizenMaxDistance = 95f, trafficMinDisance = 50f, trafficMaxDistance = 135f,
            randomTrafficColors = TrafficModel.Paints, citizenPointsContainer = pavements.Transform,
        };

        return new SceneObject("Street life",
            pavements,
            new SceneObject("Lanes", [.. city.Network.Lanes.Select(lane => lanes[lane].Object)]),
            JunctionSignals.Build(city.Network, lanes),
            new SceneObject("Population", controller));
    }

    static SceneObject PavementPoint(Vector3 place) =>
        new("Point", new CityLifePoint()) { Position = place, Layer = Layers.PedestrianPoint };

    static Dictionary<LanePoint, TrafficPoint> LanePoints(RoadNetwork roads)
    {
        var points = roads.Lanes.ToDictionary(lane => lane, lane =>
            new SceneObject("Point") { Position = lane.Position, Layer = LayerOf(lane) }.Add(new TrafficPoint()));
        foreach (var (lane, point) in points) point.nextPoints.AddRange(lane.Next.Select(next => points[next]));
        return points;
    }

    // A car appears anywhere on an edge that leaves its point, and must not do so beyond a stop line.
    static int LayerOf(LanePoint lane) =>
        lane.InJunction || lane.Next.Exists(next => next.InJunction) ? Layers.JunctionPoint : Layers.TrafficPoint;
}
