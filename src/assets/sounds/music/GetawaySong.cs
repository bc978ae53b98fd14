/*
 * Writes a song as note strings and drum patterns, which Perform has Sequencer mix into the wave
 * it is given. EachBar turns the chords into one bar of text each, in a different figure for each
 * part. Seconds is the time that the 256 written steps take; in a loop of that length shorter
 * patterns repeat, and Sequencer throws if their steps do not divide 256.
 */
namespace Tagrun.Assets.Synthesis;

/// <summary>
/// Sixteen bars in A minor: a hook in three-three-two that asks and answers, then a chorus that comes down from above.
/// </summary>
static class GetawaySong
{
    const float BeatsPerMinute = 126, Step = 15 / BeatsPerMinute;
    public const float Seconds = 16 * 16 * Step;

    const string Melody = """
        A4:3 C5:3 E5:2 -:2 E5:2 D5:2 C5:2 | D5:3 C5:3 A4:6 -:2 A4:2
        G4:3 C5:3 E5:2 -:2 E5:2 G5:2 E5:2 | D5:3 B4:3 D5:6 -:4
        A4:3 C5:3 E5:2 -:2 E5:2 D5:2 C5:2 | D5:3 C5:3 A4:6 -:2 A4:2
        G4:3 C5:3 E5:2 -:2 E5:2 G5:2 E5:2 | D5:3 E5:3 G5:4 -:2 E5:2 G5:2
        A5:6 G5:2 A5:2 G5:2 E5:2 C5:2 | G5:6 E5:2 G5:2 E5:2 D5:2 B4:2
        G5:3 E5:3 B4:2 -:2 B4:2 C5:2 D5:2 | E5:3 C5:3 A4:4 -:2 E5:2 G5:2
        A5:6 G5:2 A5:2 G5:2 E5:2 C5:2 | G5:6 E5:2 G5:2 E5:2 D5:2 B4:2
        E5:3 G#5:3 B5:2 -:2 B5:2 A5:2 G#5:2 | E5:8 -:2 E5:2 D5:2 B4:2
        """;

    static readonly Chord Am = new("A", "A3 C4 E4"), F = new("F", "A3 C4 F4"), C = new("C", "G3 C4 E4"),
        G = new("G", "G3 B3 D4"), Em = new("E", "G3 B3 E4"), E = new("E", "G#3 B3 E4");

    /// <summary>
    /// The chords must stay declared above this: static fields are set in textual order, and these
    /// would otherwise be null.
    /// </summary>
    static readonly Chord[] Bars = [Am, F, C, G, Am, F, C, G, F, G, Em, Am, F, G, E, E];

    public static Wave Perform(Wave s)
    {
        // Seven backbeats and a fill make 128 steps, so in the loop the fill lands in bars 8 and
        // 16.
        const string Backbeat = "....x.......x...", Fill = "....x...x.o.xoxX";

        var backing = s.Silence()
            .Play(Instruments.Pad, EachBar(chord => chord.Held), Step, 0.5f)
            .Play(Instruments.Pluck, EachBar(chord => chord.Broken), Step, 0.55f)
            .Shape(DuckUnderKick);
        var tune = s.Silence().Play(Instruments.Lead, Melody, Step).Echo(3 * Step, 0.28f);

        // Bass and drums join after Room and so stay dry.
        return s.Add(0.62f, tune).Add(0.46f, backing).Room(1.5f, 0.2f)
            .Play(Instruments.Bass, EachBar(chord => chord.Octaves), Step, 0.27f)
            .Beat(Drums.Kick, "X...", Step, 0.6f)
            .Beat(Drums.Snare, string.Concat(Enumerable.Repeat(Backbeat, 7)) + Fill, Step, 0.4f)
            .Beat(Drums.Clap, Backbeat, Step, 0.3f)
            .Beat(Drums.Hat, "xo.o", Step, 0.13f).Beat(Drums.OpenHat, "..x.", Step, 0.14f)
            .Beat(Drums.Crash, "X".PadRight(8 * 16, '.'), Step, 0.2f)
            .Drive(1.3f);
    }

    static string EachBar(Func<Chord, string> part) => string.Join('|', Bars.Select(part));

    static float DuckUnderKick(float time)
    {
        var sinceKick = time / (4 * Step) % 1;
        // The level is 0.3 on the kick and full after 1 / 2.2 = 0.45 of a beat. The factor of 40
        // lowers it again over the last fortieth, so it does not jump when the next kick comes.
        return 0.3f + 0.7f * Math.Min(1, Math.Min(sinceKick * 2.2f, (1 - sinceKick) * 40));
    }

    /// <summary>
    /// Root carries no octave, since the parts append their own. Notes must name three pitches, or
    /// Broken no longer fills its bar: 4 * 3 + 4 = 16 steps.
    /// </summary>
    sealed record Chord(string Root, string Notes)
    {
        public string Held => Notes.Replace(' ', '+') + ":16";
        public string Broken => $"{Notes} {Notes} {Root}4 {Root}5 {Notes} {Notes} {Root}5 {Root}4";
        public string Octaves => $"{Root}2:2 {Root}2 {Root}2 {Root}2:2 {Root}3:2 {Root}2:2 {Root}2 {Root}2 {Root}3:2 {Root}2:2";
    }
}
