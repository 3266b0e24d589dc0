/*
 * Calls frame callbacks on components without visiting those that don't override them. Add finds a
 * component's overrides by reflection, cached per type, then lists it per callback and queues it
 * for Start. Run first empties the start queue, then walks one list, compacting it as it goes.
 * Component.Scheduled mirrors list membership, so both must change together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Orvane.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Arrange = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    AppPause = 1 << 9,
    AppResume = 1 << 10,
    AppQuit = 1 << 11,
}

/// <summary>Keeps a list of active components per callback, so that a frame visits only those that override it.</summary>
internal sealed class Scheduler
{
    private readonly Dictionary<Type, Callback> overrides = [];
    private readonly Queue<Component> starting = [];

    private readonly Dictionary<Callback, List<Component>> lists = new()
    {
        [Callback.FixedUpdate] = [],
        [Callback.Update] = [],
        [Callback.LateUpdate] = [],
        [Callback.Arrange] = [],
    };

    public void Add(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);

        // A component re-enabled before Run dropped it still has its bits set, so it keeps its
        // place and isn't listed twice.
        var missing = OverridesOf(component.GetType()) & ~component.Scheduled;
        component.Scheduled |= missing;
        foreach (var (callback, list) in lists)
        {
            if ((missing & callback) != 0)
                list.Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Disabling and enabling again before the start can queue a component twice; the
            // second entry is skipped here.
            if (component.IsActive && !component.IsStarted)
            {
                component.IsStarted = true;
                component.Invoke(Callback.Start);
            }
        }
    }

    /// <summary>Runs one callback in the order of enabling, and drops the components that are no longer active.</summary>
    public void Run(Callback callback)
    {
        RunStarts();

        var list = lists[callback];
        // Components added by a callback land past this count and wait for the next Run. With
        // three entries, the second inactive and one added meanwhile, kept ends at 2 and only
        // index 2 is removed.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActive)
            {
                component.Scheduled &= ~callback;
                continue;
            }

            list[kept++] = component;
            // Still unstarted if it was inactive during RunStarts and an earlier callback in this
            // loop enabled it.
            if (component.IsStarted)
                component.Invoke(callback);
        }

        list.RemoveRange(kept, count - kept);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Resources.KeptWhole)]
    private Callback OverridesOf(Type type)
    {
        if (overrides.TryGetValue(type, out var found))
            return found;

        foreach (var callback in lists.Keys)
        {
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                found |= callback;
        }

        return overrides[type] = found;
    }
}
