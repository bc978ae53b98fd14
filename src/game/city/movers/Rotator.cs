namespace Tagrun.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    public Vector3 axis { get; init; }

    protected override void OnFrame() => Transform.Turn(axis * (speed * Clock.Delta));
}
