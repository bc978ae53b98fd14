namespace Tagrun.Game;

/// <summary>
/// A radio: plays the game's music in random order, and sounds the more muffled the farther away the camera is.
/// </summary>
public sealed class MusicPlayer : InteractiveObject
{
    const float FarthestCutoffHertz = 10f;

    AudioSource? source;
    LowPassFilter? filter;
    int index = -1;
    float playingTime;

    public bool IsPlaying => source is { IsPlaying: true };
    public IReadOnlyList<AudioClip> playlist => GlobalAudioSystem.Config?.musicClips ?? [];

    /// <summary>Starts the music, or goes on where it was paused.</summary>
    public void Play()
    {
        var rest = 0f;
        if (source?.Clip is { } paused)
        {
            source.Resume();
            rest = paused.Length - playingTime;
        }
        StartRoutine(PlayNext(rest));
    }

    public void Pause()
    {
        StopRoutines();
        source?.Pause();
    }

    /// <summary>After a delay, plays one random clip after another.</summary>
    public IEnumerable<Wait> PlayNext(float delay)
    {
        yield return Wait.Seconds(delay);
        while (playlist.Count > 0)
        {
            index = NextRandomIndex(index);
            source?.Play(playlist[index]);
            playingTime = 0f;
            yield return Wait.Seconds(playlist[index].Length);
        }
    }

    /// <summary>Any entry of the list but the current one, unless that is the only one.</summary>
    public int NextRandomIndex(int current)
    {
        var count = playlist.Count;
        return current < 0 || count < 2 ? Dice.Range(0, count) : (current + Dice.Range(1, count)) % count;
    }

    public override void StartInteraction(bool isOnline)
    {
        if (IsPlaying) Pause();
        else Play();
        base.StartInteraction(isOnline);
    }

    public override bool IsAvailable() => true;

    protected override void OnCreate()
    {
        source = GlobalAudioSystem.InstantiateSource(Transform.Position, Transform);
        (source.Loops, source.PlaysWhenEnabled, source.Group) = (true, false, null);
        filter = source.Object.Add(new LowPassFilter());
        ApplyVolume();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ApplyVolume();
        GameSettings.onSettingsClosed += ApplyVolume;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameSettings.onSettingsClosed -= ApplyVolume;
    }

    protected override void OnFrame()
    {
        if (source is not { IsPlaying: true }) return;

        playingTime += Clock.Delta;
        if (!GameTimer.MediumUpdateInterfal) return;

        var nearness =
            Scalar.Fraction(source.MaxDistance, source.MinDistance, Vector3.Distance(StaticCamera.Position, Transform.Position));
        filter?.Cutoff = Scalar.Blend(FarthestCutoffHertz, LowPassFilter.Open, nearness * nearness * nearness);
    }

    void ApplyVolume() => source?.Volume = GlobalAudioSystem.Config?.musicVolume ?? 1f;
}
