namespace quib.engine;

/// <summary>The pictures, sounds and fonts on disk, as one tree of paths without extensions.</summary>
public static class Content
{
    static readonly Dictionary<string, string> mounts = [];

    /// <summary>Goes up with every mount and unmount, so that an index of the content can tell when it is out of date.</summary>
    public static int Revision { get; private set; }

    /// <summary>Shows a folder under "<paramref name="name"/>/", or at the root for the empty name.</summary>
    public static void Mount(string name, string folder)
    {
        mounts[name] = folder;
        Revision++;
    }

    public static void Unmount(string name)
    {
        if (!mounts.Remove(name))
            return;
        Picture.ReleaseUnder(name + "/");
        Revision++;
    }

    public static bool IsMounted(string name) => mounts.ContainsKey(name);

    /// <summary>The file behind a content path and an extension such as ".svg", or none.</summary>
    public static string? FindFile(string path, string extension)
    {
        // Paths are also built from stored ids, which must not lead out of the content.
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path))
            return null;

        int slash = path.IndexOf('/');
        string? file = slash > 0 && mounts.TryGetValue(path[..slash], out string? folder) ? Path.Join(folder, path[(slash + 1)..])
            : mounts.TryGetValue("", out folder) ? Path.Join(folder, path)
            : null;
        return file is not null && File.Exists(file + extension) ? file + extension : null;
    }

    /// <summary>The content paths of all mounted files with that extension, in order.</summary>
    public static IEnumerable<string> List(string extension) => mounts
        .Where(mount => Directory.Exists(mount.Value))
        .SelectMany(mount => Directory.EnumerateFiles(mount.Value, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.Join(mount.Key, Path.GetRelativePath(mount.Value, file))[..^extension.Length].Replace('\\', '/')))
        .Order(StringComparer.Ordinal);

    /// <summary>Logs that the game asked for something that it does not have.</summary>
    public static void ReportMissing(string kind, string path) => Log.Error($"There is no {kind} \"{path}\".");
}
