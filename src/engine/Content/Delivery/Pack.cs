namespace quib.engine;

/// <summary>What the catalogue promises about one archive of pictures and sound: its size, its sum, and each file's sum.</summary>
public sealed record Pack(string Name, long Size, string Sha256, IReadOnlyDictionary<string, string> Files)
{
    public string FileName => Name + ".pack";
}
