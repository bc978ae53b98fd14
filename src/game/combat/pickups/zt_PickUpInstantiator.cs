namespace Tagrun.Game;

/// <summary>Sets off an effect where a pick-up was. The effect's forward direction is turned upward.</summary>
public sealed class zt_PickUpInstantiator : Component
{
    public required Template Effect { get; init; }

    /// <summary>How long the effect is left to play before it is cleared away.</summary>
    public float EffectSeconds { get; init; } = 2f;

    public void OnPickUpListener() =>
        Effect.Copy(Transform.Position, Quaternion.FromEuler(new Vector3(-90f, 0f, 0f))).Destroy(EffectSeconds);
}
