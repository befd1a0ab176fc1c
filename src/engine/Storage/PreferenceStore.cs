namespace quib.engine;

/// <summary>Strings by key that outlive the run. Values are read and set in memory; <see cref="Save"/> sends them to disk.</summary>
public static class PreferenceStore
{
    static readonly Dictionary<string, string> values = [];
    static readonly Dictionary<string, string?> unsaved = [];
    static Dictionary<string, string>? earlier;
    static PreferenceWriter? writer;
    static bool saving, holdsEarlier;
    static bool? holdChanged;

    /// <summary>Raised just before every save, for whoever holds values of their own to set them.</summary>
    public static event Action? Saving;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>The value that the copy before the current one held, as the run found it: where a damaged value is mended from.</summary>
    public static string? Earlier(string key) => earlier?.GetValueOrDefault(key);

    /// <summary>
    /// Whether saves keep the earlier copy on disk as it is, rather than letting it give way to the current one. Set while what this
    /// run would save is worth less than that copy, so that it survives until it is no longer needed. It lasts across runs.
    /// </summary>
    public static bool HoldsEarlier
    {
        get => holdsEarlier;
        set
        {
            if (value != holdsEarlier)
                (holdsEarlier, holdChanged) = (value, value);
        }
    }

    public static void Set(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        unsaved[key] = value;
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
            unsaved[key] = null;
    }

    /// <summary>Starts writing what has changed, and returns at once. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (saving)
            return;

        saving = true;
        Saving.Announce();

        saving = false;
        if (writer is not null && (unsaved.Count > 0 || writer.IsBehind || holdChanged is not null))
            writer.Write(unsaved, holdChanged);
        unsaved.Clear();
        holdChanged = null;
    }

    /// <summary>Waits until every save so far is on disk or has failed.</summary>
    public static void Flush()
    {
        writer?.Wait();
        ReportFailure();
    }

    /// <summary>Reads the store kept in a folder. With no folder it starts empty and lives in memory.</summary>
    public static void Open(string? folder)
    {
        Flush();
        values.Clear();
        unsaved.Clear();
        (writer, earlier, holdsEarlier, holdChanged) = (null, null, false, null);
        if (folder is null)
            return;

        var file = new PreferenceFile(folder);
        try
        {
            var stored = file.Read(out var damaged, out earlier);
            foreach (var (key, value) in stored)
                values[key] = value;
            holdsEarlier = file.HoldsPrevious;
            writer = new PreferenceWriter(file);
            if (damaged.Count == 0)
                return;
            Log.Warning($"@PreferenceStore Open : Setting aside {string.Join(" and ", damaged)}, which cannot be trusted.");
            writer.Write([]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A game that saw none of the stored profiles would save a fresh list over them, so this run stays in memory.
            Log.Error($"@PreferenceStore Open : The preferences cannot be read, and this run will not be saved. {e.Message}");
        }
    }

    /// <summary>Brings a failure of the writing thread to the log, between frames.</summary>
    internal static void ReportFailure()
    {
        if (writer?.TakeFailure() is { } reason)
            Log.Error($"@PreferenceStore Save : The preferences could not be written. {reason}");
    }
}
