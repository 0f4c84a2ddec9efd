using System.Reflection;

namespace Muster.Engine;

/// <summary>The running components that override one callback, in the order in which they joined.</summary>
internal sealed class Roster(string callbackName, Action<Component> callback, Roster.SlotOf slotOf)
{
    public const int NoSlot = -1;

    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component?> members = [];

    /// <summary>Where a component remembers its place, so that leaving needs no search.</summary>
    public delegate ref int SlotOf(Component component);

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
        {
            slotOf(component) = members.Count;
            members.Add(component);
        }
    }

    public void Remove(Component component)
    {
        ref var slot = ref slotOf(component);
        if (slot != NoSlot)
        {
            members[slot] = null;
            slot = NoSlot;
        }
    }

    /// <summary>Calls every member once. Those who join meanwhile wait for the next pass.</summary>
    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
            {
                Log.Guard(callback, member);
            }
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
            {
                continue;
            }

            if (kept != i)
            {
                members[kept] = member;
                slotOf(member) = kept;
            }

            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
