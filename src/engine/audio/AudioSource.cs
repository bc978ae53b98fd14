namespace Tagrun.Engine.Audio;

/// <summary>
/// Plays sounds from where its object is: its own clip, and any number of one-shots over it. Sounds run on real time,
/// with or without a sound card, and end when the source is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Playback> oneShots = [];
    Playback? current;
    float? pausedAt;

    /// <summary>Another clip ends the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) EndClip();
            field = value;
        }
    }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public MixerGroup? Group { get; set; }
    public bool IgnoresListenerVolume { get; set; }

    /// <summary>1 is a place in the world; 0 is heard alike from everywhere, as the interface and ambience are.</summary>
    public float SpatialBlend { get; set; } = 1f;

    /// <summary>Metres within which it is at full volume. Beyond them it halves with each doubling of the distance.</summary>
    public float MinDistance { get; set; } = 5f;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 100f;

    /// <summary>Volume by metres of distance, in place of the natural fall from <see cref="MinDistance"/>.</summary>
    public Curve? Rolloff { get; set; }

    /// <summary>How much its pitch bends as it nears or leaves the listener; 1 is true to life.</summary>
    public float Doppler { get; set; }

    public bool IsPlaying => current is { IsOver: false } || oneShots.Exists(static shot => !shot.IsOver);

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time => pausedAt ?? (current is { IsOver: false } ? current.Seconds : 0f);

    // Unlike IsRunning, this already holds in the create hooks of the source's own object.
    internal bool CanSound => Enabled && Object.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play() => PlayFrom(0f);

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayFrom(float seconds)
    {
        EndClip();
        if (Clip is not null && CanSound) current = Playback.OfClip(this, Clip, seconds);
    }

    /// <summary>Plays a clip over whatever else is playing. No clip, no sound.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1f)
    {
        if (clip is null || !CanSound) return;

        oneShots.RemoveAll(static shot => shot.IsOver);
        oneShots.Add(Playback.OfOneShot(this, clip, volume));
    }

    /// <summary>Holds <see cref="Clip"/> where it is, for <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (current is not { IsOver: false }) return;

        pausedAt = current.Seconds;
        current.Stop();
    }

    /// <summary>Goes on from a pause, or starts <see cref="Clip"/> if it is not playing.</summary>
    public void Resume()
    {
        if (current is not { IsOver: false }) PlayFrom(pausedAt ?? 0f);
    }

    public void Stop()
    {
        EndClip();
        foreach (var shot in oneShots) shot.Stop();
        oneShots.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        // The click that changes the scene should ring out.
        if (Scenes.IsUnloading) oneShots.Clear();
        Stop();
    }

    void EndClip()
    {
        current?.Stop();
        (current, pausedAt) = (null, null);
    }
}
