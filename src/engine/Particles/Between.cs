namespace quib.engine;

/// <summary>A range from which each particle draws a value of its own. Write it as <c>(0.5f, 1)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
