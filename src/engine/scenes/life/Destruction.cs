namespace Tagrun.Engine;

/// <summary>Destroys objects and components between frames, when nobody is in the middle of using them.</summary>
static class Destruction
{
    static readonly PriorityQueue<SceneItem, (double Due, long Ticket)> doomed = new();
    static long nextTicket;

    public static void Schedule(SceneItem item, float afterSeconds) =>
        doomed.Enqueue(item, (Clock.ExactTime + Math.Max(0f, afterSeconds), nextTicket++));

    public static void RunDue()
    {
        while (doomed.TryPeek(out var item, out var when) && when.Due <= Clock.ExactTime)
        {
            doomed.Dequeue();
            if (item.IsDestroyed) continue;

            if (item is Component component)
            {
                component.Finish();
                component.Object.Forget(component);
            }
            else
            {
                DestroyNow([item.Holder]);
            }
        }
    }

    /// <summary>Every disable hook runs before any destroy hook, and all of them while the branches still count as alive.</summary>
    public static void DestroyNow(ReadOnlySpan<SceneObject> branches)
    {
        foreach (var branch in branches) branch.Active = false;
        foreach (var branch in branches)
        foreach (var component in branch.FindAllInChildren<Component>(includeInactive: true))
        {
            // A destroy hook may save a child by moving it out of the branch.
            if (component.Transform.IsWithin(branch.Transform)) component.Finish();
        }

        foreach (var branch in branches)
        {
            Scenes.SetRoot(branch, isRoot: false);
            branch.Transform.Link(null);
            MarkDestroyed(branch);
        }
    }

    public static void Clear() => doomed.Clear();

    static void MarkDestroyed(SceneObject branch)
    {
        branch.WasDestroyed = true;
        foreach (var child in branch.Transform.Children) MarkDestroyed(child.Object);
    }
}
