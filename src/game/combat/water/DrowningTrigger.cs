namespace Tagrun.Game;

/// <summary>The water, or the air just above it. Whoever is in the first and out of the second cannot breathe.</summary>
public sealed class DrowningTrigger : ColliderTrigger
{
    public enum Type { UnderWater, Surface }

    public Type type { get; init; }

    DrowningController? controller => field ??= Object.FindInParents<DrowningController>();

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        Report(isInside: true, other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        base.OnTriggerExited(other);
        Report(isInside: false, other);
    }

    void Report(bool isInside, Collider other)
    {
        if (type == Type.UnderWater) controller?.OnPlayerUnderWater(isInside, other);
        else controller?.OnPlayerAboveWater(isInside, other);
    }
}
