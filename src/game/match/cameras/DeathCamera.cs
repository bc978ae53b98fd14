using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>The view after one's own death: it holds still for a moment, and then drifts up to the body.</summary>
public sealed class DeathCamera : Component
{
    /// <summary>The seconds for which it holds still.</summary>
    public const float WaitTime = 2f;

    /// <summary>It never sinks below this, however low the body lies.</summary>
    public const float MinHight = 1.5f;

    Transform? target;
    float distance;

    /// <summary>The view that the player had: from behind a car, from inside one, or on foot.</summary>
    public enum DeathMode { CarTP, CarFP, FP }

    public float speed { get; init; } = 0.5f;

    HumanPlayer? player => FindInParents<HumanPlayer>();

    /// <param name="start">The view that this one takes over from.</param>
    public void Init(Transform target, float distance, Transform start, DeathMode mode)
    {
        Enabled = false;
        (this.target, this.distance) = (target, distance);
        if (Enum.IsDefined(mode)) Transform.Rotation = start.Rotation;
        if (mode == DeathMode.CarTP) Transform.Position = start.Position;
        if (mode == DeathMode.CarFP) CallLater(WaitTime, Show);
        CallLater(WaitTime, Activate);
    }

    public void Activate() => Enabled = true;

    /// <summary>Brings back the body, which was hidden from the view through its own eyes.</summary>
    public void Show() => player?.Visibility(true);

    protected override void OnLateFrame()
    {
        if (!target.IsAlive()) return;

        var share = speed * Clock.Delta;
        var facing = Quaternion.Facing(target.Position - Transform.Position);
        var position = Vector3.Blend(Transform.Position, target.Position - facing * Vector3.Forward * distance, share);
        Transform.Position = position with { Y = Math.Max(position.Y, MinHight) };
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, facing, share);
    }
}
