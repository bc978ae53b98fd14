namespace Tagrun.Game;

/// <summary>A trigger volume in which bots slow down.</summary>
public sealed class VDM_AIBrakeZone : Component
{
    /// <summary>In km/h.</summary>
    public float targetSpeed { get; init; } = 50f;
}
