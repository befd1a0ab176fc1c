/*
 * Keeps settings in memory and copies the declared ones to and from PreferenceStore as a single
 * record. SetSaveKey and SetSavedParams come first: without a record key the short forms of Save
 * and Load only warn, and without declared keys a save writes no pairs. Load lays the stored pairs
 * over the defaults and sends each through SetParam, so loaded values meet the same checks and
 * reach the same OnPrefChange listeners as values set in play.
 */
using System.Globalization;

namespace quib.framework;

/// <summary>
/// Settings as strings by key. Those declared saved are stored together as one text, "key;value;key;value;", under a record key.
/// </summary>
public static class Prefs
{
    const char Separator = ';';

    static readonly Dictionary<string, string> parameters = [];
    static readonly List<string> savedKeys = [];
    static string recordKey = "";

    public delegate void PrefEvent();

    public delegate void OnPrefChangeDelegate(string key, string value);

    public static event PrefEvent? OnLoad, OnSave;

    /// <summary>Raised with the key and value of every pair that is set, changed or not.</summary>
    public static event OnPrefChangeDelegate? OnPrefChange;

    public static void SetSaveKey(string key) => recordKey = key;

    /// <summary>
    /// Except drops repeats within the new keys as well as those already listed. It reads savedKeys
    /// lazily, so its result is collected before AddRange changes that list.
    /// </summary>
    public static void SetSavedParams(params IEnumerable<string> keys) => savedKeys.AddRange([.. keys.Except(savedKeys)]);

    /// <summary>Sets parameters, given as key, value, key, value.</summary>
    public static void SetParam(params ReadOnlySpan<string?> args)
    {
        if (args.Length % 2 != 0)
        {
            Log.Error("@Prefs SetParam : Hash requires an even number of arguments!");
            return;
        }
        for (int i = 0; i < args.Length; i += 2)
        {
            // A pair with a null in it is reported and skipped, while the pairs around it are
            // still set.
            if (args[i] is not { } key || args[i + 1] is not { } value)
                Log.Error($"@Prefs SetParam : Unable to save {args[i + 1]} as paramter is not a string!");
            else if (key.Contains(Separator) || value.Contains(Separator))
                Log.Error($"@Prefs SetParam : Unable to save {key} = {value} as neither may hold \"{Separator}\"!");
            else
            {
                // Stored before listeners are told, so one that calls GetParam already reads the
                // new value.
                parameters[key] = value;
                OnPrefChange.AnnounceWith((key, value), static (listener, pair) => listener(pair.key, pair.value));
            }
        }
    }

    /// <summary>
    /// The invariant culture writes 0.5 as "0.5" on every machine, which is the form that GetNumber
    /// parses.
    /// </summary>
    public static void SetNumber(string key, double value) => SetParam(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetNumber(string key, float value) => SetParam(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetNumber(string key, int value) => SetParam(key, value.ToString(CultureInfo.InvariantCulture));

    public static string? GetParam(string key) => parameters.GetValueOrDefault(key);

    /// <summary>
    /// A parameter as a number. One that is missing counts as 0; so does one that is not a finite number, with a warning.
    /// </summary>
    public static float GetNumber(string key)
    {
        if (GetParam(key) is not { } text)
            return 0;
        // TryParse accepts "NaN" and "Infinity", so the finite check is what keeps them from
        // callers.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            return number;
        Log.Warning($"@Prefs GetNumber : {key} holds \"{text}\", which is not a number and counts as 0");
        return 0;
    }

    public static void DeleteParam(string key) => parameters.Remove(key);

    public static void Save()
    {
        if (recordKey == "")
            Log.Warning("@Prefs Save : unable to save as key has not been set. Set a key with the SetSaveKey method!");
        else
            Save(recordKey);
    }

    public static void Save(string key)
    {
        // Declared keys without a value are left out. Volume at 0.5 and mute at 1 give
        // "volume;0.5;mute;1;".
        var pairs = savedKeys.Where(parameters.ContainsKey).Select(saved => $"{saved}{Separator}{parameters[saved]}{Separator}");
        PreferenceStore.Set(key, string.Concat(pairs));
        PreferenceStore.Save();
        OnSave.AnnounceWith(0, static (listener, _) => listener());
    }

    public static void Load(IReadOnlyDictionary<string, string>? defaults = null)
    {
        if (recordKey == "")
            Log.Warning("@Prefs Load : unable to load as key has not been set. Set a key with the SetSaveKey method!");
        else
            Load(recordKey, defaults);
    }

    /// <summary>Sets the stored pairs, and the defaults of keys that are not stored.</summary>
    public static void Load(string key, IReadOnlyDictionary<string, string>? defaults = null)
    {
        // A copy, so that the stored pairs do not overwrite the caller's defaults.
        var record = defaults?.ToDictionary() ?? [];
        string[] pieces = PreferenceStore.Get(key).Split(Separator);
        // "a;1;b;2;" splits into five pieces, the last one empty, so i takes 0 and 2 and stops.
        // Empty text gives one piece and no pairs, and a last key with no separator after it is
        // dropped.
        for (int i = 0; i < pieces.Length - 1; i += 2)
            record[pieces[i]] = pieces[i + 1];
        foreach (var (name, value) in record)
            SetParam(name, value);
        OnLoad.AnnounceWith(0, static (listener, _) => listener());
    }

    public static void Clear()
    {
        // Event listeners stay subscribed; the record key and saved keys must be declared again
        // before the next save.
        recordKey = "";
        parameters.Clear();
        savedKeys.Clear();
    }
}
