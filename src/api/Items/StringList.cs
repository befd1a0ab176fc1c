namespace quib.wimsel.api;

/// <summary>A list of texts that a template can hold.</summary>
public sealed class StringList : Component
{
    public List<string> list = [];
}
