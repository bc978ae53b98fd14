/*
 * Keeps a clip's place in time by the frame clock, apart from the samples that the mixer renders.
 * Creation registers it with the listener. Advance then moves Seconds on and reports the end,
 * while Sound works out gain and pitch and hands them to a single voice, made on its first call.
 */
namespace Tagrun.Engine.Audio;

/// <summary>
/// One clip being played by a source, as the frame loop sees it. Only with a mixer does it get a <see cref="Voice"/>.
/// </summary>
sealed class Playback
{
    const float HighestPitch = 4f;

    readonly AudioSource source;
    readonly AudioClip clip;
    readonly float volume;
    readonly bool isOneShot;
    Acoustics acoustics;
    Voice? voice;
    readonly int startedInFrame = Clock.Frame;

    Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        (this.source, this.clip, this.volume, this.isOneShot) = (source, clip, volume, isOneShot);
        Listener.Hear(this);
    }

    public float Seconds { get; private set; }
    public bool IsOver { get; private set; }

    bool Loops => source.Loops && !isOneShot;
    /// <summary>
    /// Zero, negative and NaN pitches give 0, so the clip stands still; 6 gives 4.
    /// </summary>
    float Pitch => source.Pitch > 0f ? Math.Min(source.Pitch, HighestPitch) : 0f;

    public static Playback OfClip(AudioSource source, AudioClip clip, float fromSeconds) =>
        new(source, clip, 1f, isOneShot: false) { Seconds = Math.Max(0f, fromSeconds) };

    public static Playback OfOneShot(AudioSource source, AudioClip clip, float volume) =>
        new(source, clip, volume, isOneShot: true);

    public void Stop()
    {
        IsOver = true;
        voice?.Release();
    }

    /// <summary>False once it is over. A voice that is a little behind the frames then finishes by itself.</summary>
    public bool Advance()
    {
        if (IsOver) return false;
        if (!source.CanSound && !isOneShot) Stop();
        if (startedInFrame != Clock.Frame) Seconds += Clock.RealDelta * Pitch;

        // In a clip of 2 s, 2.5 s wraps to 0.5 s when looping and ends it otherwise.
        if (Loops) Seconds %= clip.Length;
        else if (Seconds >= clip.Length) IsOver = true;

        // A voice left looping by the last Sound would never run out of samples.
        if (IsOver && voice is not null) voice.Loops = false;
        return !IsOver;
    }

    public void Sound(Mixer mixer, Transform? ears)
    {
        acoustics.Follow(source, ears);
        var gain = Scalar.Clamp01(source.Volume) * volume * (source.Group?.Gain ?? 1f);
        if (!source.IgnoresListenerVolume) gain *= Listener.Volume;

        var isNew = voice is null;
        // A clip first heard late joins at its current time, but a one-shot starts from its first
        // sample.
        voice ??= new Voice(clip, isOneShot ? 0f : Seconds);
        voice.Loops = Loops;
        voice.Cutoff = source.Find<LowPassFilter>() is { Enabled: true } filter ? filter.Cutoff : LowPassFilter.Open;
        voice.Aim(acoustics.Gains * gain, Pitch * acoustics.PitchBend);
        // Queued only after its levels are set, since another thread may render it at once.
        if (isNew) mixer.Add(voice);
    }
}
