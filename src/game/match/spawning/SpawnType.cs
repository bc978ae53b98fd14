namespace Tagrun.Game;

/// <summary>How a spawn point is chosen.</summary>
public enum SpawnType
{
    /// <summary>Like <see cref="Random"/>.</summary>
    Select,

    /// <summary>Anywhere around any point of either side. It finds no place for the car.</summary>
    Random,

    /// <summary>The side's next free point.</summary>
    RoundRobin,

    /// <summary>Like <see cref="RoundRobin"/>.</summary>
    Instant,
}
