using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>Holds a folder itself against a second holder, where a lock file in it could be deleted from under its holder.</summary>
/// <remarks>
/// Unix lets anyone delete a file that is held, and the next holder then locks a new file of the same name; the folder stays
/// while it is in use. Windows deletes no file that is held without leave to, so there, as on other systems, the lock file
/// holds alone.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private static bool _isUnsupported = !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS();

    private int _handle;

    private FolderLock(int handle) => _handle = handle;

    ~FolderLock() => Release();

    // A program that the game starts, such as a browser, must not hold the folder after the game has ended.
    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    private static int HeldElsewhere => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>The hold; null if another holds the folder. Where the system has no such hold, one that holds nothing.</summary>
    public static IDisposable? TryTake(string folder)
    {
        if (_isUnsupported)
        {
            return new FolderLock(-1);
        }

        int handle;
        try
        {
            handle = Open(folder, ReadOnly | CloseOnExec);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            _isUnsupported = true;
            return new FolderLock(-1);
        }

        // A folder that may be written but not read is left to the lock file alone.
        if (handle < 0)
        {
            return new FolderLock(-1);
        }

        if (Lock(handle, Exclusive | NoWait) == 0)
        {
            return new FolderLock(handle);
        }

        // Only another holder refuses; a disk without such locks is left to the lock file, as the runtime does.
        var error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        return error == HeldElsewhere ? null : new FolderLock(-1);
    }

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Release()
    {
        if (_handle >= 0)
        {
            _ = Close(_handle);
            _handle = -1;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int handle, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
