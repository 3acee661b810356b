using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>Makes a folder's latest renames and new files last through a power cut, where the system allows it.</summary>
/// <remarks>Flushing a file keeps its bytes, but not its name: that lies in the folder, which Unix flushes only when asked.</remarks>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    private static bool _isUnsupported = OperatingSystem.IsWindows();

    /// <exception cref="IOException">The disk failed to take what the folder holds.</exception>
    public static void Flush(string folder)
    {
        if (_isUnsupported)
        {
            return;
        }

        int handle;
        try
        {
            handle = Open(folder, ReadOnly);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            _isUnsupported = true;
            return;
        }

        // A folder that may be written but not read is left to the system, as before.
        if (handle < 0)
        {
            return;
        }

        try
        {
            if (Sync(handle) < 0)
            {
                throw new IOException($"The folder {folder} could not be flushed (error {Marshal.GetLastPInvokeError()}).");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
