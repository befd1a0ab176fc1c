namespace quib.engine;

/// <summary>The preferences on disk: the current file, the previous good one, and the steps that keep one of them whole always.</summary>
public sealed class PreferenceFile(string folder)
{
    static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    public string Current { get; } = Path.Combine(folder, "preferences");

    public string Previous => Current + ".previous";

    public string Draft => Current + ".draft";

    /// <summary>While this file is there, saves leave <see cref="Previous"/> as it is.</summary>
    public string Hold => Current + ".hold";

    public bool HoldsPrevious => File.Exists(Hold);

    /// <summary>The newest good values. Changes nothing on disk; <paramref name="damaged"/> lists the files passed over.</summary>
    public Dictionary<string, string> Read(out List<string> damaged) => Read(out damaged, out _);

    /// <param name="previous">
    /// The values of the previous file when the current one is good too: the last good copy of anything that the current one spoils.
    /// </param>
    public Dictionary<string, string> Read(out List<string> damaged, out Dictionary<string, string>? previous)
    {
        // Both are read before either is decoded, so that another copy of the game saving meanwhile cannot pair them wrongly.
        (damaged, previous) = ([], null);
        var (current, older) = (ReadIfThere(Current), ReadIfThere(Previous));
        if (current is not null)
        {
            if (PreferenceFormat.Decode(current) is { } values)
            {
                previous = older is null ? null : PreferenceFormat.Decode(older);
                return values;
            }
            damaged.Add(Current);
        }
        if (older is not null)
        {
            if (PreferenceFormat.Decode(older) is { } values)
                return values;
            damaged.Add(Previous);
        }
        return [];
    }

    /// <summary>
    /// Lays changes (null deletes) over what is on disk now, so that a second copy of the game loses none of its own keys.
    /// Throws when the disk refuses, with the stored values intact. <paramref name="holdPrevious"/>, when given, sets
    /// <see cref="HoldsPrevious"/> first.
    /// </summary>
    public void Apply(Dictionary<string, string?> changes, bool? holdPrevious = null)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn();
        if (holdPrevious == true)
            File.WriteAllBytes(Hold, []);
        else if (holdPrevious == false)
            File.Delete(Hold);

        var values = Read(out var damaged);
        damaged.ForEach(SetAside);
        foreach (var (key, value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }

        using (var draft = new FileStream(Draft, FileMode.Create, FileAccess.Write))
        {
            draft.Write(PreferenceFormat.Encode(values));
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(Current) && HoldsPrevious && File.Exists(Previous))
            File.Move(Draft, Current, overwrite: true);
        else if (File.Exists(Current))
            File.Replace(Draft, Current, Previous);
        else
            File.Move(Draft, Current);
    }

    /// <summary>Takes a lock that the system itself lets go of if the process dies.</summary>
    FileStream WaitForTurn()
    {
        var deadline = Environment.TickCount64 + LockPatience.TotalMilliseconds;
        while (true)
        {
            try
            {
                return new FileStream(Current + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Environment.TickCount64 < deadline && File.Exists(Current + ".lock"))
            {
                Thread.Sleep(2);
            }
        }
    }

    static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        File.Move(path, $"{path}.damaged-{number}");
    }

    // Another copy of the game may replace the file between the look and the read.
    static byte[]? ReadIfThere(string path)
    {
        try
        {
            return File.Exists(path) ? ReadShared(path) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
