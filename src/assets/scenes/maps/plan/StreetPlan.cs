namespace Tagrun.Assets;

/// <summary>Fills a piece of ground with something: houses, a park, a gas station.</summary>
public delegate void Zone(Site site);

/// <summary>A block of a plan. An edge drawn on a street's centre line gets that street's kerb and a pavement.</summary>
public sealed record BlockPlan(float West, float South, float East, float North, Zone Zone)
{
    public Plot Outline => new(West, South, East, North);
}

/// <summary>A map as it is drawn by hand. <see cref="CityLayout"/> works out everything else from it.</summary>
public sealed class StreetPlan
{
    /// <summary>The name of the map's scene.</summary>
    public required string Name { get; init; }

    /// <summary>Decides the details that the plan leaves open, alike on every client.</summary>
    public required int Seed { get; init; }

    /// <summary>The square that is walled in and that the map picture shows.</summary>
    public required Plot Bounds { get; init; }

    public required IReadOnlyList<Street> Streets { get; init; }
    public required IReadOnlyList<BlockPlan> Blocks { get; init; }

    /// <summary>Open water. A street that crosses it gets a bridge.</summary>
    public IReadOnlyList<Plot> Waters { get; init; } = [];

    /// <summary>The corners of the bots' patrol, each on a junction and joined to the next by one street.</summary>
    public required IReadOnlyList<(float X, float Z)> Patrol { get; init; }

    /// <summary>Adds what belongs to no block: ships, the skyline, the routes of ambient movers.</summary>
    public required Action<CityLayout> Surroundings { get; init; }
}
