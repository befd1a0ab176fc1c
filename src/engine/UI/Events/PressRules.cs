namespace quib.engine;

/// <summary>
/// Decides which presses reach their objects. A palm or two fingers on one object in one frame press it once, and the second tap of
/// a quick double tap does nothing where the object that took the first has gone from under the finger: otherwise it would land on
/// whatever that object covered, such as a button of the screen that it was hiding.
/// </summary>
static class PressRules
{
    /// <summary>How soon a second tap counts as part of a double tap.</summary>
    const float DoubleTapSeconds = 0.4f;

    /// <summary>How far from the first a second tap counts as in the same place, as a fraction of the window's height.</summary>
    const float DoubleTapReach = 44 / 720f;

    static readonly List<SceneObject> pressedThisFrame = [];
    static long frame = -1;
    static (long Frame, Vector2 At, SceneObject? Taken) last = (long.MinValue, default, null);

    /// <summary>Whether a press goes to the object that would take it. A press that is refused is not remembered.</summary>
    public static bool Counts(SceneObject? taker, Vector2 pixel)
    {
        if (frame != Clock.Frame)
        {
            frame = Clock.Frame;
            pressedThisFrame.Clear();
        }
        if (taker is null)
        {
            last = (Clock.Frame, pixel, null);
            return true;
        }
        if (pressedThisFrame.Contains(taker))
            return false;

        bool echo = last.Taken is not null && last.Frame < Clock.Frame
            && Clock.Frame - last.Frame < DoubleTapSeconds * Clock.FramesPerSecond
            && Vector2.Distance(pixel, last.At) < DoubleTapReach * Screen.Height;
        if (echo && taker != last.Taken.OrNone())
            return false;

        pressedThisFrame.Add(taker);
        last = (Clock.Frame, pixel, taker);
        return true;
    }
}
