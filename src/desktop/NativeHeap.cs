using System.Runtime.InteropServices;

namespace quib.desktop;

/// <summary>The C library's allocator, from which all pixels come.</summary>
static unsafe class NativeHeap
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

        // What a frame borrows and returns stays in the heap, or every frame would pay for fresh pages.
        var option = (delegate* unmanaged<int, int, int>)set;
        option(MapThreshold, 2 << 20);
        option(TrimThreshold, 32 << 20);
        option(MostArenas, 4);
        // A scene's start frees tens of megabytes in pieces too small to be handed back by themselves; the game would stay that
        // much larger until the next trim.
        var interval = TimeSpan.FromSeconds(0.5);
        trimming = new(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, interval, interval);
    }
}
