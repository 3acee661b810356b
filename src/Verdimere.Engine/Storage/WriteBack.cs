using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Verdimere.Engine;

/// <summary>Asks the system to start writing a file's bytes to the disk now, without waiting for them.</summary>
/// <remarks>Only Linux is asked; elsewhere, and wherever it fails, the flush that follows writes them all the same.</remarks>
internal static class WriteBack
{
    private const uint StartWriting = 2;

    private static bool _isUnsupported = !OperatingSystem.IsLinux();

    public static void Start(SafeFileHandle file)
    {
        if (_isUnsupported)
        {
            return;
        }

        var isHeld = false;
        try
        {
            file.DangerousAddRef(ref isHeld);
            _ = SyncFileRange((int)file.DangerousGetHandle(), 0, 0, StartWriting);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            _isUnsupported = true;
        }
        finally
        {
            if (isHeld)
            {
                file.DangerousRelease();
            }
        }
    }

    [DllImport("libc", EntryPoint = "sync_file_range")]
    private static extern int SyncFileRange(int handle, long offset, long count, uint flags);
}
