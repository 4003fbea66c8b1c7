using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Settings for the C library's allocator, which holds all pictures and, in software OpenGL, all textures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Left to itself, the GNU allocator keeps the memory of every freed bitmap for the thread that painted it, in as
    /// many separate heaps as eight times the cores, each with its own free space.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint export))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            setOption(MapThreshold, Megabyte / 2);
            setOption(TrimThreshold, 24 * Megabyte);
            setOption(ArenaMax, Math.Min(Environment.ProcessorCount, 4));
        }
    }
}
