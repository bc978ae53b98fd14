namespace Tagrun.Engine.Interface;

/// <summary>
/// Fades its object in each time it appears, and lets no finger or key reach it until it has: a quick second press, meant for
/// what stood on the screen a moment before, must not land on a control that has only just come.
/// </summary>
public sealed class ArrivalFade : Widget
{
    FadeGroup group = null!;
    float shownSeconds;

    /// <summary>Seconds of real time from appearing to taking presses.</summary>
    public float Seconds { get; init; } = 0.5f;

    public bool HasArrived => shownSeconds >= Seconds;

    protected override void OnCreate() => group = Find<FadeGroup>() ?? Object.Add(new FadeGroup());

    protected override void OnEnabled()
    {
        shownSeconds = 0f;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (HasArrived) return;

        shownSeconds += Clock.RealDelta;
        Refresh();
    }

    void Refresh()
    {
        group.Alpha = HasArrived ? 1f : Scalar.Smooth(shownSeconds / Seconds);
        group.BlocksPointer = HasArrived;
    }
}
