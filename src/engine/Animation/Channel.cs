namespace quib.engine;

/// <summary>What a clip can change about a target. Place, turn and size are relative to its rest pose; the others replace it.</summary>
enum Property { X, Y, Angle, Yaw, ScaleX, ScaleY, Alpha, Visible }

/// <summary>The keys of one property of one target, in order of time.</summary>
sealed record Channel(string Target, Property Property, Keyframe[] Keys)
{
    public bool IsStepped => Property == Property.Visible;

    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length || IsStepped)
            return Keys[next - 1].Value;

        Keyframe from = Keys[next - 1], to = Keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));

        float bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>Flat at the ends and at every turning point, and never so steep that the curve overshoots a key.</summary>
    float SlopeAt(int index)
    {
        if (index == 0 || index == Keys.Length - 1)
            return 0;
        Keyframe before = Keys[index - 1], key = Keys[index], after = Keys[index + 1];
        if (before.Time == key.Time || key.Time == after.Time)
            return 0;
        float arriving = (key.Value - before.Value) / (key.Time - before.Time);
        float leaving = (after.Value - key.Value) / (after.Time - key.Time);
        return arriving * leaving <= 0 ? 0 : 2 * arriving * leaving / (arriving + leaving);
    }
}
