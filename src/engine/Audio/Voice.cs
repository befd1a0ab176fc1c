namespace quib.engine;

/// <summary>
/// One sounding clip inside the mixer. The game thread claims it, steers it and lets it go; the audio thread renders it and frees it.
/// They share only single words, so neither ever waits for the other.
/// </summary>
sealed class Voice
{
    const int Free = 0, Claimed = 1, Sounding = 2;

    /// <summary>The most a gain may change in one frame: from silence to full takes 8 ms, too slow to click.</summary>
    const float Ramp = 1f / (0.008f * Mixer.SampleRate);

    public volatile float Left, Right, Pitch;
    public volatile bool Loop, Paused;

    int state;
    volatile bool released, ringsOut;
    Sound sound = null!;
    float startTime;

    Task<SampleReader>? opening;
    SampleReader? reader;
    Vector2 gain, before, from, to, after;
    double phase;
    int framesPastEnd;

    public bool IsFree => Volatile.Read(ref state) == Free;

    /// <summary>Hands the voice to the audio thread. Its gains and pitch must be set already.</summary>
    public void Start(Sound clip, float seconds)
    {
        (sound, startTime) = (clip, seconds);
        released = ringsOut = false;
        Volatile.Write(ref state, Claimed);
    }

    /// <summary>Gives the voice up: it fades at once, or with <paramref name="ringOut"/> plays the little that is left.</summary>
    public void Release(bool ringOut)
    {
        ringsOut = ringOut;
        released = true;
        Interlocked.CompareExchange(ref state, Free, Claimed);
    }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>. Audio thread only.</summary>
    public void Render(Span<Vector2> output, float masterVolume, bool waitForDecoder)
    {
        if (Interlocked.CompareExchange(ref state, Sounding, Claimed) == Free)
            return;

        if (reader is null && !TryOpen(masterVolume, waitForDecoder))
            return;

        bool stopping = released && !ringsOut;
        bool holding = stopping || Paused;
        var wanted = holding ? Vector2.Zero : new Vector2(Left, Right) * masterVolume;
        double step = (double)Pitch * sound.SampleRate / Mixer.SampleRate;

        for (int i = 0; i < output.Length && !HasEnded && !(holding && gain == Vector2.Zero); i++)
        {
            gain += Vector2.Clamp(wanted - gain, new(-Ramp), new(Ramp));
            output[i] += Interpolate((float)phase) * gain;
            for (phase += step; phase >= 1; phase--)
                Shift();
        }

        if (released && (HasEnded || holding && gain == Vector2.Zero))
            Close();
    }

    /// <summary>Silences a voice whose file cannot be decoded, until the game lets it go.</summary>
    public void Abandon()
    {
        reader?.Dispose();
        reader = new MemoryReader([], 1, 0);
        framesPastEnd = int.MaxValue;
    }

    bool HasEnded => framesPastEnd >= 3;

    bool TryOpen(float masterVolume, bool wait)
    {
        opening ??= sound.OpenAsync(startTime);
        if (!opening.IsCompleted && !wait)
            return false;

        reader = opening.GetAwaiter().GetResult();
        (phase, framesPastEnd) = (0, 0);
        from = to = after = Vector2.Zero;
        for (int i = 0; i < 3; i++)
            Shift();

        // A clip's own attack is kept; only an entry in the middle of a wave needs a ramp.
        gain = startTime > 0 || Paused ? Vector2.Zero : new Vector2(Left, Right) * masterVolume;
        return true;
    }

    void Shift()
    {
        (before, from, to) = (from, to, after);
        if (reader!.TryRead(out after))
            return;
        if (Loop && framesPastEnd == 0)
        {
            reader.Rewind();
            if (reader.TryRead(out after))
                return;
        }
        framesPastEnd++;
    }

    /// <summary>A cubic through four frames, which keeps resampled and pitched sound clear.</summary>
    Vector2 Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    void Close()
    {
        reader!.Dispose();
        (reader, opening) = (null, null);
        Volatile.Write(ref state, Free);
    }
}
