using System.Collections.Concurrent;

namespace Tagrun.Engine.Audio;

/// <summary>
/// Sums all that is playing into one stereo stream. A host that wants sound hands one to the engine and drains it.
/// </summary>
/// <param name="prepare">
/// Is asked for a clip that is wanted and not ready. A sound card cannot wait, so its host does the work on another
/// thread; without this, the clip is made on the spot.
/// </param>
public sealed class Mixer(Action<AudioClip>? prepare = null)
{
    const float Ceiling = 0.97f;

    /// <summary>The part of the way back to full volume that the limiter covers with each sample: about 150 ms.</summary>
    const float Recovery = 0.00015f;

    readonly Action<AudioClip> prepare = prepare ?? (clip => clip.Prepare());
    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float reduction;

    /// <summary>False while nothing drains the stream, as when a sound card is still being looked for.</summary>
    public bool IsHeard { get; set; } = true;

    /// <summary>Fills a buffer with the next left and right samples. One thread, any thread, may call it.</summary>
    public void Render(Span<Vector2> stream)
    {
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);

        stream.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(stream, prepare)) voices.RemoveAt(i);
        Limit(stream);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    // Turns down at once for a peak and comes back slowly, so a pile-up of sounds ducks the rest instead of crackling.
    void Limit(Span<Vector2> stream)
    {
        foreach (ref var frame in stream)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            reduction = reduction > Recovery ? reduction * (1f - Recovery) : 0f;
            if (peak * (1f - reduction) > Ceiling) reduction = 1f - Ceiling / peak;
            frame *= 1f - reduction;
        }
    }
}
