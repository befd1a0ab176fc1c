namespace quib.wimsel.dravo.skate;

/// <summary>A kind of rail. The numbers match its picture.</summary>
sealed record Rail(string Picture, float Height, float Length = 12)
{
    public static readonly Rail Low = new("rail_low", Height: 1.4f);
    public static readonly Rail Fossil = new("rail_fossil", Height: 1.7f, Length: 13.2f);
    public static readonly Rail High = new("rail_high", Height: 3);
}
