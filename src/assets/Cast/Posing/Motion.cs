namespace quib.wimsel.assets;

/// <summary>The shapes of movement that the cast's clips are made of, each as a run of keys. Times are in seconds.</summary>
public static class Motion
{
    /// <summary>Goes from one value to the other and back every period, without a seam in any loop of a whole number of periods.</summary>
    /// <param name="lag">How long after the beat it moves: what hangs loose trails what carries it.</param>
    public static Keyframe[] Swing(float length, double period, double from, double to, double lag = 0)
    {
        // Keys beyond both ends keep a lagging swing at speed as it crosses the seam.
        int halves = (int)Math.Ceiling(2 * length / period);
        return [.. Enumerable.Range(-2, halves + 3).Select(i => (Keyframe)(lag % period + i * period / 2, i % 2 == 0 ? from : to))];
    }

    /// <summary>Winds up the other way, overshoots into a pose, holds it and settles back to rest. It needs 0.8 s at least.</summary>
    public static Keyframe[] Hold(double start, double end, double value) =>
        [.. Enter(start, value), (start + 0.42, value), (end - 0.36, value), .. Leave(end, value)];

    /// <summary>Winds up, goes to and fro between two values, and settles back to rest: a wave, a flap, a pat.</summary>
    public static Keyframe[] Flutter(double start, double end, double from, double to, int times)
    {
        double first = start + 0.3, step = (end - 0.36 - first) / (2 * times);
        var beats = Enumerable.Range(1, 2 * times).Select(i => (Keyframe)(first + i * step, i % 2 == 0 ? from : to));
        return [.. Enter(start, from), .. beats, .. Leave(end, from)];
    }

    /// <summary>A wobble about <paramref name="rest"/> that dies away: the follow-through after a jolt.</summary>
    public static Keyframe[] Ring(double start, double end, double size, int swings = 5, double rest = 0)
    {
        double step = (end - start) / (swings + 0.5);
        var peaks = Enumerable.Range(0, swings)
            .Select(i => (Keyframe)(start + (i + 0.5) * step, rest + (i % 2 == 0 ? size : -size) * (swings - i) / swings));
        return [(start, rest), .. peaks, (end, rest)];
    }

    static Keyframe[] Enter(double start, double value) => [(start, 0), (start + 0.1, -0.1 * value), (start + 0.3, 1.08 * value)];

    static Keyframe[] Leave(double end, double value) => [(end - 0.13, -0.06 * value), (end, 0)];
}
