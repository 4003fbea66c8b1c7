using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Settings for the C library's allocator, which holds all pictures and, in software OpenGL, all textures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Megabyte = 1 << 20;

    // Going through the whole heap takes a moment, and a level's end frees things over several seconds.
    private static readonly TimeSpan LeastInterval = TimeSpan.FromSeconds(2);

    private static delegate* unmanaged[Cdecl]<nuint, int> _trim;
    private static long _lastGiveBack;
    private static int _isGivingBack;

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
            if (NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            {
                _trim = (delegate* unmanaged[Cdecl]<nuint, int>)trim;
            }
        }
    }

    /// <summary>
    /// Hands the pages of freed blocks back to the system, on another thread. The allocator keeps whatever lies between
    /// blocks still in use, such as the buffers of the meshes and pictures of a level that has ended, for as long as the
    /// process lives. Returns at once, and does nothing if it was done a moment ago.
    /// </summary>
    public static void GiveBackSoon()
    {
        if (_trim == null || Stopwatch.GetElapsedTime(Volatile.Read(ref _lastGiveBack)) < LeastInterval
            || Interlocked.Exchange(ref _isGivingBack, 1) != 0)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                _trim(0);
                Volatile.Write(ref _lastGiveBack, Stopwatch.GetTimestamp());
                Volatile.Write(ref _isGivingBack, 0);
            },
            null);
    }
}
