namespace quib.tools.sound;

/// <summary>A text file that renders to the Ogg of the same name beside it.</summary>
public abstract class Source(string filePath)
{
    public string FilePath { get; } = filePath;
    public string Text { get; } = File.ReadAllText(filePath).ReplaceLineEndings("\n");
    public string Name => Path.GetFileNameWithoutExtension(FilePath);
    public string OggPath => Path.ChangeExtension(FilePath, ".ogg");

    /// <summary>The names of the other sounds that are mixed into this one.</summary>
    public virtual IEnumerable<string> Uses => [];

    /// <summary>The source in a file, or null when the file is of another sort.</summary>
    public static Source? From(string filePath) => Path.GetExtension(filePath) switch
    {
        ".abc" => new Score(filePath),
        ".sound" => new Recipe(filePath),
        _ => null,
    };

    public bool IsUnder(string path) =>
        FilePath == path || FilePath.StartsWith(Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar);

    public abstract Take Render(Library library);
}
