namespace quib.framework;

/// <summary>Waits on the activity's game time, which stands still in a pause; or, when told not to pause, on the frame clock.</summary>
public sealed class WaitForActivitySeconds : CustomWait
{
    readonly float duration;
    readonly Activity? activity;
    readonly long start;
    bool cancelled;

    public WaitForActivitySeconds(float duration, bool shouldPause = true)
    {
        this.duration = duration;
        activity = shouldPause && Activity.Exists ? Activity.Instance : null;
        start = Now;
    }

    public override bool KeepWaiting => activity is { isPaused: true } || (!cancelled && Now - start < duration * Clock.FramesPerSecond - 0.001f);

    long Now => activity?.GameFrame ?? Clock.Frame;

    public void CancelWait() => cancelled = true;
}
