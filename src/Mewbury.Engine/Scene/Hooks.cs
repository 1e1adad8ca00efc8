/*
 * Finds which hooks a component type overrides and keeps, for one per-frame hook, the components
 * to call. SceneTree passes a component that starts running to Add on each matching list, and Run
 * then admits newcomers, drops members that stopped and calls the rest. A component's ListedFor
 * bit stays set while it is in either list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mewbury.Engine;

[Flags]
enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    Reparented = 1 << 9,
}

/// <summary>The running components that override one per-frame hook, in update order.</summary>
sealed class HookList(Hook hook)
{
    static readonly ConcurrentDictionary<Type, Hook> Overridden = [];

    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public Hook Hook => hook;

    public static Hook HooksOf(Component component) => Overridden.GetOrAdd(component.GetType(), FindOverrides);

    public void Add(Component component)
    {
        // A component switched off and on again between two runs is still listed, and a second
        // entry would call it twice a frame.
        if ((component.ListedFor & hook) != 0)
            return;
        component.ListedFor |= hook;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets Add take the component again when it next runs.
                component.ListedFor &= ~hook;
                continue;
            }
            members[kept++] = component;
            if (component.HasHadFirstFrame)
                component.Hear(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    static Hook FindOverrides(Type type)
    {
        const BindingFlags hooks = BindingFlags.Instance | BindingFlags.NonPublic;
        // Builds method names from the enum names, so Update looks up OnUpdate. A name without a
        // method counts as overridden; None does, but adds 0.
        return Enum.GetValues<Hook>()
            .Where(hook => type.GetMethod($"On{hook}", hooks, [])?.DeclaringType != typeof(Component))
            .Aggregate(Hook.None, (all, hook) => all | hook);
    }

    void AdmitNewcomers()
    {
        foreach (var newcomer in newcomers)
        {
            // Searching from the end keeps equal orders in order of arrival: a newcomer of order 0
            // joins 0, 0, 5 at index 2.
            var place = members.Count;
            while (place > 0 && members[place - 1].UpdateOrder > newcomer.UpdateOrder)
                place--;
            members.Insert(place, newcomer);
        }
        newcomers.Clear();
    }
}
