namespace quib.engine;

/// <summary>A value over time, drawn through keys in order of time. It is level beyond its ends, and 0 without keys.</summary>
public sealed class Curve(Ease between, params (float Time, float Value)[] keys)
{
    /// <summary>Straight lines between the keys.</summary>
    public Curve(params (float Time, float Value)[] keys) : this(Ease.Linear, keys) { }

    /// <summary>From 0 to 1 over the time from 0 to 1.</summary>
    public static Curve Of(Ease ease) => new(ease, (0, 0), (1, 1));

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, between.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
