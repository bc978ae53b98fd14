using System.Collections.Concurrent;

namespace Tagrun.Desktop;

/// <summary>Synthesises clips before they are needed, and first of all those that somebody is already waiting to hear.</summary>
sealed class SynthesisQueue
{
    readonly BlockingCollection<AudioClip?> wanted = [];
    volatile bool isClosed;

    public void Hurry(AudioClip clip) => wanted.Add(clip);

    public void Close()
    {
        isClosed = true;
        wanted.Add(null);
    }

    public void WorkUntilClosed(IEnumerable<AudioClip> catalogue)
    {
        var ahead = new Queue<AudioClip>(catalogue);
        while (!isClosed)
        {
            if (!wanted.TryTake(out var clip) && !ahead.TryDequeue(out clip)) clip = wanted.Take();
            clip?.Prepare();
        }
    }
}
