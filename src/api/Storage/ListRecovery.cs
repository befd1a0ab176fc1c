using System.Text;

namespace quib.wimsel.api;

/// <summary>Puts a damaged list together again from what could be read of it and from its last good copy.</summary>
static class ListRecovery
{
    public static List<T> Merge<T>(string key, RecordReader.Salvaged salvaged, List<T>? earlier, Func<T, string> identity) where T : class
    {
        List<T> list = [.. salvaged.Elements.Cast<T>()];
        earlier ??= [];
        if (list.Count == 0 && earlier.Count > 0)
        {
            Log.Warning($"@RecordStore Load : {key} is read from the last good copy instead.");
            return earlier;
        }

        List<string> restored = [];
        for (int i = 0; i < list.Count; i++)
        {
            if (!salvaged.Partial.Contains(list[i]))
                continue;
            if (earlier.Find(element => identity(element) == identity(list[i])) is { } whole)
            {
                list[i] = whole;
                restored.Add(identity(whole));
            }
            else
            {
                Log.Warning($"@RecordStore Load : {key} keeps only the beginning of {identity(list[i])}, which the last good copy lacks.");
            }
        }

        var kept = list.Select(identity).ToHashSet();
        var missing = earlier.Where(element => !kept.Contains(identity(element))).ToList();
        int added = 0;
        foreach (var (index, bytes) in salvaged.Damaged)
        {
            // An element is named near its start, so a damaged one usually still shows whose it was.
            string damagedText = Encoding.UTF8.GetString(bytes);
            foreach (var element in missing.Where(element => damagedText.Contains(identity(element), StringComparison.Ordinal)).ToList())
                Restore(element, index);
        }

        // Damage to the very name leaves only the count: what the last good copy holds beyond it was lost, unless more is missing.
        int lost = (salvaged.Length ?? list.Count) - list.Count;
        if (lost > 0 && missing.Count is > 0 and var left && left <= lost && salvaged.Damaged.Count > 0)
            missing.ToList().ForEach(element => Restore(element, salvaged.Damaged[0].Index));

        if (restored.Count > 0)
            Log.Warning($"@RecordStore Load : {key} takes {string.Join(", ", restored)} from the last good copy.");
        return list;

        void Restore(T element, int index)
        {
            list.Insert(Math.Min(index + added++, list.Count), element);
            missing.Remove(element);
            restored.Add(identity(element));
        }
    }
}
