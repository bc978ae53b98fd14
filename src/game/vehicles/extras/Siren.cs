namespace Tagrun.Game;

/// <summary>One switch for the blinker and the horn below it. While it is off, it holds the blinker still.</summary>
public sealed class Siren : Component
{
    PoliceBlinker? blinker;
    Horn? horn;

    public bool Active { get; set; }

    public void SetActive(bool active)
    {
        Active = active;
        blinker?.Enabled = active;
        if (active) horn?.Play();
        else horn?.Stop();
    }

    protected override void OnCreate() =>
        (blinker, horn) = (FindInChildren<PoliceBlinker>(includeInactive: true), FindInChildren<Horn>(includeInactive: true));

    protected override void OnEnabled() => SetActive(false);
}
