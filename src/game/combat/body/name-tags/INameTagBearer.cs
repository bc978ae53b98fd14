namespace Tagrun.Game;

/// <summary>What a name tag shows of a participant in a match.</summary>
public interface INameTagBearer
{
    Team team { get; }
    bool IsBot { get; }
    bool IsInsideVehicle { get; }

    /// <summary>The health of the driven car as a share of its most; none without one.</summary>
    float? CarHealthShare { get; }

    /// <summary>Health on foot as a share of its most; none for a bot.</summary>
    float? HealthShare { get; }
}
