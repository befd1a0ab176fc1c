namespace quib.framework;

// The pause clock. It counts frames, so it neither creeps during a pause nor loses precision in a long run.
public partial class Activity
{
    long pausedAtFrame, pausedFrames;
    int pauseLock;

    public static event ActivityEvent? OnPause, OnResume;

    public bool isPaused => pauseLock > 0;

    /// <summary>Seconds of the frame clock, less all the time spent paused.</summary>
    public float GameTime => (float)GameFrame / Clock.FramesPerSecond;

    internal long GameFrame => (isPaused ? pausedAtFrame : Clock.Frame) - pausedFrames;

    /// <summary>Changes whenever all pauses are dropped, so that a holder can tell that it has nothing left to resume.</summary>
    internal int PauseEra { get; private set; }

    /// <summary>Pauses nest: the game goes on when each has been matched by a <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (pauseLock++ > 0)
            return;
        pausedAtFrame = Clock.Frame;
        OnPause.AnnounceWith(this, static (listener, activity) => listener(activity));
    }

    public void Resume()
    {
        if (pauseLock == 0 || --pauseLock > 0)
            return;
        pausedFrames += Clock.Frame - pausedAtFrame;
        OnResume.AnnounceWith(this, static (listener, activity) => listener(activity));
    }

    void DropPauses()
    {
        PauseEra++;
        pauseLock = Math.Min(pauseLock, 1);
        Resume();
    }

    void ResetPauseClock() => (pauseLock, pausedFrames) = (0, 0);
}
