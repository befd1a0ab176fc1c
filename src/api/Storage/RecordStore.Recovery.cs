/*
 * Supplies the fallbacks that RecordStore.Load goes through when a stored text does not read. Read
 * reports damage instead of throwing, Earlier finds a differing older text, and Salvage collects
 * the elements that survive. Fill then puts the chosen elements into the caller's list.
 */
using System.Collections;

namespace quib.wimsel.api;

// Reading a damaged record: from its last good copy, or what is left of it.
public static partial class RecordStore
{
    /// <summary>
    /// False leaves the target unchanged, so the caller can try another text on the same object.
    /// Fields the stream lacked are logged, but still count as success.
    /// </summary>
    static bool Read(string key, string text, object target, out Exception? damage)
    {
        damage = null;
        try
        {
            var defaults = RecordReader.Read(Convert.FromBase64String(text), target);
            if (defaults.Count > 0)
                Log.Message($"@RecordStore Load : {key} lacks {string.Join(", ", defaults.Lines)}, which take their defaults.");
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or FormatException)
        {
            damage = failure;
            return false;
        }
    }

    static RecordReader.Salvaged Salvage(string key, string text, Type elementType, string? identifiedBy = null)
    {
        byte[] stream;
        try
        {
            stream = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            // Without valid Base64 there are no bytes to search: no elements, an unknown length,
            // and one empty damaged stretch at index 0.
            return new([], [(0, [])], null, new(), []);
        }

        var salvaged = RecordReader.Salvage(stream, elementType, identifiedBy);
        string expected = salvaged.Length is { } length ? $" of {length}" : "";
        Log.Warning($"@RecordStore Load : {key} is damaged: {salvaged.Elements.Count}{expected} of its records could be read,"
            + $" {salvaged.Partial.Count} of them only in part, and {salvaged.Damaged.Count} damaged parts could not.");
        return salvaged;
    }

    /// <summary>
    /// Null means there is no differing earlier text. A damaged one still gives a list, perhaps
    /// empty, of what could be salvaged.
    /// </summary>
    static List<T>? ReadEarlier<T>(string key, string text) where T : class
    {
        if (Earlier(key, text) is not { } earlier)
            return null;
        List<T> list = [];
        return Read(key, earlier, list, out _) ? list : [.. Salvage(key, earlier, typeof(T)).Elements.Cast<T>()];
    }

    /// <summary>
    /// An earlier text equal to the damaged one would only fail in the same way.
    /// </summary>
    static string? Earlier(string key, string text) => PreferenceStore.Earlier(key) is { Length: > 0 } earlier && earlier != text ? earlier : null;

    /// <summary>
    /// Salvage is limited to a List whose elements have a FieldsShape; a list of vectors, for
    /// example, gives null.
    /// </summary>
    static Type? ElementType(object target) =>
        target.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>)
            && RecordShape.Of(type.GenericTypeArguments[0]) is FieldsShape ? type.GenericTypeArguments[0] : null;

    /// <summary>
    /// Returns true so that Load can end its chain of conditions with it. The list is cleared
    /// first, so the elements must not be drawn lazily from the target itself.
    /// </summary>
    static bool Fill(object target, IEnumerable<object> elements)
    {
        var list = (IList)target;
        list.Clear();
        foreach (var element in elements)
            list.Add(element);
        return true;
    }
}
