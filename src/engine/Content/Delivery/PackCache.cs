using System.IO.Compression;
using System.Security.Cryptography;

namespace quib.engine;

/// <summary>The packs on this machine, unpacked into a folder each.</summary>
sealed class PackCache(string root)
{
    public string FolderOf(Pack pack) => Path.Combine(root, pack.Name);

    /// <summary>Checks every file against the catalogue, which catches a damaged pack and an outdated one alike.</summary>
    public bool Holds(Pack pack)
    {
        try
        {
            var folder = FolderOf(pack);
            return Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length == pack.Files.Count
                && pack.Files.All(file => Sum(File.ReadAllBytes(Path.Combine(folder, file.Key))) == file.Value);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Checks the archive, unpacks it to one side, and only then puts it in place, in one step.</summary>
    public void Install(Pack pack, byte[] archive)
    {
        if (Sum(archive) != pack.Sha256)
            throw new InvalidDataException("It is not the pack that the catalogue describes.");

        Remove(pack);
        var draft = $"{FolderOf(pack)}.draft-{Environment.ProcessId}";
        try
        {
            // This refuses any entry whose path leads out of the folder, and makes no links.
            Directory.CreateDirectory(draft);
            ZipFile.ExtractToDirectory(new MemoryStream(archive), draft);
            Directory.Move(draft, FolderOf(pack));
        }
        finally
        {
            Delete(draft);
        }
    }

    /// <summary>Removes the pack, with any draft that a killed run left behind.</summary>
    public void Remove(Pack pack)
    {
        Delete(FolderOf(pack));
        foreach (var draft in Directory.Exists(root) ? Directory.GetDirectories(root, pack.Name + ".draft-*") : [])
            Delete(draft);
    }

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    static string Sum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
