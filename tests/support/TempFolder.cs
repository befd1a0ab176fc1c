namespace quib.tests;

/// <summary>A new, empty folder that goes away with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wimsel-test-").FullName;

    public string PathTo(string relative) => Path.Combine(Root, relative);

    /// <summary>Writes a file, making the folders above it.</summary>
    public string Write(string relative, string text)
    {
        var path = PathTo(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
