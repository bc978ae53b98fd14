namespace Tagrun.Engine.Audio;

/// <summary>A mono sound. Its length is known from the start; its samples are made only when something has to be heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples;

    /// <param name="fill">Writes the samples, from -1 to 1. It runs at most once, possibly on another thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> fill)
    {
        (Name, Length) = (name, seconds);
        samples = new(() =>
        {
            var buffer = new float[SamplesIn(seconds)];
            fill(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>Its end runs smoothly into its start, so it suits a source that loops.</summary>
    public bool IsSeamless { get; init; }

    public bool IsReady => samples.IsValueCreated;
    public ReadOnlySpan<float> Samples => samples.Value;

    public static int SamplesIn(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    /// <summary>Makes the samples now, unless they exist.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;
}
