namespace Tagrun.Assets;

/// <summary>
/// The working signals of a map. Each junction opens for north and south, then for east and west, and then for pedestrians
/// alone, who so never meet a turning car.
/// </summary>
static class JunctionSignals
{
    const float GreenSeconds = 7f, YellowSeconds = 1.6f;
    const int Phases = 3;

    // No two neighbours keep quite the same time, or the whole city would stop and start as one.
    const float GreenSpreadSeconds = 0.3f;
    const int GreenLengths = 5;

    public static SceneObject Build(RoadNetwork roads, Dictionary<LanePoint, TrafficPoint> lanes) => new("Signals",
        [.. roads.Junctions.Where(junction => junction.HasSignals).Select((junction, i) => Signals(junction, i, lanes))]);

    static SceneObject Signals(Junction junction, int number, Dictionary<LanePoint, TrafficPoint> lanes)
    {
        CrosswalkController.PhaseConfig northSouth = new(), eastWest = new(), walkers = new();
        var root = new SceneObject("Junction");
        foreach (var arm in junction.Arms)
        {
            var phase = arm.Side.IsNorthSouth ? northSouth : eastWest;
            phase.points.AddRange(arm.StopPoints.Select(stop => lanes[stop]));
            phase.lights.Add(Head(root, arm));
            walkers.crosswalks.Add(Crossing(root, arm));
        }

        // Last, because a head that is created after its controller goes dark again.
        return root.With(new SceneObject("Controller", new CrosswalkController
        {
            phases = [northSouth, eastWest, walkers], currentPhaseIndex = number % Phases,
            phaseTime = GreenSeconds + number % GreenLengths * GreenSpreadSeconds, phaseChangeTime = YellowSeconds,
        }));
    }

    static TrafficLight Head(SceneObject junction, JunctionArm arm)
    {
        var lamps = TrafficSignals.Head(arm);
        return junction.Add(lamps.Root).Add(new TrafficLight
        {
            onRedLightActive = { on => lamps.Red.Active = on },
            onYelowLightActive = { on => lamps.Yellow.Active = on },
            onGreenLightActive = { on => lamps.Green.Active = on },
        });
    }

    static CrosswalkLine Crossing(SceneObject junction, JunctionArm arm)
    {
        var near = junction.Add(new SceneObject("Crossing") { Position = arm.Crossing.From });
        var far = junction.Add(new SceneObject("Crossing end") { Position = arm.Crossing.To });
        return near.Add(new CrosswalkLine { from = near.Transform, to = far.Transform });
    }
}
