namespace quib.engine;

/// <summary>Writes changes to a <see cref="PreferenceFile"/> off the game's thread. Saves that pile up go out as one.</summary>
sealed class PreferenceWriter(PreferenceFile file)
{
    readonly Lock gate = new();
    Dictionary<string, string?> waiting = [];
    Task work = Task.CompletedTask;
    bool busy, requested, failed;
    bool? hold;
    string? failure;

    /// <summary>Whether the last write failed, so that its changes still wait for the next.</summary>
    public bool IsBehind => Volatile.Read(ref failed);

    /// <param name="holdPrevious">When given, whether the file's previous copy is to be held from now on.</param>
    public void Write(Dictionary<string, string?> changes, bool? holdPrevious = null)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes)
                waiting[key] = value;
            hold = holdPrevious ?? hold;
            requested = true;
            if (busy)
                return;
            busy = true;
            work = Task.Run(Drain);
        }
    }

    public void Wait() => work.Wait();

    /// <summary>Why a write failed since the last call, or null.</summary>
    public string? TakeFailure() => Interlocked.Exchange(ref failure, null);

    void Drain()
    {
        while (TakeBatch() is { } next)
        {
            var (batch, holdPrevious) = next;
            try
            {
                file.Apply(batch, holdPrevious);
                Volatile.Write(ref failed, false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lock (gate)
                {
                    foreach (var (key, value) in batch)
                        waiting.TryAdd(key, value);
                    hold ??= holdPrevious;
                    failed = true;
                    failure = e.Message;
                }
            }
        }
    }

    (Dictionary<string, string?> Changes, bool? Hold)? TakeBatch()
    {
        lock (gate)
        {
            busy = requested;
            if (!requested)
                return null;
            var batch = (waiting, hold);
            (waiting, hold, requested) = ([], null, false);
            return batch;
        }
    }
}
