using System.Runtime.CompilerServices;

namespace Tagrun.Desktop;

/// <summary>Keeps the graphics card's copy of something for as long as the game holds on to the thing itself.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> uploaded = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy)) return copy;

            copy = upload(source);
            Add(source, copy);
            return copy;
        }
    }

    public bool Holds(TSource source) => copies.TryGetValue(source, out _);

    /// <summary>Keeps a copy that was made elsewhere, for a source that has none yet.</summary>
    public void Add(TSource source, TCopy copy)
    {
        copies.Add(source, copy);
        uploaded.Add((new WeakReference<TSource>(source), copy));
    }

    public void DropUnused() => uploaded.RemoveAll(entry =>
    {
        if (entry.Source.TryGetTarget(out _)) return false;

        entry.Copy.Dispose();
        return true;
    });
}
