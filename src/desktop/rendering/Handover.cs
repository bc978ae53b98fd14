using System.Collections.Concurrent;

namespace Tagrun.Desktop;

/// <summary>
/// Makes things on the spare cores and hands each to the window thread as soon as it is made, which takes it to the
/// graphics card. Only a few wait at any time, so the processor's copies never pile up.
/// </summary>
static class Handover
{
    public static void Run<TItem, TMade>(IReadOnlyCollection<TItem> items, Func<TItem, TMade> make, Action<TItem, TMade> take)
    {
        if (items.Count == 0) return;

        using var made = new BlockingCollection<(TItem Item, TMade Made)>(Environment.ProcessorCount);
        var making = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(items, item => made.Add((item, make(item))));
            }
            finally
            {
                made.CompleteAdding();
            }
        });

        foreach (var (item, thing) in made.GetConsumingEnumerable()) take(item, thing);
        making.Wait();
    }
}
