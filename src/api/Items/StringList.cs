namespace quib.wimsel.api;

/// <summary>A packaged list of texts.</summary>
public sealed class StringList
{
    public List<string> list = [];
}
