namespace quib.engine;

/// <summary>
/// Slow work done on other threads, whose results are handed to the game between frames. Off real time a frame waits for
/// them, the next or one a given number of frames later, so that a run takes the same frames on any machine.
/// </summary>
static class Errands
{
    static readonly List<(Task Work, Action Deliver, long Due)> pending = [];
    static readonly List<(long Frame, Action Begin)> waiting = [];

    /// <param name="frames">
    /// Off real time, how many frames later the result is handed over, waited for if need be: for work that is known to take
    /// longer than a frame, which should not hold one up.
    /// </param>
    /// <param name="after">
    /// How many frames go by before the work begins, for work that can wait and would otherwise take cores from busy frames.
    /// </param>
    public static void Run<T>(Func<T> work, Action<T> done, int frames = 1, int after = 0)
    {
        if (after > 0)
        {
            waiting.Add((Clock.Frame + after, () => Run(work, done, frames)));
            return;
        }
        var task = Task.Run(work);
        pending.Add((task, () => done(task.GetAwaiter().GetResult()), Clock.Frame + frames));
    }

    /// <summary>Calls back at the start of the next frame.</summary>
    public static void Later(Action done) => pending.Add((Task.CompletedTask, done, Clock.Frame + 1));

    public static void Deliver()
    {
        BeginDue(Clock.Frame);

        // What a delivery sends for waits for the next frame.
        for (int i = 0, count = pending.Count; count > 0; count--)
        {
            var (work, deliver, due) = pending[i];
            if (Game.Setup.IsRealTime ? !work.IsCompleted : Clock.Frame < due)
            {
                i++;
                continue;
            }

            pending.RemoveAt(i);
            try
            {
                deliver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, nameof(Errands));
            }
        }
    }

    static void BeginDue(long frame)
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Frame > frame)
                continue;
            var begin = waiting[i].Begin;
            waiting.RemoveAt(i--);
            begin();
        }
    }

    /// <summary>Lets a photo that is being written reach the disk before the app closes. There is nobody left to tell.</summary>
    public static void Finish()
    {
        BeginDue(long.MaxValue);
        Task.WaitAny([Task.WhenAll(pending.Select(errand => errand.Work))], TimeSpan.FromSeconds(3));
        pending.Clear();
    }
}
