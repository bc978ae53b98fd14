namespace Tagrun.Engine.Audio;

/// <summary>Muffles the audio sources of its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>A cutoff that lets through all that can be heard.</summary>
    public const float Open = 22_000f;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = Open;
}
