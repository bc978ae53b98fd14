namespace Tagrun.Engine;

/// <summary>Actions that wait for a moment of game time. They outlast their component's deactivation, not its destruction.</summary>
static class DelayedCalls
{
    sealed class Call(Component owner, Action action, float? period)
    {
        public Action Action => action;
        public float? Period => period;
        public double Due { get; set; }
        public bool IsOver { get => field || owner.IsDestroyed; set; }

        public bool Matches(Component component, Action? wanted) => owner == component && !IsOver && (wanted is null || wanted == action);
    }

    static readonly List<Call> calls = [];

    public static void Add(Component owner, Action action, float seconds, float? period) =>
        calls.Add(new Call(owner, action, period) { Due = Clock.DueIn(seconds) });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action)) call.IsOver = true;
    }

    public static bool IsPending(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action)) return true;
        return false;
    }

    public static void RunDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Due > Clock.ExactTime) continue;

            // A repeating call keeps its beat, but does not make up for beats that a long frame has swallowed.
            if (call.Period is { } period) call.Due = Math.Max(call.Due + period, Clock.ExactTime);
            else call.IsOver = true;
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    public static void Clear() => calls.Clear();
}
