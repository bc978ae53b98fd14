using System.Runtime.CompilerServices;

namespace Tagrun.Assets.Synthesis;

/// <summary>
/// Turns a recipe into a clip that is synthesised when first heard. Every clip is mastered alike: to the loudness that it
/// asks for (dB of its loudest tenth of a second), but never above the ceiling, so all play well together at volume 1.
/// </summary>
static class Synth
{
    const float Ceiling = 0.9f;
    const float LowestHertz = 28;
    const int LoudnessWindow = Wave.Rate / 10;

    public static AudioClip Once(float seconds, float loudness, Func<Wave, Wave> recipe, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loudness, loops: false, recipe);

    public static AudioClip Loop(float seconds, float loudness, Func<Wave, Wave> recipe, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loudness, loops: true, recipe);

    /// <summary>Several takes of one recipe, which differ in whatever it leaves to chance.</summary>
    public static AudioClip[] Takes(
        int count, float seconds, float loudness, Func<Wave, Wave> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Once(seconds, loudness, recipe, name + take))];

    static AudioClip Clip(string name, float seconds, float loudness, bool loops, Func<Wave, Wave> recipe) =>
        new(name, seconds, samples => Master(recipe(new Wave(samples, loops, new Random(Utilities.GetHashCode(name)))), loudness))
        {
            IsSeamless = loops,
        };

    static void Master(Wave wave, float loudness)
    {
        wave.HighPass(LowestHertz);
        if (!wave.Loops) wave.Fade(0.0003f, wave.Seconds * 0.15f);
        wave.Gain(Math.Min(MathF.Pow(10, loudness / 20) / Loudest(wave.Samples), Ceiling / wave.Peak));
    }

    static float Loudest(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= LoudnessWindow) energy -= samples[i - LoudnessWindow] * samples[i - LoudnessWindow];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}
