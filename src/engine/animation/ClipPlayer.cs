namespace Tagrun.Engine.Animation;

/// <summary>
/// Plays named clips on a few objects, one at a time and in either direction, for things too simple for a graph.
/// </summary>
public sealed class ClipPlayer(Transform[] bones, IReadOnlyDictionary<string, MotionClip> clips) : Component
{
    readonly Dictionary<string, ClipTrack> tracks = clips.ToDictionary(entry => entry.Key, entry => new ClipTrack(entry.Value));
    ClipTrack? playing;
    Pose? shown, sampled;
    float fadeLeft;

    public bool IsPlaying => playing is not null;

    /// <summary>The time, speed and looping of one clip, which may be changed before it is played.</summary>
    public ClipTrack this[string clip] => tracks[clip];

    protected internal override int HookOrder => Animator.PosingOrder;

    /// <summary>Plays a clip from where its track stands, in place of any other. An unknown name is a warning.</summary>
    public void Play(string clip, float fadeSeconds = 0f)
    {
        if (!tracks.TryGetValue(clip, out var track))
        {
            Log.Warning($"{this} has no clip \"{clip}\".");
            return;
        }
        if (track == playing) return;

        Stop();
        (playing, fadeLeft) = (track, fadeSeconds);
    }

    public void Restart(string clip)
    {
        Stop();
        Play(clip);
    }

    /// <summary>Leaves the objects as they are and rewinds the clip.</summary>
    public void Stop()
    {
        playing?.Time = 0f;
        playing = null;
    }

    protected override void OnLateFrame()
    {
        if (playing is not { Clip: var clip } track) return;

        track.Time += track.Speed * Clock.Delta;
        if (track.Loops) track.Time = Scalar.Wrap(track.Time, clip.Seconds);
        clip.Sample(sampled ??= new Pose(clip.Skeleton), track.Time / clip.Seconds);

        var hasEnded = !track.Loops && (track.Speed < 0f ? track.Time <= 0f : track.Time >= clip.Seconds);
        var share = shown is null || hasEnded || fadeLeft <= Clock.Delta ? 1f : Clock.Delta / fadeLeft;
        fadeLeft -= Clock.Delta;
        (shown ??= new Pose(clip.Skeleton)).BlendTowards(sampled, share, BoneMask.All);
        shown.ApplyTo(bones);
        if (hasEnded) Stop();
    }
}

/// <summary>How one clip of a <see cref="ClipPlayer"/> is played.</summary>
public sealed class ClipTrack(MotionClip clip)
{
    public MotionClip Clip => clip;
    public float Time { get; set; }

    /// <summary>Negative speeds play backwards.</summary>
    public float Speed { get; set; } = 1f;

    public bool Loops { get; set; } = clip.Loops;
}
