namespace quib.engine;

/// <summary>Random numbers and GUIDs, all from the run's one seed.</summary>
public static class Rng
{
    static Random source = new(1), guids = new(1);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 Direction => Maths.Direction(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static void Seed(int seed) => (source, guids) = (new(seed), new(~seed));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> to one below <paramref name="limit"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(List<T> items) => source.Shuffle(CollectionsMarshal.AsSpan(items));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        guids.NextBytes(bytes);
        return new Guid(bytes);
    }
}
