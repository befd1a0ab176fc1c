namespace quib.wimsel.api;

/// <summary>Stands for a value of a type that this build does not know, read past so that what follows it can still be read.</summary>
sealed class Unreadable
{
    public static readonly Unreadable Value = new();

    Unreadable()
    {
    }
}
