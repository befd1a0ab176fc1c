/*
 * Start lists a routine and runs it to its first wait, and Resume polls the listed ones for one
 * moment of the frame. Stopping only marks a routine; Sweep alone removes it, so routines may be
 * stopped while a loop walks the list.
 */
namespace quib.engine;

/// <summary>Keeps the running routines and resumes them in the order in which they began.</summary>
public static class Scheduler
{
    static readonly List<Routine> routines = [];

    public static int RunningCount => routines.Count(routine => routine.IsRunning);

    internal static Routine Start(Component owner, Steps steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal static void Resume(Wait.Kinds moment)
    {
        // Routines begun during this pass lie past the count, having already run to their first
        // wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Poll(moment);
    }

    internal static void Sweep() => routines.RemoveAll(static routine => !routine.IsRunning);
}
