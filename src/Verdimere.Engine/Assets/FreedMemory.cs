using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>
/// Asks the C library on Linux to give the system back what it keeps free, once the pictures have turned over. It keeps the
/// small blocks that were freed (recorded drawings, glyphs, the scratch of rasterising) to hand out again, and a window's
/// pictures leave many such blocks behind when they go; the memory stays with the process until it is asked.
/// </summary>
internal static class FreedMemory
{
    // About a window's worth of pictures let go.
    private const long Turnover = 8 << 20;

    private static bool _isUnsupported = !OperatingSystem.IsLinux();
    private static long _givenBackAt;
    private static int _isGivingBack;

    /// <summary>
    /// Main thread, after a frame has gone to the graphics card. The library is asked on another thread, and only while no picture
    /// is being made: it goes through each of its heaps in turn, and a thread that needs one meanwhile waits for it.
    /// </summary>
    public static void GiveBackAfterTurnover()
    {
        if (_isUnsupported || RasterCache.IsMakingAhead || RasterCache.BytesLetGo - _givenBackAt < Turnover ||
            Interlocked.Exchange(ref _isGivingBack, 1) != 0)
        {
            return;
        }

        _givenBackAt = RasterCache.BytesLetGo;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => GiveBack(), 0, preferLocal: false);
    }

    private static void GiveBack()
    {
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives back by itself or not at all.
            _isUnsupported = true;
        }
        finally
        {
            Volatile.Write(ref _isGivingBack, 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
