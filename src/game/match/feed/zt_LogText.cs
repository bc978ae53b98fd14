namespace Tagrun.Game;

/// <summary>One row of the match feed. It fades by the <see cref="FadeGroup"/> of its object.</summary>
public sealed class zt_LogText : zt_CorvaneHelper
{
    public required TextView SenderText { get; init; }
    public required TextView MsnText { get; init; }

    /// <param name="fade">Seconds until the row starts to fade; with 0 it stays.</param>
    public void GetInfo(zt_LogInfo info, float fade)
    {
        SenderText.Text = $"[{info.m_Sender}]";
        SenderText.Color = info.m_Color;
        MsnText.Text = info.m_Message;
        if (fade > 0f) CallLater(fade, StartFading);
    }

    // A row behind a hidden panel runs no routine, and would be back, stale, when the panel is.
    void StartFading()
    {
        if (Object.IsActiveInScene) StartRoutine(Fade());
        else LeaveFeed();
    }

    IEnumerable<Wait> Fade()
    {
        var group = Get<FadeGroup>();
        while (group.Alpha > 0f)
        {
            group.Alpha -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        LeaveFeed();
    }

    void LeaveFeed() => GameManager()?.Get<zt_LogTextManager>().UpdateMaxList(Object);
}
