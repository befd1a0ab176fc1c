using System.Diagnostics;

namespace quib.desktop;

/// <summary>Turns real time into whole frames of the game.</summary>
sealed class FramePacer
{
    /// <summary>After a longer hitch the game falls behind the clock, rather than leap ahead of the child.</summary>
    const int MostFramesAtOnce = 4;

    /// <summary>How early a frame may run. Without this, jitter on a 60 Hz display would give none, then two, then none.</summary>
    const double Slack = 0.3;

    long last = Stopwatch.GetTimestamp();
    double owed;

    public int TakeFrames()
    {
        var now = Stopwatch.GetTimestamp();
        owed = Math.Min(owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
        last = now;
        var frames = owed < 1 - Slack ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Sleep() => SDL_DelayNS((ulong)((1 - owed) * 1e9 / Clock.FramesPerSecond));
}
