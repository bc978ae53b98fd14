namespace Tagrun.Assets.Synthesis;

/// <summary>The ways in which a pitch, a filter or a level moves.</summary>
static class Contours
{
    /// <summary>Fast at first, then settling; two thirds of the way after <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Evenly through the octaves, arriving after <paramref name="seconds"/>.</summary>
    public static Contour Sweep(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(1, time / seconds));

    /// <summary>To and fro, starting low. In a loop, give it a whole number of swings.</summary>
    public static Contour Swing(float low, float high, float hertz) =>
        time => float.Lerp(low, high, 0.5f - 0.5f * MathF.Cos(time * hertz * MathF.Tau));

    /// <summary>Drifts at random, turning about <paramref name="hertz"/> times a second, and ends where it began.</summary>
    public static Contour Wander(this Wave wave, float low, float high, float hertz)
    {
        var turns = new float[Math.Max(2, (int)(wave.Seconds * hertz))];
        foreach (ref var turn in turns.AsSpan()) turn = wave.Between(low, high);

        var turnsPerSecond = turns.Length / wave.Seconds;
        return time =>
        {
            var place = time * turnsPerSecond;
            var (index, part) = ((int)place, place - (int)place);
            return float.Lerp(turns[index % turns.Length], turns[(index + 1) % turns.Length], part * part * (3 - 2 * part));
        };
    }
}
