namespace Tagrun.Game;

/// <summary>A countdown on the screen. It shows zero for a whole step, and only then runs its end action.</summary>
public sealed class Timer : Component
{
    float step;
    Wait waitTime;
    Action? timerEndAction;
    bool isTextShown;

    public required TextView timeText { get; init; }

    /// <summary>Shown only while the time is.</summary>
    public TextView? header { get; init; }

    /// <summary>Is filled with the whole minutes and the seconds.</summary>
    public string timeFormat { get; init; } = "{0}:{1:00}";

    public bool IsCountDown { get; private set; }

    /// <summary>The seconds that remain.</summary>
    public float time { get; private set; }

    public void StartTimer(float time, float step, Action? action, bool show)
    {
        (this.time, this.step, timerEndAction, isTextShown) = (time, step, action, show);
        waitTime = Wait.Seconds(step);
        IsCountDown = true;
        Resume();
    }

    /// <summary>Goes on after <see cref="Stop"/>. On a running timer it starts a second countdown beside the first.</summary>
    public void Resume()
    {
        RefreshText();
        StartRoutine(CountDown());
    }

    public void Stop()
    {
        StopRoutines();
        IsCountDown = false;
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> CountDown()
    {
        while (time >= 0f)
        {
            yield return waitTime;
            time -= step;
            RefreshText();
        }
        timerEndAction?.Invoke();
    }

    void RefreshText()
    {
        timeText.Text = isTextShown ? string.Format(timeFormat, (int)(time / 60f), (int)(time % 60f)) : "";
        header?.Enabled = isTextShown;
    }
}
