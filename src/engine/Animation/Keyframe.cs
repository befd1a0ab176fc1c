namespace quib.engine;

/// <summary>
/// One keyframe of a number, written as <c>(time, value)</c> or <c>(time, value, ease)</c>, where the ease shapes the way to this key.
/// Without an ease the curve flows smoothly through its keys. Bare values are spread evenly over the clip.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe(double value) => new(float.NaN, (float)value);

    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>One keyframe of a pair, written as <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct PairKeyframe(float Time, float X, float Y, Ease? Ease = null)
{
    public static implicit operator PairKeyframe((double Time, double X, double Y) key) => new((float)key.Time, (float)key.X, (float)key.Y);

    public static implicit operator PairKeyframe((double Time, double X, double Y, Ease Ease) key) =>
        new((float)key.Time, (float)key.X, (float)key.Y, key.Ease);
}
