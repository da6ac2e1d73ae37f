using System.Runtime.InteropServices;

namespace Zuv.Sdl;

/// <summary>
/// Left to itself, glibc keeps what has been freed, so that the memory a song needed stays with the program for good.
/// With any other C library this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Has blocks as large as a texture mapped by themselves, so that they go back as they are freed.</summary>
    public static void MapLargeBlocks()
    {
        if (Find("mallopt") is { } setOption)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MmapThreshold, 1 << 20);
    }

    /// <summary>Gives back the pages between the small blocks that are still in use.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, function, out var address)
            ? address
            : null;
}
