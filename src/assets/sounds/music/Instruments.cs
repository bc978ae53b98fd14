/*
 * Shapes raw tones into playable notes, each a new layer built from the given wave. Sequencer
 * makes one sound for each pitch and length in a part and reuses it, so chance or position in the
 * song cannot vary a repeated note. All but Bass ring on past the length asked for, overlapping
 * what follows. Chorus and Singing supply the shared thickness and vibrato.
 */
using static Tagrun.Assets.Synthesis.Contours;

namespace Tagrun.Assets.Synthesis;

/// <summary>The band. Each member is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    public static Wave Bell(Wave s, float hertz, float seconds) => s.Chime(hertz, seconds + 0.2f);

    /// <summary>
    /// The cutoff follows the pitch, so high and low notes keep the same colour.
    /// </summary>
    public static Wave Reed(Wave s, float hertz, float seconds) =>
        s.Tone(hertz, Timbre.Square, seconds + 0.02f).LowPass(hertz * 3.5f).Fade(0.004f, 0.04f);

    /// <summary>
    /// The filter opens in 35 ms to about 2900 Hz above the note, then sinks towards 0.45 * 3200 =
    /// 1440 above it.
    /// </summary>
    public static Wave Brass(Wave s, float hertz, float seconds) => Chorus(s, hertz, seconds + 0.06f, detune: 0.004f)
        .LowPass(time => hertz + 3200 * Math.Min(1, time / 0.035f) * (0.45f + 0.55f * MathF.Exp(-time / 0.2f)))
        .Fade(0.01f, 0.05f + seconds * 0.3f);

    /// <summary>
    /// The fade begins 0.1 s before the written end and runs 0.2 s past it, so chords melt into
    /// each other.
    /// </summary>
    public static Wave Pad(Wave s, float hertz, float seconds) =>
        Chorus(s, hertz, seconds + 0.2f, detune: 0.006f).LowPass(1700).Fade(0.06f, 0.3f);

    public static Wave Lead(Wave s, float hertz, float seconds) => Chorus(s, hertz, seconds + 0.03f, detune: 0.003f)
        .Add(1.2f, s.Tone(Singing(hertz), Timbre.Square, seconds + 0.03f))
        .LowPass(Glide(7000, 2700, 0.12f), 1.1f).Shape(Glide(1, 0.65f, 0.12f)).Fade(0.004f, 0.06f);

    /// <summary>A round tone that scoops up to each note, as somebody whistling does.</summary>
    public static Wave Whistle(Wave s, float hertz, float seconds)
    {
        // The scoop starts 6% flat, about a semitone, and is still 2% flat after 18 ms.
        var (pitch, scoop) = (Singing(hertz), Glide(0.94f, 1, 0.018f));
        return s.Tone(time => pitch(time) * scoop(time), Timbre.Triangle, seconds + 0.02f)
            .Add(0.22f, s.Tone(time => pitch(time) * scoop(time), Timbre.Saw, seconds + 0.02f))
            .LowPass(4500).Fade(0.01f, 0.05f);
    }

    public static Wave Pluck(Wave s, float hertz, float seconds) =>
        s.Tone(hertz, Timbre.Square, seconds + 0.15f).LowPass(Glide(5000, hertz, 0.04f), 1.4f).Decay(seconds + 0.15f);

    /// <summary>An electric piano: a sine, brightened for a moment by a second one bending its phase.</summary>
    public static Wave Keys(Wave s, float hertz, float seconds)
    {
        var note = s.Silence(seconds + 0.08f);
        for (var i = 0; i < note.Samples.Length; i++)
        {
            var time = (float)i / Wave.Rate;
            var phase = MathF.Tau * hertz * time;
            // Both sines share one frequency, so the overtones stay in tune. The bend falls from
            // 2.3 towards 0.7, which mellows the note.
            note.Samples[i] = MathF.Sin(phase + (0.7f + 1.6f * MathF.Exp(-time / 0.12f)) * MathF.Sin(phase));
        }
        // The decay is the same for any length of note; the fade over the added 0.08 s is what
        // ends it.
        return note.HighPass(hertz / 2).Decay(2.6f, 0.003f).Fade(0, 0.08f);
    }

    /// <summary>
    /// The sine is inverted because Saw starts at -1 and rises: its fundamental is a sine of about
    /// -0.64, which an upright one at 0.6 would nearly cancel.
    /// </summary>
    public static Wave Bass(Wave s, float hertz, float seconds) => s.Tone(hertz, Timbre.Saw, seconds * 0.92f)
        .LowPass(Glide(2200, 380, 0.06f), 1.8f).Add(0.6f, s.Tone(hertz, seconds: seconds * 0.92f).Gain(-1))
        .Drive(1.5f).Fade(0.003f, 0.02f);

    /// <summary>
    /// The unequal detuning makes the copies beat at different rates against the first, and the
    /// late starts keep their jumps apart.
    /// </summary>
    static Wave Chorus(Wave s, float hertz, float seconds, float detune) => s.Tone(hertz, Timbre.Saw, seconds)
        .Add(0.6f, s.Tone(hertz * (1 + detune), Timbre.Saw, seconds), at: 0.0013f)
        .Add(0.6f, s.Tone(hertz * (1 - detune * 0.8f), Timbre.Saw, seconds), at: 0.0031f);

    // Vibrato creeps in only on the long notes.
    static Contour Singing(float hertz) =>
        time => hertz * (1 + 0.009f * Math.Clamp((time - 0.15f) * 4, 0, 1) * MathF.Sin(time * 5.6f * MathF.Tau));
}
