using static Tagrun.Assets.CityNavigation;

namespace Tagrun.Assets;

/// <summary>The settings of the pedestrians and the traffic, on every map.</summary>
public static class CityLifeConfig
{
    public static readonly LayerMask Vehicles = LayerMask.Of(Layers.Car, Layers.Traffic);

    public static CityLifeSettings Build() => Build(PedestrianTemplates.All, TrafficTemplates.All);

    /// <summary>Leaves the maps to the players, for tools and tests. To be called before a map is first loaded.</summary>
    public static void EmptyTheStreets() => Resources.Register(CityLifeSettings.FILE_NAME, () => Build([], []));

    static CityLifeSettings Build(Template[] pedestrians, Template[] cars) => new()
    {
        // One arrives at each tick, so the ticks are quick: after a spawn there are people on the pavements in view within
        // three seconds and cars in the streets within five. That also replaces the whole population as fast as a car at
        // top speed leaves it behind. A car that would appear beside another is not brought at all, so without quick ticks
        // the traffic would thin out behind a camera on the move.
        citizenConfig = new()
        {
            templates = pedestrians, updateTime = 0.06f,
            layer = Layers.Pedestrian, pointLayer = Layers.PedestrianPoint, collisionMask = Vehicles,
            navMeshAgentConfig = new()
            {
                agentType = WalkingAgents, walkableMask = 1 << PavementArea | 1 << YardArea | 1 << CrossingArea,
                angualarSpeed = 300f, radius = 0.35f,
            },
        },
        trafficConfig = new()
        {
            templates = cars, updateTime = 0.1f,
            layer = Layers.Traffic, pointLayer = Layers.TrafficPoint, collisionMask = Vehicles,
            navMeshAgentConfig = new() { walkableMask = 1 << RoadArea },
        },
        crosswalkArea = CrossingArea,

        // The brakes outweigh the engine from about 0.13, so a car rolls up to 2.9 stopping distances and no nearer.
        brakeForceCurve = Curve.Linear((1f, 1f), (1.5f, 0.65f), (2f, 0.3f), (2.9f, 0.125f), (5f, 0.1f), (7f, 0f)),
        brakeForceAtStearing = Curve.Linear((0.1f, 0f), (0.5f, 0.03f), (1f, 0.05f)),
    };
}
