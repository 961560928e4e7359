using System.Runtime.InteropServices;

namespace Tidewick.Engine;

/// <summary>The components that take one kind of step, in the order they were enabled. Safe to change while stepping.</summary>
sealed class ComponentRoster(ComponentRoster.SlotOf slotOf, Action<Component> step)
{
    public delegate ref int SlotOf(Component component);

    readonly List<Component?> members = [];

    /// <summary>With gaps where members have left. Nothing may join while this is walked.</summary>
    public ReadOnlySpan<Component?> Members => CollectionsMarshal.AsSpan(members);

    public void Add(Component component)
    {
        slotOf(component) = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref slotOf(component);
        if (slot >= 0) members[slot] = null;
        slot = -1;
    }

    public void Step()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;
            slotOf(member) = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);

        for (var i = 0; i < kept; i++)
            if (members[i] is { HasHadFirstFrame: true } member) Lifecycle.Call(member, step);
    }
}
