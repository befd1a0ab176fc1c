namespace quib.engine;

/// <summary>The drawing work that is done ahead of need, and that a scene should be kept covered for.</summary>
public static class Preloading
{
    /// <summary>Apart from the pool's own queue, where a sound or a save would wait behind hundreds of pictures.</summary>
    static readonly TaskFactory workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 6)).ConcurrentScheduler);

    static readonly List<Task> jobs = [];

    /// <summary>
    /// Waits until all the pictures loaded so far can be drawn without delay. Off real time that takes no frames, so that a run takes
    /// the same frames on any machine.
    /// </summary>
    public static Steps Finish()
    {
        if (!Game.Setup.IsRealTime)
            Task.WaitAny(Task.WhenAll(jobs));
        while (Game.Setup.IsRealTime && (Rehearsal.IsOn || jobs.Exists(static job => !job.IsCompleted)))
            yield return Wait.Frame;
    }

    internal static Task Begin(Action work)
    {
        jobs.RemoveAll(static job => job.IsCompleted);
        jobs.Add(workers.StartNew(work));
        return jobs[^1];
    }
}
