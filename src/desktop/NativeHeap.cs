using System.Runtime.InteropServices;

namespace quib.desktop;

/// <summary>The C library's allocator, from which all pixels come.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    static Timer? trimming;

    /// <summary>
    /// Has freed pictures go back to the system. Left to itself, the allocator of most Linux systems keeps them, in a heap for each
    /// thread, and the game would stay as large as it had ever been.
    /// </summary>
    public static void Tune()
    {
        if (trimming is not null || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint set)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            return;

        // Pixels and textures of a picture's size are mapped on their own, so that each goes back to the system as it is freed. A
        // scene's start makes and frees tens of megabytes of them within a few drawings, and in the heap they would sit side by
        // side with the next scene's until a trim: a burst of that much above what the game holds. Smaller pieces, which are
        // most of what a frame borrows and returns, stay in the heap, or every frame would pay for fresh pages.
        var option = (delegate* unmanaged<int, int, int>)set;
        option(MapThreshold, 128 << 10);
        option(TrimThreshold, 32 << 20);
        option(MostArenas, 4);
        // A scene's start frees tens of megabytes in pieces too small to be handed back by themselves; the game would stay that
        // much larger until the next trim.
        var interval = TimeSpan.FromSeconds(0.5);
        trimming = new(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, interval, interval);
    }
}
