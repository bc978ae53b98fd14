namespace Tagrun.Game;

/// <summary>A car's horn: the audio source beside it.</summary>
public sealed class Horn : Component
{
    AudioSource? source;

    public void Play() => source?.Play();

    public void Stop() => source?.Stop();

    /// <summary>One blast, on top of whatever is playing.</summary>
    public void PlayOnShot() => source?.PlayOnce(source.Clip);

    protected override void OnCreate() => source = Find<AudioSource>();
}
