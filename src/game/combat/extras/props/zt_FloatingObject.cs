namespace Tagrun.Game;

/// <summary>Turns a decoration slowly on the spot and lets it bob up and down, like a pick-up waiting to be taken.</summary>
public sealed class zt_FloatingObject : Component
{
    public float degreesPerSecond = 15f;

    /// <summary>How far it rises above and sinks below where it was placed, in metres.</summary>
    public float amplitude = 0.5f;

    /// <summary>Half swings a second.</summary>
    public float frequency = 1f;

    Vector3 startPosition;

    protected override void OnStart() => startPosition = Transform.Position;

    protected override void OnFrame()
    {
        Transform.Rotation = Quaternion.FromYaw(degreesPerSecond * Clock.Delta) * Transform.Rotation;
        var height = startPosition.Y + MathF.Sin(Clock.Time * MathF.PI * frequency) * amplitude;
        Transform.Position = Transform.Position with { Y = height };
    }
}
