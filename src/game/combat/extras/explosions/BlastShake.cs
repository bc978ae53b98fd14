namespace Gunforge;

/// <summary>Rattles its object, which carries a camera and is otherwise at rest in its parent.</summary>
public sealed class BlastShake : Component
{
    Routine? shaking;

    /// <param name="amount">The widest swing, in metres. It dies down over the duration.</param>
    public void ShakeCamera(float amount, float duration)
    {
        shaking?.Stop();
        shaking = StartRoutine(Shake(amount, duration));
    }

    protected override void OnDisabled() => Transform.LocalPosition = Vector3.Zero;

    IEnumerable<Wait> Shake(float amount, float duration)
    {
        for (var left = duration; left > 0f; left -= Clock.Delta)
        {
            Transform.LocalPosition = Dice.InSphere() * (amount * left / duration);
            yield return Wait.NextFrame;
        }
        Transform.LocalPosition = Vector3.Zero;
    }
}
