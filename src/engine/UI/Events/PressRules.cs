namespace quib.engine;

/// <summary>
/// Decides which presses reach their objects. A palm or two fingers on one object in one frame press it once, and the second tap of
/// a quick double tap does not fall through to what the object that took the first one covered, such as a button of the screen that
/// a panel was hiding until the first tap sent it away.
/// </summary>
static class PressRules
{
    /// <summary>How soon a second tap counts as part of a double tap.</summary>
    const float DoubleTapSeconds = 0.4f;

    /// <summary>How far from the first a second tap counts as in the same place, as a fraction of the window's height.</summary>
    const float DoubleTapReach = 44 / 720f;

    static readonly List<SceneObject> pressedThisFrame = [], covered = [];
    static readonly List<PointerHit> hits = [];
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
            covered.Clear();
            return true;
        }
        if (pressedThisFrame.Contains(taker))
            return false;

        bool echo = last.Taken is not null && last.Frame < Clock.Frame
            && Clock.Frame - last.Frame < DoubleTapSeconds * Clock.FramesPerSecond
            && Vector2.Distance(pixel, last.At) < DoubleTapReach * Screen.Height;
        if (echo && taker != last.Taken && covered.Contains(taker))
            return false;

        pressedThisFrame.Add(taker);
        last = (Clock.Frame, pixel, taker);
        NoteCovered(taker, pixel);
        return true;
    }

    /// <summary>What else could take a press here, under the object that took it.</summary>
    static void NoteCovered(SceneObject taker, Vector2 pixel)
    {
        covered.Clear();
        EventSystem.Raycast(pixel, hits);
        foreach (var hit in hits)
        {
            var under = hit.Object.ListenerFor(PointerEvents.Press | PointerEvents.Dragging);
            if (under is not null && under != taker && !covered.Contains(under))
                covered.Add(under);
        }
    }
}
