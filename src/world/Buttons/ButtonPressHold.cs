/*
 * Steps through STATE: a press starts the hold, a full ring completes it, and Fire returns to Idle
 * and announces the action. A release before the ring is full cancels the hold, and the ring
 * drains until Rest. OnUpdate moves the ring and makes every timed change.
 */
namespace quib.wimsel;

/// <summary>A button that acts only after it has been held while its timer fills.</summary>
public sealed class ButtonPressHold : ButtonBase
{
    public enum STATE { Idle, HoldStart, HoldComplete, HoldCanceled }

    const float FireDelay = 0.5f;

    public STATE state;
    public float holdTime = 1;

    /// <summary>How fast the timer empties after an early release, in fills a second.</summary>
    public float holdTimerSpringBackSpeed = 1;
    public required UiImage holdTimer;
    public Color holdTimerColourChange = Color.Hex(0xffeb04);

    Color restingColour;
    float holdStartTime;

    public override void OnDown()
    {
        // A press while the ring drains starts again from empty, because the fill is measured from
        // the new start time.
        if (state is STATE.Idle or STATE.HoldCanceled)
            (state, holdStartTime) = (STATE.HoldStart, Clock.Time);
    }

    public override void OnUp()
    {
        // After a timed fire the release arrives in Idle. It passes through HoldCanceled and rests
        // on the next update, without firing twice.
        if (state == STATE.HoldComplete) Fire();
        else state = STATE.HoldCanceled;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        restingColour = holdTimer.Color;
    }

    protected override void OnDisable() => Rest();

    protected override void OnUpdate()
    {
        switch (state)
        {
            case STATE.HoldStart when (holdTimer.FillAmount = (Clock.Time - holdStartTime) / holdTime) >= 1:
                (state, holdTimer.Color) = (STATE.HoldComplete, holdTimerColourChange);
                break;
            // A finger that stays down fires by itself: with holdTime 1, at 1.5 seconds after the
            // press.
            case STATE.HoldComplete when Clock.Time >= holdStartTime + holdTime + FireDelay:
                Fire();
                break;
            case STATE.HoldCanceled when (holdTimer.FillAmount -= holdTimerSpringBackSpeed * Clock.Delta) <= 0:
                Rest();
                break;
        }
    }

    void Fire()
    {
        // Rests first, so listeners find the button already Idle.
        Rest();
        FireActionDelegate();
    }

    void Rest() => (state, holdTimer.Color, holdTimer.FillAmount) = (STATE.Idle, restingColour, 0);
}
