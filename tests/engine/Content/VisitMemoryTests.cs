/*
 * Measures whether the memory of a downloaded scene's picture is given back after a visit. A first
 * game only downloads the pack and is disposed, so the second starts with it installed and the
 * download is not part of the measurement. The second game loads the scene, draws it, unloads it
 * and then releases its content, and the heap is weighed before and after that release.
 */
using quib.pack;

namespace quib.tests;

/// <summary>It weighs the collected heap of the whole process, so it runs while nothing else does.</summary>
[CollectionDefinition(nameof(VisitMemoryTests), DisableParallelization = true)]
[Collection(nameof(VisitMemoryTests))]
public sealed class VisitMemoryTests : IDisposable
{
    // A checkerboard of single pixels leaves nothing to pack: about six megabytes at the usual size.
    const string Board = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1200 1200">
        <pattern id="a" width="2" height="2" patternUnits="userSpaceOnUse"><path d="M0 0h1v1H0zM1 1h1v1H1z" fill="#f04"/></pattern>
        <path d="M0 0h1200v1200H0z" fill="#0af"/><path d="M0 0h1200v1200H0z" fill="url(#a)"/></svg>
        """;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AVisitsPicturesLeaveTheHeapAsSoonAsItIsOver()
    {
        folder.Write("content/game/board.svg", Board);
        PackBuilder.Build(folder.PathTo("content"), folder.PathTo("packs"), folder.PathTo("packs.json"), source: folder.PathTo("packs"));
        var packs = PackCatalogue.Read(folder.PathTo("packs.json"));
        TestGame Start() => new(
            scenes =>
            {
                scenes.AddScene("built-in", () => new SceneObject("nothing"));
                scenes.AddScene("game", () => new SceneObject("board") { new Sprite("game/board") }, pack: "game");
            },
            setup => setup with { Delivery = new(() => packs, folder.PathTo("cache")) });
        using (var fetching = Start())
        {
            var download = ContentDelivery.Download("game");
            fetching.RunUntil(() => !download.KeepWaiting);
        }

        using var game = Start();
        new SceneObject("camera") { new Camera() }.Spawn();
        SceneLoader.LoadAdditive("game");
        game.RunFrames();
        // Drawing through the camera makes the picture's pixels needed, so there is something in
        // memory to release.
        Screen.Capture();
        SceneLoader.Unload("game");
        game.RunFrames();
        // The scene is already gone here, so the difference measured below comes from releasing
        // content and not from unloading the scene.
        long visiting = GC.GetTotalMemory(forceFullCollection: false);

        ContentDelivery.UnloadAll();
        game.RunFrames(2);
        // Neither reading forces a collection, so the memory has to be collected by UnloadAll or
        // during the two frames after it.
        long after = GC.GetTotalMemory(forceFullCollection: false);

        // The picture takes 1200 × 1200 × 4 = 5,760,000 bytes. The limit of 4 << 20 is 4,194,304,
        // which leaves room for other changes on the heap.
        Assert.True(visiting - after > 4 << 20, $"{(visiting - after) >> 20} MB went, of {visiting >> 20} MB");
    }
}
