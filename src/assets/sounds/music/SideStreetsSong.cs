/*
 * Spells out twelve bars of 16 steps for tune, horns, bass and keys, and has Sequencer mix them
 * with the drums into the given wave. The pitched parts are written for all 192 steps, while
 * shorter drum patterns rely on a loop of Seconds to repeat them. A part whose steps do not divide
 * 192 makes Sequencer throw in such a loop.
 */
namespace Tagrun.Assets.Synthesis;

/// <summary>
/// Twelve bars in E: a whistled riff that the horns answer over a two-chord groove, and a bridge that walks back down to
/// it.
/// </summary>
static class SideStreetsSong
{
    /// <summary>
    /// A step is 15 / 102 = 0.147 s, so swing makes every second one 29 ms late.
    /// </summary>
    const float BeatsPerMinute = 102, Step = 15 / BeatsPerMinute, Swing = 0.2f;
    public const float Seconds = 12 * 16 * Step;

    const string Riff = "-:2 B4 D5 E5:2 - E5 -:2 G5:2 E5 D5 E5:2";

    const string Melody = $"""
        {Riff} | -:2 B4 D5 E5:2 D5 B4 A4:3 -:5 | {Riff} | -:2 G5 A5 B5:2 A5 G5 E5:3 -:5
        {Riff} | -:2 B4 D5 E5:2 D5 B4 A4:3 -:5 | {Riff} | -:2 G5 A5 Bb5 A5 G5 E5 G5:2 E5:4 -:2
        B5:3 G5:3 E5:4 -:2 G5:2 B5:2 | A5:3 F#5:3 D5:4 -:2 F#5:2 A5:2 | G5:3 E5:3 C5:4 -:2 E5:2 G5:2 | F#5:3 A5:3 B5:4 -:6
        """;

    const string Answer = "-:16 | -:12 G4+C#5+E5 - F#4+B4+D5:2";
    /// <summary>
    /// The horns enter on step 12 of bars 2, 4 and 6, after the tune has fallen silent on step 11.
    /// The rests must keep the sum at 3 * 32 + 32 + 48 + 16 = 192.
    /// </summary>
    const string Horns = $"{Answer} {Answer} {Answer} -:32 | -:48 | -:10 A4+D#5+F#5 - A4+D#5+F#5 - A4+D5+G5:2";

    /// <summary>
    /// G2 and G#2 climb to the A2 of the next bar.
    /// </summary>
    const string Groove = "E2:3 E2 -:2 E3 - -:2 D3 E3 B2 - G2 G#2 | A2:3 A2 -:2 A3 - -:2 G2 A2 G2 - D2:2";

    const string BassLine = $"""
        {Groove} {Groove} {Groove} {Groove}
        C2:3 C2 -:2 C3 - -:2 G2:2 C3:2 C2:2 | B1:3 B1 -:2 B2 - -:2 F#2:2 B2:2 B1:2
        A1:3 A1 -:2 A2 - -:2 E2:2 A2:2 A#1:2 | B1:3 B1 -:2 B2 - -:2 A2:2 F#2:2 D#2:2
        """;

    /// <summary>
    /// These leave out the roots E and A, which the bass plays; only D4 moves, to C#4.
    /// </summary>
    static readonly string[] Vamp = ["G3+B3+D4+F#4", "G3+B3+C#4+F#4"];
    static readonly string[] Bridge = ["G3+B3+C4+E4", "F#3+A3+B3+D4", "E3+G3+A3+C4", "F#3+A3+B3+D#4"];

    public static Wave Perform(Wave s)
    {
        string[] bars = [.. Vamp, .. Vamp, .. Vamp, .. Vamp, .. Bridge];
        // Chords fall on steps 0, 6, 9 and 14, and each bar adds up to 16; only the one on step 9
        // is swung.
        var comping = string.Join('|', bars.Select(chord => $"{chord}:3 -:3 {chord} -:2 {chord}:2 -:3 {chord} -"));
        var tune = s.Silence().Play(Instruments.Whistle, Melody, Step, swing: Swing).Echo(3 * Step, 0.2f);

        // What is added before Room gets its reverberation; bass, kick, snare, hats and crash stay
        // dry. The crash is written out for twelve bars, since 128 steps alone would not divide
        // 192.
        return s.Add(0.42f, tune)
            .Play(Instruments.Keys, comping, Step, 0.11f, Swing)
            .Play(Instruments.Brass, Horns, Step, 0.24f, Swing)
            .Beat(Drums.Clap, "....x.......x...", Step, 0.35f)
            .Room(1.1f, 0.18f)
            .Play(Instruments.Bass, BassLine, Step, 0.36f, Swing)
            .Beat(Drums.Kick, "X..o..x...x..... X..o..x...x..o..", Step, 0.65f, Swing)
            .Beat(Drums.Snare, "....X..o.o..X... ....X..o.o..X.oo", Step, 0.4f, Swing)
            .Beat(Drums.Hat, "XoxoXoxoXoxoXo..", Step, 0.14f, Swing).Beat(Drums.OpenHat, "..............x.", Step, 0.15f)
            .Beat(Drums.Crash, "X".PadRight(8 * 16, '.') + "x".PadRight(4 * 16, '.'), Step, 0.16f)
            .Drive(1.3f);
    }
}
