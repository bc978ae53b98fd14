namespace Tagrun.Assets.Synthesis;

/// <summary>A value that moves over the life of a sound: seconds in, hertz or gain out.</summary>
delegate float Contour(float seconds);

/// <summary>
/// A sound in the making. Every operation changes the wave in place and returns it, so that a recipe reads as a chain.
/// A wave that loops is a ring: what runs over its end comes in at its start, so no seam can arise.
/// </summary>
sealed class Wave(float[] samples, bool loops, Random chance)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;
    public bool Loops { get; } = loops;
    public float Seconds => (float)Samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples) peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>A random value. Each sound has its own seeded source, and so comes out the same on every run.</summary>
    public float Between(float low, float high) => low + (high - low) * chance.NextSingle();

    /// <summary>An empty layer: of this wave's length and kind, or a short one that does not loop.</summary>
    public Wave Silence(float? seconds = null) =>
        seconds is { } length
            ? new(new float[AudioClip.SamplesIn(length)], false, chance)
            : new(new float[Samples.Length], Loops, chance);

    /// <summary>Mixes in a layer so that it peaks at <paramref name="level"/>, however much its filters took away.</summary>
    public Wave Add(float level, Wave layer, float at = 0f)
    {
        var gain = level / Math.Max(layer.Peak, 1e-9f);
        var to = (int)(at * Rate) % (Loops ? Samples.Length : int.MaxValue);
        foreach (var sample in layer.Samples)
        {
            if (to >= Samples.Length && !Loops) break;
            if (to == Samples.Length) to = 0;
            Samples[to++] += sample * gain;
        }
        return this;
    }

    /// <summary>
    /// Strews grains such as splinters or drops over a stretch of time. They thin out and fade, except in a loop.
    /// </summary>
    public Wave Scatter(int count, float level, float from, float to, Func<Wave> grain)
    {
        for (var i = 0; i < count; i++)
        {
            var late = Between(0, 1);
            if (Loops) Add(level * Between(0.4f, 1), grain(), float.Lerp(from, to, (i + late) / count));
            else Add(level * Between(0.4f, 1) * (1 - 0.85f * late), grain(), float.Lerp(from, to, late * late));
        }
        return this;
    }

    public Wave Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan()) sample *= gain;
        return this;
    }

    public Wave Shape(Contour gain)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>
    /// Rises over <paramref name="attack"/>, then falls by 40 dB every <paramref name="seconds"/>, as a struck thing does.
    /// </summary>
    public Wave Decay(float seconds, float attack = 0.001f)
    {
        var fall = MathF.Pow(0.01f, 1 / (seconds * Rate));
        var (gain, rise) = (1f, Math.Max(1, attack * Rate));
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i > rise) gain = gain > 1e-7f ? gain * fall : 0;
            Samples[i] *= gain * Math.Min(1, i / rise);
        }
        return Fade(0, 0.004f);
    }

    /// <summary>Eases in from silence and out to it.</summary>
    public Wave Fade(float inSeconds, float outSeconds)
    {
        var (rise, fall) =
            (Math.Min((int)(inSeconds * Rate), Samples.Length), Math.Min((int)(outSeconds * Rate), Samples.Length));
        for (var i = 0; i < rise; i++) Samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++) Samples[^(i + 1)] *= Ease((float)i / fall);
        return this;

        static float Ease(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Runs the wave through an effect with a memory, which gets each sample with its index.</summary>
    public Wave Through(Func<int, float, float> effect)
    {
        // In a ring the start follows the end, so the effect hears the end first.
        const int LongestMemory = 3 * Rate;
        if (Loops)
            for (var i = Math.Max(0, Samples.Length - LongestMemory); i < Samples.Length; i++) effect(i, Samples[i]);

        for (var i = 0; i < Samples.Length; i++) Samples[i] = effect(i, Samples[i]);
        return this;
    }
}
