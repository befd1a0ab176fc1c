using quib.pack;

[assembly: KeptBetweenRuns]

namespace quib.playtest;

/// <summary>The checkout that playtest was built from. Content is read straight from it, so a redrawn picture needs no build.</summary>
static class Checkout
{
    static readonly Lazy<PackCatalogue> packs = new(BuildPacks);

    public static string Root { get; } = FindRoot();

    /// <summary>The mini-games' packs, made as the app's build makes them when the first one is wanted.</summary>
    public static PackCatalogue Packs => packs.Value;

    public static string Content(string pack) => Path.Combine(Root, "content", pack);

    static PackCatalogue BuildPacks()
    {
        var folder = Directory.CreateTempSubdirectory("wimsel-packs-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        var catalogue = Path.Combine(folder, "packs.json");
        PackBuilder.Build(Content(""), folder, catalogue, source: folder);
        return PackCatalogue.Read(catalogue);
    }

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Wimsel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("Playtest runs from inside the checkout.");
        return folder.FullName;
    }
}
