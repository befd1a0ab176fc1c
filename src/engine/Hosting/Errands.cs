namespace quib.engine;

/// <summary>
/// Slow work done on other threads, whose results are handed to the game between frames. Off real time a frame waits for
/// them, the next or one a given number of frames later, so that a run takes the same frames on any machine.
/// </summary>
static class Errands
{
    static readonly List<(Task Work, Action Deliver, long Due)> pending = [];

    /// <param name="frames">
    /// Off real time, how many frames later the result is handed over, waited for if need be: for work that is known to take
    /// longer than a frame, which should not hold one up.
    /// </param>
    public static void Run<T>(Func<T> work, Action<T> done, int frames = 1)
    {
        var task = Task.Run(work);
        pending.Add((task, () => done(task.GetAwaiter().GetResult()), Clock.Frame + frames));
    }

    /// <summary>Calls back at the start of the next frame.</summary>
    public static void Later(Action done) => pending.Add((Task.CompletedTask, done, Clock.Frame + 1));

    public static void Deliver()
    {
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

    /// <summary>Lets a photo that is being written reach the disk before the app closes. There is nobody left to tell.</summary>
    public static void Finish()
    {
        Task.WaitAny([Task.WhenAll(pending.Select(errand => errand.Work))], TimeSpan.FromSeconds(3));
        pending.Clear();
    }
}
