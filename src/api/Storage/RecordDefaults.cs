namespace quib.wimsel.api;

/// <summary>The stored fields that a stream lacked, by record type: each kept the value that its record was made with.</summary>
public sealed class RecordDefaults
{
    readonly Dictionary<(Type Record, string Field), int> missing = [];

    public int Count => missing.Count;

    /// <summary>One line for each missing field, with how many records lacked it.</summary>
    public IEnumerable<string> Lines => missing.Select(pair => $"{pair.Key.Record.Name}.{pair.Key.Field} (in {pair.Value})");

    internal void Note(FieldsShape shape, Member[] members)
    {
        foreach (var field in shape.Fields)
        {
            if (!Array.Exists(members, member => member.Name == field.Name))
                missing[(shape.Type, field.Name)] = missing.GetValueOrDefault((shape.Type, field.Name)) + 1;
        }
    }
}
