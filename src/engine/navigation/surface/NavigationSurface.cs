namespace Tagrun.Engine.Navigation;

/// <summary>Where one type of agent can go in this scene.</summary>
public sealed class NavigationSurface : Component
{
    public const int AllAreas = ~0;

    static readonly List<NavigationSurface> running = [];

    PathFinder? finder;

    public required NavigationMap Map { get; init; }
    public int AgentType { get; init; }

    /// <summary>What a metre of each area costs, by area number: 1 or more, and 1 for those not listed.</summary>
    public float[] AreaCosts { get; init; } = [];

    public static NavigationSurface? For(int agentType)
    {
        foreach (var surface in running)
            if (surface.AgentType == agentType) return surface;
        return null;
    }

    /// <summary>Plans a way, into a route that can be used again. A goal that cannot be reached gives the nearest approach.</summary>
    public void FindRoute(Vector3 from, Vector3 to, Route route, int areaMask = AllAreas) =>
        (finder ??= new PathFinder(Map, AreaCosts)).Find(from.XZ, to.XZ, areaMask, route);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
