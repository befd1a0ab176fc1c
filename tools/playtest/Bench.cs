/*
 * Runs frames back to back, timing update and draw separately, and reduces the figures to
 * percentiles, allocation per frame and memory use.
 */
using System.Diagnostics;
using JitInfo = System.Runtime.JitInfo;
using System.Text.Json.Nodes;

namespace quib.playtest;

/// <summary>Times frames and counts what they allocate.</summary>
static class Bench
{
    /// <summary>Runs the game for a while and returns the figures as one line of JSON.</summary>
    public static string Run(Playtest test, float seconds)
    {
        // At least one frame, since the average and the percentiles need one.
        var frames = Math.Max(1, Playtest.FramesIn(seconds));
        var (updates, draws) = (new double[frames], new double[frames]);
        // Read after the arrays are made, so they don't count; drawing, noting and log checks do.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            // Lets a long frame be noted with the time spent compiling in it.
            var compiled = JitInfo.GetCompilationTime(currentThread: true);
            var start = Stopwatch.GetTimestamp();
            Game.RunFrame();
            var updated = Stopwatch.GetTimestamp();
            test.Window?.Draw();
            draws[frame] = Stopwatch.GetElapsedTime(updated).TotalMilliseconds;
            updates[frame] = Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds;
            test.LongFrames?.Note(updates[frame], draws[frame], test.Doing, (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds);
            test.CheckLog();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new JsonObject
        {
            ["update_ms_p50"] = Percentile(updates, 0.5),
            ["update_ms_p99"] = Percentile(updates, 0.99),
            ["update_ms_max"] = Percentile(updates, 1),
            ["draw_ms_p50"] = test.Window is null ? null : Percentile(draws, 0.5),
            ["bytes_per_frame"] = Math.Round((double)allocated / frames, 1),
            ["rss_mb"] = Math.Round(Environment.WorkingSet / 1048576.0, 1),
        }.ToJsonString();
    }

    /// <summary>
    /// Takes the nearest rank without interpolating: for five times, 0.5 gives index 2, the third
    /// smallest, and 1 gives the largest. The share must be above 0, or the index becomes -1.
    /// </summary>
    static double Percentile(double[] times, double share) =>
        Math.Round(times.Order().ElementAt((int)Math.Ceiling(share * times.Length) - 1), 3);
}
