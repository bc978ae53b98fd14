using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>What the pedestrians and the traffic of every map are made of, and how they behave.</summary>
public sealed class CityLifeSettings
{
    public const string FILE_NAME = "CityLifeSettings";

    static CityLifeSettings? instance;

    static CityLifeSettings() => Runtime.Stopped += () => instance = null;

    public static CityLifeSettings? Instance => instance ??= GetOrCreate();

    public Config citizenConfig { get; init; } = new();

    /// <summary>The navigation area of the links over the crossings.</summary>
    public int crosswalkArea { get; init; }

    public Config trafficConfig { get; init; } = new();

    /// <summary>How hard a car brakes, by its distance from a red light or an obstacle, in stopping distances.</summary>
    public Curve brakeForceCurve { get; init; } = Curve.Eased((0f, 0f), (0.8f, 0f), (1f, 1f), (1.5f, 0f), (2f, 0f));

    /// <summary>How hard a car brakes, by the share of its full lock that it steers.</summary>
    public Curve brakeForceAtStearing { get; init; } = Curve.Eased((0f, 0.3f), (1f, 0f));

    /// <summary>For those that cannot do a thing without the settings.</summary>
    internal static CityLifeSettings Required =>
        Instance ?? throw new InvalidOperationException($"City life needs the resource \"{FILE_NAME}\".");

    public static CityLifeSettings? GetOrCreate() => Resources.Find<CityLifeSettings>(FILE_NAME);

    /// <summary>One population.</summary>
    public sealed class Config
    {
        /// <summary>Seconds between two arrivals.</summary>
        public float updateTime { get; init; } = 0.25f;

        public IReadOnlyList<Template> templates { get; init; } = [];
        public int layer { get; init; }

        /// <summary>What knocks a pedestrian down.</summary>
        public LayerMask collisionMask { get; init; } = LayerMask.All;

        /// <summary>The layer of the points at which this population appears.</summary>
        public int pointLayer { get; init; }

        public NavMeshAgentConfig navMeshAgentConfig { get; init; } = new();

        public LayerMask layerMask => new(1 << layer);
        public LayerMask pointMask => new(1 << pointLayer);
    }

    /// <summary>How a population finds its way.</summary>
    public sealed class NavMeshAgentConfig
    {
        public int agentType { get; init; }
        public int baseOffset { get; init; }
        public float speed { get; init; } = 1f;
        public float angualarSpeed { get; init; } = 120f;
        public float acceleration { get; init; } = 8f;
        public float stoppingDistance { get; init; }
        public bool autoBraking { get; init; } = true;
        public float radius { get; init; } = 0.25f;
        public float height { get; init; } = 2f;

        /// <summary>Of stepping round others, from 0 for not at all to 4.</summary>
        public int quality { get; init; } = 4;

        public int priority { get; init; } = 50;
        public bool autoTravelOffMeshLink { get; init; } = true;
        public bool autoRepath { get; init; } = true;

        /// <summary>One bit for each navigation area that may be used.</summary>
        public int walkableMask { get; init; }

        public void ApplyConfig(NavigationAgent agent)
        {
            (agent.AgentType, agent.AreaMask) = (agentType, walkableMask);
            (agent.Radius, agent.Height, agent.BaseOffset) = (radius, height, baseOffset);
            (agent.Speed, agent.TurnSpeed, agent.Acceleration) = (speed, angualarSpeed, acceleration);
            (agent.StoppingDistance, agent.BrakesForDestination) = (stoppingDistance, autoBraking);
            (agent.Avoids, agent.AvoidancePriority) = (quality > 0, priority);
            (agent.CrossesLinks, agent.Replans) = (autoTravelOffMeshLink, autoRepath);
        }
    }
}
