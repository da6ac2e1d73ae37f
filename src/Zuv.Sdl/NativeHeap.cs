using System.Runtime.InteropServices;

namespace Zuv.Sdl;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left to itself, glibc keeps the memory of freed blocks as large as a texture, so that what a song needed stays
    /// with the program for good. With a fixed threshold such blocks are mapped, and go back when they are freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MmapThreshold, 1 << 20);
    }
}
