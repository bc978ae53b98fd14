namespace Tagrun.Assets.Synthesis;

/// <summary>Pitches by name, in equal temperament.</summary>
static class Note
{
    const string SemitonesFromC = "C.D.EF.G.A.B";
    const int ConcertA = 4 * 12 + 9;

    /// <summary>The frequency of a name such as "A4", "F#3" or "Bb5".</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = (name[^1] - '0') * 12 + SemitonesFromC.IndexOf(name[0]) + accidental;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
