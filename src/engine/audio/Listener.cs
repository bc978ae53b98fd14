using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Audio;

/// <summary>The player's ears, which are wherever the main camera is.</summary>
public static class Listener
{
    static readonly List<Playback> playing = [];

    static Listener() => Runtime.Stopped += Reset;

    /// <summary>Scales every source but those that ask to be left alone.</summary>
    public static float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    internal static void Hear(Playback playback) => playing.Add(playback);

    /// <summary>
    /// Moves every sound on by one frame of real time, and tells the mixer, if there is one, how each is heard now.
    /// </summary>
    internal static void Advance()
    {
        playing.RemoveAll(static playback => !playback.Advance());
        if (Runtime.Host.Mixer is not { IsHeard: true } mixer) return;

        var ears = Camera.Main?.Transform;
        foreach (var playback in playing) playback.Sound(mixer, ears);
    }

    static void Reset()
    {
        playing.Clear();
        Volume = 1f;
    }
}
