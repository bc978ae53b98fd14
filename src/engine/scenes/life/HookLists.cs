/*
 * Keeps one list of running components for each recurring hook, and a queue of those still to be
 * started. Run empties the queue first, so a component's start hook precedes its recurring ones.
 */
namespace Tagrun.Engine;

/// <summary>All that a frame has to call, so that it never walks the tree and idle objects cost nothing.</summary>
static class HookLists
{
    /// <summary>
    /// OnQuitting is 5, so hooks 0 to 5 get lists.
    /// </summary>
    public const int Count = (int)Hook.OnQuitting + 1;

    static readonly HookList[] lists = [.. Enumerable.Range(0, Count).Select(hook => new HookList((Hook)hook))];
    static readonly Queue<Component> awaitingStart = [];

    public static void Enrol(Component component, bool needsStart)
    {
        // A component switched off and on again before its start is queued twice; Component.Start
        // ignores the second turn.
        if (needsStart && component.Hooks.Has(Hook.OnStart)) awaitingStart.Enqueue(component);
        for (var hook = 0; hook < Count; hook++)
            if (component.Hooks.Has((Hook)hook)) lists[hook].Add(component);
    }

    public static void Withdraw(Component component)
    {
        for (var hook = 0; hook < Count; hook++)
            if (component.Hooks.Has((Hook)hook)) lists[hook].Remove(component);
    }

    public static void Run(Hook hook, bool argument = false)
    {
        StartNewcomers();
        lists[(int)hook].Run(argument);
    }

    public static void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component)) component.Start();
    }
}
