using System.Runtime.CompilerServices;

namespace Tagrun.Engine;

/// <summary>Where a component stands in each <see cref="HookList"/>.</summary>
[InlineArray(HookLists.Count)]
struct HookSlots
{
    int first;
}

/// <summary>The running components that override one hook. They may come and go while the list is being run.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component?> members = [];
    bool needsTidying;
    int highestOrder = int.MinValue;

    public void Add(Component component)
    {
        needsTidying |= component.HookOrder < highestOrder;
        highestOrder = Math.Max(highestOrder, component.HookOrder);
        component.HookSlots[(int)hook] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.HookSlots[(int)hook]] = null;
        needsTidying = true;
    }

    /// <summary>Runs the hook on those that are listed now. Newcomers wait for the next run, as they have not started.</summary>
    public void Run(bool argument)
    {
        if (needsTidying) Tidy();
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Run(hook, argument);
    }

    // An insertion sort that also closes the gaps: stable, and a single pass over a list that is nearly in order.
    void Tidy()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component) continue;

            var slot = kept++;
            for (; slot > 0 && members[slot - 1]!.HookOrder > component.HookOrder; slot--) Place(members[slot - 1]!, slot);
            Place(component, slot);
        }
        members.RemoveRange(kept, members.Count - kept);
        needsTidying = false;
    }

    void Place(Component component, int slot)
    {
        members[slot] = component;
        component.HookSlots[(int)hook] = slot;
    }
}
