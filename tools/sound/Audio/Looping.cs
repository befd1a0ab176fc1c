namespace quib.tools.sound;

/// <summary>Makes takes whose end runs into their start without a seam.</summary>
public static class Looping
{
    /// <summary>Cuts a take to length and lets whatever rings on past the end sound over the start.</summary>
    public static Take Wrapped(this Take take, double seconds)
    {
        var loop = new float[Take.FramesIn(seconds) * take.Channels];
        for (var i = 0; i < take.Samples.Length; i++)
            loop[i % loop.Length] += take.Samples[i];
        return new(loop, take.Channels);
    }

    /// <summary>Cuts a steady mono take to length, cross-fading from its surplus into its start.</summary>
    public static Take Spliced(this Take take, double seconds)
    {
        var loop = take.Samples[..Take.FramesIn(seconds)];
        var surplus = take.Samples.AsSpan(loop.Length, Math.Min(take.Frames - loop.Length, loop.Length / 2));

        // Tones in step add up by amplitude and noise by power: their likeness keeps the fade level for both.
        double product = 0, power = 1e-12;
        for (var i = 0; i < surplus.Length; i++)
        {
            product += loop[i] * surplus[i];
            power += (loop[i] * loop[i] + surplus[i] * surplus[i]) / 2;
        }
        var likeness = Math.Max(product / power, 0);

        for (var i = 0; i < surplus.Length; i++)
        {
            double rise = (double)i / surplus.Length, fall = 1 - rise;
            loop[i] = (float)((loop[i] * rise + surplus[i] * fall) / Math.Sqrt(rise * rise + fall * fall + 2 * likeness * rise * fall));
        }
        return new(loop);
    }

    /// <summary>A mono loop, played round and round.</summary>
    public static Take Repeated(this Take loop, double seconds) =>
        new([.. Enumerable.Range(0, Take.FramesIn(seconds)).Select(i => loop.Samples[i % loop.Frames])]);
}
