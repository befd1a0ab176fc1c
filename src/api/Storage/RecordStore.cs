namespace quib.wimsel.api;

/// <summary>The table of stored records by key. It is copied into the preference store whenever that is saved.</summary>
public static partial class RecordStore
{
    public const string IndexKey = "rs-pref-ids";

    /// <summary>Added to a key to name the place where its text is kept when it cannot be read.</summary>
    public const string UnreadableSuffix = "-unreadable";

    // Streams are held as their Base64 text, so that one bad text spoils nothing but its own record.
    static OrderedDictionary<string, string>? table;

    static OrderedDictionary<string, string> Table => table ??= Open();

    public static bool Contains(string key) => TextOf(key) is not null;

    /// <summary>Stores a list or a record, and has it written to the disk.</summary>
    public static void Save(string key, object record)
    {
        Put(key, record);
        PreferenceStore.Save();
    }

    /// <summary>Stores a list or a record. It reaches the disk when the preference store is next saved.</summary>
    public static void Put(string key, object record) => Table[key] = Convert.ToBase64String(RecordWriter.Write(record));

    /// <summary>
    /// Restores a list or a record in place. When it is damaged, it is kept aside and the last good copy is read instead; a list of
    /// records with neither copy sound keeps every element that can still be read. False, and the target unchanged, when there is none
    /// or nothing of it can be read.
    /// </summary>
    public static bool Load(string key, object target)
    {
        if (TextOf(key) is not { } text)
            return false;
        if (Read(key, text, target, out var damage))
            return true;

        SetAside(key, text, damage);
        if (Earlier(key, text) is { } earlier && Read(key, earlier, target, out _))
        {
            Log.Warning($"@RecordStore Load : {key} is read from the last good copy instead.");
            return true;
        }
        return ElementType(target) is { } type && Salvage(key, text, type) is { Elements.Count: > 0 } salvaged && Fill(target, salvaged.Elements);
    }

    /// <summary>
    /// Restores a list of records that each name themselves in a text field. When it is damaged, every element that can still be read
    /// is kept, those that the damage took are brought back from the last good copy, and one that it has not is kept with what could
    /// be read of it. False, and the list unchanged, when there is none or nothing of it can be read.
    /// </summary>
    public static bool Load<T>(string key, List<T> target, string identifiedBy) where T : class
    {
        if (TextOf(key) is not { } text)
            return false;
        if (Read(key, text, target, out var damage))
            return true;

        SetAside(key, text, damage);
        var field = typeof(T).GetField(identifiedBy) ?? throw new ArgumentException($"{typeof(T)} has no {identifiedBy}.", nameof(identifiedBy));
        var list = ListRecovery.Merge(
            key, Salvage(key, text, typeof(T), identifiedBy), ReadEarlier<T>(key, text), element => field.GetValue(element) as string ?? "");
        return list.Count > 0 && Fill(target, list);
    }

    /// <summary>
    /// Copies every stored value whose key begins with one prefix to the same key under another, records and plain preferences alike.
    /// Returns how many there were.
    /// </summary>
    public static int CopyAll(string fromPrefix, string toPrefix)
    {
        var keys = Table.Keys.Union(PreferenceStore.Keys).Where(key => key.StartsWith(fromPrefix, StringComparison.Ordinal)).ToList();
        foreach (string key in keys)
        {
            string copy = toPrefix + key[fromPrefix.Length..];
            if (Table.TryGetValue(key, out var text))
                Table[copy] = text;
            else
                PreferenceStore.Set(copy, PreferenceStore.Get(key));
        }
        return keys.Count;
    }

    public static void Remove(string key)
    {
        Table.Remove(key);
        PreferenceStore.Delete(key);
    }

    static string? TextOf(string key)
    {
        // A damaged index must not hide records that are still there, or they would be saved over.
        if (!Table.TryGetValue(key, out string? text) && (text = StoredText(key)) is not null)
            Table[key] = text;
        return text;
    }

    static string? StoredText(string key) => PreferenceStore.Get(key) is { Length: > 0 } text ? text : null;

    // The record's holder carries on and will save over it; this copy is what a repair would start from.
    static void SetAside(string key, string text, Exception? damage)
    {
        string sideKey = key + UnreadableSuffix;
        for (int n = 2; StoredText(sideKey) is { } earlier && earlier != text; n++)
            sideKey = $"{key}{UnreadableSuffix}-{n}";
        PreferenceStore.Set(sideKey, text);
        Log.Warning($"@RecordStore Load : {key} cannot be read and is kept as {sideKey}. {damage?.Message}");
    }

    static OrderedDictionary<string, string> Open()
    {
        PreferenceStore.Saving += WriteTable;
        var stored = new OrderedDictionary<string, string>();
        if (StoredText(IndexKey) is not { } index)
            return stored;

        try
        {
            using var input = new BinaryReader(new MemoryStream(Convert.FromBase64String(index)));
            for (int left = input.ReadCount(); left > 0; left--)
            {
                string key = input.ReadText();
                if (StoredText(key) is { } text)
                    stored[key] = text;
            }
        }
        catch (Exception damage) when (damage is InvalidDataException or FormatException or IOException)
        {
            SetAside(IndexKey, index, damage);
        }
        return stored;
    }

    static void WriteTable()
    {
        using var index = new MemoryStream();
        using var output = new BinaryWriter(index);
        output.Write(Table.Count);
        foreach (var (key, text) in Table)
        {
            PreferenceStore.Set(key, text);
            output.Write(key);
        }
        PreferenceStore.Set(IndexKey, Convert.ToBase64String(index.ToArray()));
    }
}
