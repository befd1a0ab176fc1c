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
    public Dictionary<string, string> Read(out List<string> damaged)
    {
        damaged = [];
        foreach (var path in new[] { Current, Previous })
        {
            if (!File.Exists(path))
                continue;
            if (PreferenceFormat.Decode(ReadShared(path)) is { } values)
                return values;
            damaged.Add(path);
        }

        return [];
    }

    /// <summary>The values of the previous file when the current one is good too: the last good copy of anything the current one spoils.</summary>
    public Dictionary<string, string>? ReadPrevious() =>
        File.Exists(Current) && File.Exists(Previous) && PreferenceFormat.Decode(ReadShared(Current)) is not null
            ? PreferenceFormat.Decode(ReadShared(Previous))
            : null;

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

    static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
