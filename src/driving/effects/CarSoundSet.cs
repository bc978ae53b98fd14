namespace Tagrun.Driving;

/// <summary>
/// The sounds of one kind of car, and how its three engine loops are blended. Engine speeds are shares of the highest.
/// </summary>
public sealed record CarSoundSet
{
    public AudioClip? Idle { get; init; }
    public AudioClip? Low { get; init; }
    public AudioClip? High { get; init; }
    public AudioClip? Starter { get; init; }
    public AudioClip? GearShift { get; init; }

    /// <summary>Played once each time that the brakes bite.</summary>
    public AudioClip? Brake { get; init; }

    /// <summary>A loop of tyres and wind that swells with speed.</summary>
    public AudioClip? Road { get; init; }

    public AudioClip? Skid { get; init; }
    public IReadOnlyList<AudioClip> Bumps { get; init; } = [];
    public IReadOnlyList<AudioClip> Crashes { get; init; } = [];

    public float minIdleSoundVolume { get; init; }
    public float maxIdleSoundVolume { get; init; } = 0.7f;
    public float minIdleSoundPitch { get; init; } = 0.8f;
    public float maxIdleSoundPitch { get; init; } = 1.6f;

    // The low loop comes in at the first engine speed, is loudest at the second, and is gone by the third.
    public float soundLowStart { get; init; } = 0.1f;
    public float soundLowMax { get; init; } = 0.42f;
    public float soundLowEnd { get; init; } = 1f;

    public float minLowSoundVolume { get; init; }
    public float maxLowSoundVolume { get; init; } = 0.65f;
    public float minLowSoundPitch { get; init; } = 0.55f;
    public float maxLowSoundPitch { get; init; } = 1.9f;

    public float MaxHighVolume { get; init; } = 0.8f;
    public float MinHighPitch { get; init; } = 0.4f;
    public float MaxHighPitch { get; init; } = 1.3f;

    public (float Volume, float Pitch) IdleAt(float revs)
    {
        var share = Scalar.Fraction(0, soundLowMax, revs);
        var volume = Scalar.Blend(maxIdleSoundVolume, minIdleSoundVolume, share);
        return (volume, Scalar.Blend(minIdleSoundPitch, maxIdleSoundPitch, share));
    }

    public (float Volume, float Pitch) LowAt(float revs)
    {
        var presence = Scalar.Fraction(revs < soundLowMax ? soundLowStart : soundLowEnd, soundLowMax, revs);
        var pitch = Scalar.Blend(minLowSoundPitch, maxLowSoundPitch, Scalar.Fraction(soundLowStart, soundLowEnd, revs));
        return (Scalar.Blend(minLowSoundVolume, maxLowSoundVolume, presence), pitch);
    }

    /// <summary>The high loop is the engine's snarl: it swells with the load as well as with the revs.</summary>
    public (float Volume, float Pitch) HighAt(float revs, float load) => (
        MaxHighVolume * Scalar.Fraction(soundLowMax * 0.75f, soundLowEnd, revs) * Scalar.Blend(0.45f, 1, load),
        Scalar.Blend(MinHighPitch, MaxHighPitch, Scalar.Fraction(soundLowStart, soundLowEnd, revs)));
}
