namespace Verdimere.Engine;

/// <summary>Keeps files from the computer's other users. On Windows the per-user data folder already does.</summary>
public static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && Path.Exists(path))
        {
            File.SetUnixFileMode(path, Directory.Exists(path) ? ReadWrite | UnixFileMode.UserExecute : ReadWrite);
        }
    }

    /// <summary>Writes atomically. The file's folder is closed first, so that not even the temporary file can be seen.</summary>
    public static void WritePrivately(this IFileSystem files, string path, string text)
    {
        var folder = Path.GetDirectoryName(path)!;
        files.CreateDirectory(folder);
        Restrict(folder);
        files.WriteAtomically(path, text);
        Restrict(path);
    }
}
