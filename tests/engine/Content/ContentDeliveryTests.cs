/*
 * Follows a scene's content from packing through download, checking and caching to loading and
 * removal. The constructor writes a small content tree and packs it, and the tests then alter the
 * catalogue, the source or the files on disk. Start replaces the running game with a new one over
 * the same cache folder, which is how a later launch is imitated. SizeOf, Fetch and Loads act on
 * the game that Start created last, so a test has to call Start before them.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using quib.pack;

namespace quib.tests;

public sealed class ContentDeliveryTests : IDisposable
{
    const string Tree = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="8"/></svg>""";

    readonly TempFolder folder = new();
    TestGame? game;
    PackCatalogue packs;

    public ContentDeliveryTests()
    {
        folder.Write("content/game/tree.svg", Tree);
        folder.Write("content/game/sounds/tune.abc", "the score");
        // Random bytes do not compress, so the pack stays large enough for its download to take
        // several frames.
        File.WriteAllBytes(folder.PathTo("content/game/sounds/tune.ogg"), RandomNumberGenerator.GetBytes(300_000));
        packs = BuildPacks();
    }

    string[] CachedFiles => Directory.Exists(folder.PathTo("cache"))
        ? [.. Directory.GetFiles(folder.PathTo("cache"), "*", SearchOption.AllDirectories).Select(file => Path.GetFileName(file)).Order()]
        : [];

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ASceneLoadsOnceItsPackIsFetchedAndUntilItIsRemoved()
    {
        var game = Start();
        Assert.Equal(0, SizeOf("built-in"));
        // An uninstalled pack costs its full file size, while a scene without a pack costs
        // nothing.
        Assert.Equal(new FileInfo(folder.PathTo("packs/game.pack")).Length, SizeOf("game"));
        Assert.False(Loads());
        game.ExpectError("is not installed");

        var download = ContentDelivery.Download("game");
        // Asking again during a download joins the one under way.
        Assert.Same(download, ContentDelivery.Download("game"));
        List<float> progress = [];
        for (; download.KeepWaiting; progress.Add(download.Progress))
            game.RunFrames();
        // One entry for each frame. Steps of about 0.22 give 0.22, 0.44, 0.66 and 0.88, which
        // round to the first four values.
        Assert.Equal([0.2f, 0.4f, 0.7f, 0.9f, 1, 1], progress.Select(share => MathF.Round(share, 1)));
        // The .abc score lies in the content folder but is not packed.
        Assert.Equal(["tree.svg", "tune.ogg"], CachedFiles);

        // A new game finds the pack in the cache, so nothing is left to download.
        game = Start();
        Assert.Equal(0, SizeOf("game"));
        Assert.True(Loads());

        Assert.True(ContentDelivery.Remove("game"));
        Assert.Empty(CachedFiles);
        Assert.Null(Picture.Find("game/tree"));
        Assert.NotEqual(0, SizeOf("game"));
    }

    [Theory]
    [InlineData(PackServer.Fault.NotFound)]
    [InlineData(PackServer.Fault.Truncated)]
    [InlineData(PackServer.Fault.Altered)]
    [InlineData(PackServer.Fault.Stalled)]
    public void ABadDownloadInstallsNothingAndTryingAgainWorks(PackServer.Fault fault)
    {
        using var server = new PackServer(File.ReadAllBytes(folder.PathTo("packs/game.pack"))) { Behaviour = fault };
        packs = packs with { Source = server.Address };
        // A stalled server is noticed only when patience runs out, so that case gets a shorter
        // limit.
        Start(patience: fault == PackServer.Fault.Stalled ? 3 : 20);
        Assert.NotEqual(0, SizeOf("game"));
        // A server that answers badly still counts as reachable, unlike one that is gone.
        Assert.True(ContentDelivery.IsReachable);

        Assert.Equal(DeliveryStatus.Failed, Fetch());
        Assert.Empty(CachedFiles);

        server.Behaviour = PackServer.Fault.None;
        Assert.Equal(DeliveryStatus.Succeeded, Fetch());
        Assert.True(Loads());
    }

    [Fact]
    public void ASourceThatIsGoneIsUnreachable()
    {
        var server = new PackServer([]);
        server.Dispose();
        // Covers both kinds of source, a server address that no longer answers and a folder that
        // does not exist.
        foreach (var source in new[] { server.Address, folder.PathTo("nowhere") })
        {
            packs = packs with { Source = source };
            Start();
            Assert.NotEqual(0, SizeOf("game"));
            Assert.False(ContentDelivery.IsReachable);
            Assert.Equal(DeliveryStatus.Failed, Fetch());
        }
    }

    [Theory]
    [InlineData("cache/game/tree.svg")]
    [InlineData("cache/game/stray.svg")]
    [InlineData("content/game/tree.svg")]
    public void ADamagedOrOutdatedPackIsFetchedAgain(string changedFile)
    {
        Start();
        Fetch();
        // The three cases are a changed cached file, an extra cached file and changed content,
        // which makes the rebuilt pack differ. Swapping 8 for 9 keeps the text's length, so the
        // altered tree.svg cannot be told by its size.
        folder.Write(changedFile, Tree.Replace('8', '9'));
        packs = BuildPacks();

        Start();
        Assert.NotEqual(0, SizeOf("game"));
        Assert.Equal(DeliveryStatus.Succeeded, Fetch());
        Assert.Equal(0, SizeOf("game"));
        Assert.Equal(File.ReadAllText(folder.PathTo("content/game/tree.svg")), File.ReadAllText(folder.PathTo("cache/game/tree.svg")));
    }

    [Fact]
    public void NoEntryCanWriteOutsideTheCacheEvenWithTheRightSum()
    {
        var file = folder.PathTo("packs/game.pack");
        // The archive is written when the block closes, so its bytes must be read after that. From
        // cache/game the entry would land beside the cache folder.
        using (var zip = ZipFile.Open(file, ZipArchiveMode.Update))
            zip.CreateEntry("../../escaped");
        var bytes = File.ReadAllBytes(file);
        var sum = Convert.ToHexStringLower(SHA256.HashData(bytes));
        // Size and sum are made to match the altered pack, so only the entry's path is left as a
        // reason to refuse it.
        packs = packs with { Packs = [packs.Packs[0] with { Size = bytes.Length, Sha256 = sum }] };

        Start();
        Assert.Equal(DeliveryStatus.Failed, Fetch());
        Assert.False(File.Exists(folder.PathTo("escaped")));
        Assert.Empty(CachedFiles);
    }

    PackCatalogue BuildPacks()
    {
        PackBuilder.Build(folder.PathTo("content"), folder.PathTo("packs"), folder.PathTo("packs.json"), source: folder.PathTo("packs"));
        return PackCatalogue.Read(folder.PathTo("packs.json"));
    }

    TestGame Start(float patience = 20)
    {
        game?.Dispose();
        // The delivery setup reads the packs field through a lambda, and the cache folder outlives
        // each game.
        return game = new TestGame(
            scenes =>
            {
                scenes.AddScene("built-in", () => new SceneObject("nothing"));
                scenes.AddScene("game", () => new SceneObject("tree") { new Sprite("game/tree") }, pack: "game");
            },
            setup => setup with { Delivery = new(() => packs, folder.PathTo("cache")) { Patience = TimeSpan.FromSeconds(patience) } });
    }

    long? SizeOf(string scene)
    {
        long? size = null;
        // The answer arrives by callback, and the size stays null if none has come within one
        // frame.
        ContentDelivery.RequestDownloadSize(scene, answer => size = answer);
        game!.RunFrames();
        return size;
    }

    DeliveryStatus Fetch()
    {
        var status = DeliveryStatus.None;
        ContentDelivery.Download("game").Completed += download => status = download.Status;
        game!.RunUntil(() => status != DeliveryStatus.None);
        return status;
    }

    bool Loads()
    {
        var load = SceneLoader.LoadAdditive("game");
        game!.RunFrames();
        return !load.Failed;
    }
}
