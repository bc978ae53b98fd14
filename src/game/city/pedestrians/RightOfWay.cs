namespace Tagrun.Game;

/// <summary>
/// Shows a pedestrian to the traffic while they are on a crossing. Those on the pavement stay unseen, or every car that
/// turns a corner would stop for the people waiting there.
/// </summary>
public sealed class RightOfWay : Component
{
    public required Citizen Citizen { get; init; }

    /// <summary>What the drivers keep clear of.</summary>
    public required Collider Room { get; init; }

    protected override void OnFrame() => Room.Enabled = Citizen is { IsPassingCrosswalk: true, IsKnockedDown: false };
}
