using SkiaSharp;
using quib.desktop;

namespace quib.tests;

/// <summary>It reads the whole process's memory, so it runs while nothing else does.</summary>
[CollectionDefinition(nameof(NativeHeapTests), DisableParallelization = true)]
[Collection(nameof(NativeHeapTests))]
public sealed class NativeHeapTests
{
    /// <summary>The pixels that a scene's start paints and lets go of must leave at once, not at the next trim.</summary>
    [Fact]
    public void PixelsOfAPictureGoBackToTheSystemAsSoonAsTheyAreFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Tune();

        // Twenty megabytes in pieces of a third of a megabyte: less than a trim of the heap's top would give back by itself.
        long before = Resident();
        var pictures = Enumerable.Range(0, 56).Select(_ => new SKBitmap(300, 300)).ToArray();
        foreach (var picture in pictures)
            picture.Erase(SKColors.Red);
        long held = Resident();
        foreach (var picture in pictures)
            picture.Dispose();
        long after = Resident();

        Assert.True(held - before > 16 << 20, $"painting held only {(held - before) >> 20} MB");
        Assert.True(held - after > 16 << 20, $"freeing gave back only {(held - after) >> 20} MB");
    }

    static long Resident() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
}
