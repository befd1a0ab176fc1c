using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace quib.pack;

/// <summary>
/// Zips every folder of the content but the base into a pack, and lists the packs' sizes and sums in a catalogue.
/// The same files always give the same bytes, so a new build of the app outdates only the packs that really changed.
/// </summary>
public static class PackBuilder
{
    const string BaseFolder = "base";

    static readonly DateTimeOffset Timestamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <param name="source">Where the app will look for the packs: an http(s) address, or a folder counted from the executable's.</param>
    public static void Build(string contentFolder, string packFolder, string catalogueFile, string source)
    {
        Directory.CreateDirectory(packFolder);
        var packs = new JsonArray();
        foreach (var folder in Directory.GetDirectories(contentFolder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(folder);
            if (name == BaseFolder)
                continue;

            var files = Collect(folder);
            var bytes = Zip(files);
            File.WriteAllBytes(Path.Combine(packFolder, name + ".pack"), bytes);
            var sums = new JsonObject(files.Select(file => KeyValuePair.Create(file.Path, (JsonNode?)Sum(file.Bytes))));
            packs.Add(new JsonObject { ["name"] = name, ["size"] = bytes.Length, ["sha256"] = Sum(bytes), ["files"] = sums });
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(catalogueFile))!);
        File.WriteAllText(catalogueFile, new JsonObject { ["source"] = source, ["packs"] = packs }.ToString());
    }

    static List<(string Path, byte[] Bytes)> Collect(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(path => !IsSoundSource(path))
            .Order(StringComparer.Ordinal)
            .Select(path => (path, File.ReadAllBytes(Path.Combine(folder, path)))),
    ];

    static byte[] Zip(List<(string Path, byte[] Bytes)> files)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                var entry = zip.CreateEntry(path, IsSound(path) ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = Timestamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return archive.ToArray();
    }

    static string Sum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    static bool IsSound(string path) => path.EndsWith(".ogg", StringComparison.Ordinal);

    static bool IsSoundSource(string path) => path.StartsWith("sounds/", StringComparison.Ordinal) && !IsSound(path);
}
