namespace quib.engine;

/// <summary>A layer, or a set of them as cameras and physics queries take.</summary>
public readonly record struct Layers(ulong Bits)
{
    [KeptBetweenRuns]
    static readonly List<string> names = ["Default", "UI"];

    public static Layers None => default;

    public static Layers Default => new(1);

    public static Layers UI => new(2);

    public static Layers All => new(ulong.MaxValue);

    /// <summary>The layer of that name, which comes into being when it is first asked for.</summary>
    public static Layers Named(string name)
    {
        if (!names.Contains(name))
            names.Add(names.Count < 64 ? name : throw new InvalidOperationException($"No room for the layer \"{name}\"."));
        return new(1UL << names.IndexOf(name));
    }

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers operator ~(Layers layers) => new(~layers.Bits);
}
