namespace quib.engine;

/// <summary>
/// Runs the <see cref="Renderer.MakeAhead"/> of a view's renderers on the thread pool, from the start of the view until the
/// first of them is drawn, when the game thread lends a hand with what is left. All are made before the view is done, since
/// the game goes on to change what they read.
/// </summary>
sealed class MakingAhead : IThreadPoolWorkItem
{
    readonly List<(Renderer Renderer, float PixelsPerUnit)> work = [];
    int unmade;
    long round;

    /// <summary>The round in its high half, and how many renderers it has in its low half; a closed round has none.</summary>
    long state;

    /// <summary>The round in its high half, and the renderers handed out in it in its low half.</summary>
    long taken;

    public bool IsBusy { get; private set; }

    public void Add(Renderer renderer, float pixelsPerUnit) => work.Add((renderer, pixelsPerUnit));

    public void Start()
    {
        if (work.Count == 0)
            return;
        IsBusy = true;
        Volatile.Write(ref unmade, work.Count);
        Volatile.Write(ref state, ++round << 32 | (uint)work.Count);
        Volatile.Write(ref taken, round << 32);
        for (int helpers = Math.Min(Environment.ProcessorCount, work.Count) - 1; helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Makes what is left on this thread too, and waits for the rest.</summary>
    public void Finish()
    {
        if (!IsBusy)
            return;
        Make();
        var spinner = new SpinWait();
        while (Volatile.Read(ref unmade) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);
        Volatile.Write(ref state, ++round << 32);
        work.Clear();
        IsBusy = false;
    }

    void IThreadPoolWorkItem.Execute() => Make();

    /// <summary>A helper that comes late finds nothing left, or another round, and touches nothing.</summary>
    void Make()
    {
        while (Interlocked.Increment(ref taken) is var ticket && Volatile.Read(ref state) is var now && ticket >> 32 == now >> 32
            && (int)ticket - 1 is var index && index < (int)now)
        {
            var (renderer, pixelsPerUnit) = work[index];
            try
            {
                renderer.MakeAhead(pixelsPerUnit);
            }
            catch (Exception)
            {
                // Left unmade, it is made when drawn, where the fault is logged as any other.
            }
            Interlocked.Decrement(ref unmade);
        }
    }
}
