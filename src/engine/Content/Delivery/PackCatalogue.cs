using System.Text.Json;

namespace quib.engine;

/// <summary>The packs that belong to this build of the app, and the one place they are fetched from.</summary>
/// <param name="Source">An http(s) address, or a folder; a relative one is counted from the executable's.</param>
public sealed record PackCatalogue(string Source, IReadOnlyList<Pack> Packs)
{
    public static PackCatalogue Read(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        var packs = json.RootElement.GetProperty("packs").EnumerateArray().Select(pack => new Pack(
            pack.GetProperty("name").GetString()!,
            pack.GetProperty("size").GetInt64(),
            pack.GetProperty("sha256").GetString()!,
            pack.GetProperty("files").EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!)));
        return new(json.RootElement.GetProperty("source").GetString()!, [.. packs]);
    }

    public Pack? Find(string name) => Packs.FirstOrDefault(pack => pack.Name == name);
}
