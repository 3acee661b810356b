using System.Runtime.InteropServices;

namespace Verdimere.Desktop;

/// <summary>
/// Settles how the C library on Linux hands out the memory that the window's libraries ask for. Its own defaults keep what was freed.
/// </summary>
internal static partial class NativeHeap
{
    // The pixels of a picture are made in one block, which is freed once they have gone to the graphics card. Left to itself the
    // library soon keeps such blocks among its own, so that what is freed stays with the process; handed out apart, each goes back.
    private const int BlockApart = 128 << 10;

    // The threads that rasterise would each get a heap of their own, and each heap holds on to what is freed in it.
    private const int Heaps = 2;

    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static bool _isTuned;

    public static void Tune()
    {
        if (_isTuned || !OperatingSystem.IsLinux())
        {
            return;
        }

        _isTuned = true;
        try
        {
            _ = SetOption(MmapThreshold, BlockApart);
            _ = SetOption(ArenaMax, Heaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
