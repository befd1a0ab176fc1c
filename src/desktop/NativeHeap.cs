using System.Runtime.InteropServices;

namespace quib.desktop;

/// <summary>The C library's allocator, from which all pixels come.</summary>
static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Has freed pictures go back to the system. Left to itself, the allocator of most Linux systems keeps them, in a heap for each
    /// thread, and the game would stay as large as it had ever been.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 256 << 10);
            set(MostArenas, 4);
        }
    }
}
