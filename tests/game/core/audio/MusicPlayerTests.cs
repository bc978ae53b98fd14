/*
 * Drives a MusicPlayer through song changes, pausing and muffling in simulated time. SwitchOn
 * registers a list of two-second clips, spawns the player and toggles it on; the tests then
 * advance the stage and watch the AudioSource it hands back. xUnit builds a new instance for each
 * test case, so no stage is shared between them.
 */
namespace Tagrun.Game.Tests;

public sealed class MusicPlayerTests : IDisposable
{
    const float SongSeconds = 2f;

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_paused_song_is_finished_first_and_no_song_follows_itself()
    {
        var (radio, source) = SwitchOn(songs: 3);
        var first = source.Clip;
        stage.Run(0.5f);
        radio.Interact(isOnline: false);
        // Five seconds outlast the whole song, so the 1.5 seconds left after resuming show that
        // the pause held the position.
        stage.Run(5f);
        Assert.False(radio.IsPlaying);

        radio.Interact(isOnline: false);
        Assert.Equal(0.5f, source.Time, 0.05f);
        Assert.Equal(1.5f, stage.RunUntil(() => source.Clip != first), 0.05f);
        // A song that followed itself would leave the clip unchanged for about 4 seconds instead
        // of 2, so the timing exposes a repeat.
        for (var i = 0; i < 20; i++)
        {
            var playing = source.Clip;
            Assert.Equal(SongSeconds, stage.RunUntil(() => source.Clip != playing), 0.05f);
        }
    }

    /// <summary>
    /// Seven seconds span three song ends: a lone song has to follow itself, while an empty list
    /// leaves the player silent although it was switched on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_short_list_does_not_hang_the_radio(int songs, bool plays)
    {
        var (radio, _) = SwitchOn(songs);
        stage.Run(3.5f * SongSeconds);
        Assert.Equal(plays, radio.IsPlaying);
    }

    /// <summary>
    /// The middle row lies an eighth of the way up the range: 10 + 21990 / 8 = 2758.75.
    /// </summary>
    [Theory]
    [InlineData(2, 22000)]
    [InlineData(52.5, 2758.75)]
    [InlineData(150, 10)]
    public void Distance_muffles_the_music(float metres, float cutoff)
    {
        stage.Spawn(new Camera()).Transform.Position = new Vector3(metres, 0, 0);
        var (_, source) = SwitchOn(songs: 2);
        stage.Step(10);
        Assert.Equal(cutoff, source.Get<LowPassFilter>().Cutoff, 1f);
    }

    (MusicPlayer Radio, AudioSource Source) SwitchOn(int songs)
    {
        Resources.Register(GlobalAudioSystemConfig.ResourceName, () => new GlobalAudioSystemConfig
        {
            musicClips = [.. Enumerable.Range(0, songs).Select(n => new AudioClip($"Song {n}", SongSeconds, _ => { }))],
        });
        var radio = stage.Spawn(new MusicPlayer());
        radio.Interact(isOnline: false);
        stage.Step();
        return (radio, radio.FindInChildren<AudioSource>()!);
    }
}
