namespace Tagrun.Game;

/// <summary>Fills a gauge as the pursuer's countdown runs, and ticks with it. A bot's countdown shows nothing.</summary>
public sealed class BustMeter : Component
{
    float lastTime, sinceStep;

    /// <summary>Everything that is drawn of the countdown.</summary>
    public required FadeGroup Plate { get; init; }

    public required ImageView Gauge { get; init; }
    public AudioClip? Tick { get; init; }

    protected override void OnEnabled() => (lastTime, Plate.Alpha) = (float.NaN, 0f);

    protected override void OnLateFrame()
    {
        if (zt_GameController.Instance?.pursuit is not { Timer: { timeText.Text.Length: > 0 } timer } pursuit) return;

        sinceStep += Clock.Delta;
        if (timer.time != lastTime)
        {
            (lastTime, sinceStep) = (timer.time, 0f);
            GlobalAudioSystem.PlayGuiSound(Tick);
        }

        Plate.Alpha = 1f;
        Gauge.Fill = (pursuit.PursuitTime - timer.time + sinceStep) / pursuit.SecondsToBust;
    }
}
