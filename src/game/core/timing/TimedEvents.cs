namespace Tagrun.Game;

/// <summary>Raises one event when enabled and another some time later, unless it is disabled in between.</summary>
public sealed class TimedEvents : Component
{
    public float duration { get; set; } = 1f;
    public Signal onStart { get; } = new();
    public Signal onFinish { get; } = new();

    protected override void OnEnabled() => StartRoutine(Run());

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Run()
    {
        onStart.Raise();
        yield return Wait.Seconds(duration);
        onFinish.Raise();
    }
}
