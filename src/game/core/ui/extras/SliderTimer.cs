namespace Tagrun.Game;

/// <summary>Counts on a slider and a clock face while its object is on, and switches it off when the time is up.</summary>
public sealed class SliderTimer : Component
{
    SliderBar? slider;
    float timer;
    int? shownSeconds;

    public float seconds { get; set; } = 10f;

    /// <summary>The slider runs down instead of up.</summary>
    public bool inverse { get; init; }

    /// <summary>The text shows the time left instead of the time gone.</summary>
    public bool inverseTimer { get; init; }

    public bool startOnEnable { get; init; }
    public TextView? timerText { get; init; }

    /// <summary>The count has begun from zero.</summary>
    public Signal onStarted { get; } = new();

    public Signal onFinished { get; } = new();

    public void StartTimer() => StartTimer(seconds);

    public void StartTimer(float seconds)
    {
        this.seconds = seconds;
        Object.Active = true;
    }

    public void StopTimer()
    {
        timer = 0f;
        Object.Active = false;
    }

    protected override void OnEnabled()
    {
        timer = 0f;
        slider = FindInChildren<SliderBar>();
        if (startOnEnable) StartTimer();
        onStarted.Raise();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        slider?.Value = inverse ? 1f - timer / seconds : timer / seconds;
        ShowTime((int)(inverseTimer ? seconds - timer : timer));
        if (timer <= seconds) return;

        onFinished.Raise();
        StopTimer();
    }

    void ShowTime(int wholeSeconds)
    {
        if (wholeSeconds == shownSeconds) return;

        shownSeconds = wholeSeconds;
        timerText?.Text = $"{wholeSeconds / 60:00}:{wholeSeconds % 60:00}";
    }
}
