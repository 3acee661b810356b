namespace Verdimere.Engine;

/// <summary>The file operations that the game uses. Each can fail with an <see cref="IOException"/> or for lack of rights.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    /// <summary>Whether anything at all stands at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    bool Exists(string path);

    bool DirectoryExists(string path);

    string ReadAllText(string path);

    /// <summary>
    /// Writes in place and flushes to the disk. To replace a file that matters, use <see cref="FileSystemExtensions.WriteAtomically"/>.
    /// </summary>
    void WriteAllText(string path, string text);

    /// <summary>
    /// Writes each file in place and flushes them all to the disk, as <see cref="WriteAllText"/> would one after another. A failure
    /// may leave some of them written and others not.
    /// </summary>
    void WriteAllTexts(IReadOnlyList<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
        {
            WriteAllText(path, text);
        }
    }

    /// <summary>Adds to the end without flushing: for records whose last lines may be lost.</summary>
    void AppendAllText(string path, string text);

    /// <summary>Renames in one step, replacing the target.</summary>
    /// <param name="isFlushed">
    /// Whether the target's folder is flushed at once, so that the rename lasts through a power cut. Renames left unflushed last only
    /// once <see cref="FlushFolder"/> has flushed their folder: many renames in one folder need a single flush.
    /// </param>
    void Move(string from, string to, bool isFlushed = true);

    /// <summary>Makes the renames and new files of a folder so far last through a power cut.</summary>
    void FlushFolder(string folder);

    /// <summary>A missing file is no failure.</summary>
    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>With all that is in it. A missing folder is no failure.</summary>
    void DeleteDirectory(string path);

    /// <summary>The full paths of a folder's matching files, sorted; none for a missing folder.</summary>
    IReadOnlyList<string> ListFiles(string folder, string pattern = "*");

    /// <summary>
    /// Holds a lock file until disposed or until the process ends; null when someone else holds it. Where the system lets a file
    /// that is held be deleted, the folder that holds it is held too, so that deleting the file frees nothing.
    /// </summary>
    IDisposable? TryLock(string path);
}

public static class FileSystemExtensions
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>After a failure or a kill at any moment, the file holds either its old text or the new one.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text)
    {
        files.WriteAllText(path + TemporarySuffix, text);
        files.Move(path + TemporarySuffix, path);
    }

    /// <summary>Whether this is how a file operation fails, as opposed to a fault in the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a write failed because the disk, or the user's share of it, is full.</summary>
    public static bool IsForWantOfRoom(this Exception exception) => exception.CauseOf() == FileFailure.NoRoom;
}
