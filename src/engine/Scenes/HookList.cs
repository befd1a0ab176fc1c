/*
 * Enlist enters a component when it goes live, RunStarts gives it its one start, and Run calls a
 * step on those both live and started. Disabling removes nothing; the next Run of that step drops
 * the entry and clears its bit in Listed.
 */
namespace quib.engine;

/// <summary>The components that take one of the frame's steps, in the order in which they were enabled.</summary>
static class HookList
{
    static readonly List<Component> starting = [], physicsStep = [], update = [], animate = [], lateUpdate = [];

    public static void Enlist(Component component, int hooks)
    {
        if (!component.HasStarted && (hooks & Hook.Start.Bit()) != 0)
            starting.Add(component);
        else
            component.HasStarted = true;

        for (var hook = Hook.PhysicsStep; hook <= Hook.LateUpdate; hook++)
        {
            // A component switched off and on again before Run still has its entry; a second would
            // call it twice.
            if ((hooks & ~component.Listed & hook.Bit()) == 0)
                continue;
            component.Listed |= hook.Bit();
            ListFor(hook).Add(component);
        }
    }

    public static void RunStarts()
    {
        // The count is read afresh, so components enabled by a start hook can start in this pass
        // too.
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (!component.IsLive || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
        starting.Clear();
    }

    /// <summary>Calls one step on everyone, and drops those who were disabled since the last time.</summary>
    public static void Run(Hook hook)
    {
        var list = ListFor(hook);
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.Listed &= ~hook.Bit();
                continue;
            }
            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Call(hook);
        }
        // Components enlisted during the calls sit past the count and move down: with 5 counted
        // and 3 kept, entries 3 and 4 go.
        list.RemoveRange(kept, count - kept);
    }

    static List<Component> ListFor(Hook hook) => hook switch
    {
        Hook.PhysicsStep => physicsStep,
        Hook.Update => update,
        Hook.Animate => animate,
        _ => lateUpdate,
    };
}
