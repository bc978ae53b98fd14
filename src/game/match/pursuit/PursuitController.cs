namespace Tagrun.Game;

/// <summary>The scene's one countdown to a bust, and the warning that a pursued player sees.</summary>
public sealed class PursuitController : Component
{
    /// <summary>The seconds that the countdown starts from. The bust comes one step after zero.</summary>
    public required float PursuitTime { get; init; }

    public float TimerStep { get; init; } = 1f;

    /// <summary>The speed, in m/s, above which a car cannot be busted by another.</summary>
    public float MinSpeed { get; init; } = 5f;

    public float OffsetCoef { get; init; } = 3f;
    public required Timer Timer { get; init; }
    public required SceneObject dangerLable { get; init; }

    public Player? pursuer { get; private set; }
    public Player? pursued { get; private set; }

    /// <summary>The seconds within which an interrupted countdown goes on from where it was.</summary>
    public float TimeOffset => TimerStep / OffsetCoef;

    /// <summary>From the start of a countdown to the bust.</summary>
    public float SecondsToBust => PursuitTime + TimerStep;

    /// <param name="begin">False takes up the interrupted countdown.</param>
    public void BeginPursuit(Player pursuer, Player pursued, bool begin)
    {
        (this.pursuer, this.pursued) = (pursuer, pursued);
        if (begin) ActivateTimer(EndPursuit);
        else ResumeTimer();
    }

    public void ActivateTimer(Action action)
    {
        ReadyTimer();
        Timer.StartTimer(PursuitTime, TimerStep, action, show: pursuer is HumanPlayer);
    }

    public void ResumeTimer()
    {
        ReadyTimer();
        Timer.Resume();
    }

    public void DeactivateTimer()
    {
        Timer.Stop();
        Timer.Object.Active = false;
    }

    public void EndPursuit()
    {
        DeactivateTimer();
        OnBusted();
    }

    public void StopPursuit()
    {
        (pursuer, pursued) = (null, null);
        DeactivateTimer();
    }

    public void OnBusted()
    {
        if (pursued.IsAlive()) pursued.Busted();
    }

    public void UnderPursute(bool isPursuted) => dangerLable.Active = isPursuted;

    /// <summary>Only people are warned. Who is busted is the pursuer's business alone, so this leaves it as it is.</summary>
    public void UnderPursute(bool isPursuted, Player? pursued)
    {
        if (pursued is HumanPlayer) UnderPursute(isPursuted);
    }

    // Two countdowns side by side would run at double speed.
    void ReadyTimer()
    {
        Timer.Stop();
        Timer.Object.Active = true;
    }
}
