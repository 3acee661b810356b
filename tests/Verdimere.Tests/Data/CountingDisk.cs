namespace Verdimere.Tests;

/// <summary>The real disk, counting the saves, and made to fail as a full or read-only one does, or only at some paths.</summary>
internal sealed class CountingDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new(flushToDisk: false);

    public int Saves { get; set; }

    public bool IsFull { get; set; }

    public bool IsReadOnly { get; set; }

    /// <summary>While this holds, a write fails with the system's own error of a full disk.</summary>
    public Func<bool> IsOutOfRoom { get; set; } = () => false;

    /// <summary>The failure, if any, of a write, a rename or a new folder at the path.</summary>
    public Func<string, Exception?> Refusal { get; set; } = _ => null;

    public void WriteAllText(string path, string text)
    {
        Refuse(path);
        Saves += path.EndsWith(SaveFolder.CommitMarker) ? 1 : 0;
        if (IsOutOfRoom())
        {
            using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);
            full.WriteByte(0);
        }

        // As the system's error numbers reach the game where the runtime has no exception of its own for them.
        _disk.WriteAllText(
            path,
            IsFull ? throw new IOException("There is no space left on the disk.", 28)
            : IsReadOnly ? throw new IOException("Read-only file system", 30)
            : text);
    }

    public bool FileExists(string path) => _disk.FileExists(path);

    public bool Exists(string path) => _disk.Exists(path);

    public bool DirectoryExists(string path) => _disk.DirectoryExists(path);

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void AppendAllText(string path, string text) => _disk.AppendAllText(path, text);

    public void Move(string from, string to, bool isFlushed = true)
    {
        Refuse(to);
        _disk.Move(from, to, isFlushed);
    }

    public void FlushFolder(string folder) => _disk.FlushFolder(folder);

    public void Delete(string path) => _disk.Delete(path);

    public void CreateDirectory(string path)
    {
        Refuse(path);
        _disk.CreateDirectory(path);
    }

    public void DeleteDirectory(string path) => _disk.DeleteDirectory(path);

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*") => _disk.ListFiles(folder, pattern);

    public IDisposable? TryLock(string path) => _disk.TryLock(path);

    private void Refuse(string path)
    {
        if (Refusal(path) is { } refused)
        {
            throw refused;
        }
    }
}
