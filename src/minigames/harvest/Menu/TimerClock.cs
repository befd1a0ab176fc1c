namespace quib.wimsel.harvest;

/// <summary>A stopwatch whose hand goes round once in a level, colouring the dial behind it.</summary>
public sealed class TimerClock : Component
{
    public required UiImage radialDial;
    public required Transform handTransform;
    public required Gradient colourOverTime;
    public Curve colourOverTimeCurve = Curve.Of(Ease.Linear);

    /// <param name="t">The share of the level's time that has gone.</param>
    public void Evaluate(float t)
    {
        radialDial.FillAmount = t;
        radialDial.Color = colourOverTime.Evaluate(colourOverTimeCurve.Evaluate(t));
        handTransform.LocalRotation = -360 * Maths.Clamp01(t);
    }
}
