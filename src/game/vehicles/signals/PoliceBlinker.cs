/*
 * Runs a car's flares and looping siren from two flags, which can be set separately or together
 * through Switch. Setting a flag has no effect until OnFrame compares it with what is playing or
 * lit.
 */
namespace Tagrun.Game;

/// <summary>The flashing lights and the siren of a police car.</summary>
public sealed class PoliceBlinker : MobileBehaviour
{
    public bool IsActive;
    public bool SoundActive;

    AudioSource? source;
    bool blinkersActive;

    public float volume { get; init; } = 1f;
    public AudioClip? clip { get; init; }
    public float maxDistance { get; init; } = 100f;
    public List<BlinkerFlare> blinkers { get; init; } = [];

    /// <summary>The lights and the siren together.</summary>
    public void Switch(bool on) => IsActive = SoundActive = on;

    protected override void OnCreate()
    {
        source = GlobalAudioSystem.InstantiateSource(Transform.Position, Transform, GlobalAudioSystemConfig.FX_GROUP);
        (source.PlaysWhenEnabled, source.Loops) = (false, true);
        (source.Clip, source.Volume, source.MaxDistance) = (clip, volume, maxDistance);
        foreach (var blinker in blinkers) blinker.Darken();
    }

    protected override void OnFrame()
    {
        if (SoundActive && source is { IsPlaying: false }) source.Play();
        else if (!SoundActive && source is { IsPlaying: true }) source.Stop();

        if (blinkersActive)
        {
            foreach (var blinker in blinkers)
            {
                if (IsActive) blinker.Advance(Clock.Delta);
                else blinker.Darken();
            }
        }
        // Trails IsActive by one frame. After switching off, the loop therefore runs once more to
        // darken the flares, then rests; after switching on, the first Advance comes a frame
        // later.
        blinkersActive = IsActive;
    }
}
