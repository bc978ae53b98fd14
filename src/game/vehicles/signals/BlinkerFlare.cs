namespace Tagrun.Game;

/// <summary>Red and blue flares that take turns, starting with red after one dark period.</summary>
public sealed class BlinkerFlare
{
    const int BLUE = 0, RED = 1;

    float timer;
    int stage = BLUE;

    public Flare[] red { get; init; } = [];
    public Flare[] blue { get; init; } = [];

    /// <summary>Seconds for each colour.</summary>
    public float period { get; init; } = 2f;

    public void Advance(float seconds)
    {
        timer += seconds;
        if (timer < period) return;

        (timer, stage) = (0f, stage == BLUE ? RED : BLUE);
        Show(blue, stage == BLUE);
        Show(red, stage == RED);
    }

    public void Darken()
    {
        (timer, stage) = (0f, BLUE);
        Show(blue, false);
        Show(red, false);
    }

    static void Show(Flare[] flares, bool isLit)
    {
        foreach (var flare in flares) flare.Object.Active = isLit;
    }
}
