namespace Verdimere.Tests;

/// <summary>A disk in memory that can be made to fail at any one operation, or to die there as if the game had been killed.</summary>
internal sealed class FaultyDisk : IFileSystem
{
    private int _untilFault = -1;
    private bool _staysDown;

    public SortedDictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>Files that can be neither read nor moved.</summary>
    public HashSet<string> Stuck { get; } = [];

    /// <summary>The renames in their order, each with the folder flushed with it, and the flushes of folders alone.</summary>
    public List<(string? Target, string? Flushed)> Renames { get; } = [];

    public bool HasFailed { get; private set; }

    public void FailAt(int operation, bool staysDown) => (_untilFault, _staysDown, HasFailed) = (operation, staysDown, false);

    public void Mend() => (_untilFault, _staysDown) = (-1, false);

    public bool FileExists(string path) => Files.ContainsKey(path);

    public bool Exists(string path) =>
        Files.Keys.Any(file => file == path || file.StartsWith(path + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    public bool DirectoryExists(string path) => Files.Keys.Any(file => file.StartsWith(path + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    public string ReadAllText(string path) =>
        !Stuck.Contains(path) && Files.TryGetValue(path, out var text) ? text : throw new IOException($"Cannot read {path}.");

    public void WriteAllText(string path, string text)
    {
        // A full disk, or a kill, leaves half a file behind.
        if (_untilFault == 0)
        {
            Files[path] = text[..(text.Length / 2)];
        }

        Operate();
        Files[path] = text;
    }

    public void AppendAllText(string path, string text) => WriteAllText(path, Files.GetValueOrDefault(path) + text);

    public void Move(string from, string to, bool isFlushed = true)
    {
        Operate();
        Files[to] = ReadAllText(from);
        Files.Remove(from);
        Renames.Add((to, isFlushed ? Path.GetDirectoryName(to) : null));
    }

    public void FlushFolder(string folder)
    {
        Operate();
        Renames.Add((null, folder));
    }

    public void Delete(string path)
    {
        Operate();
        Files.Remove(path);
    }

    public void CreateDirectory(string path) => Operate();

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*") =>
        [.. Files.Keys.Where(path => Path.GetDirectoryName(path) == folder)];

    public void DeleteDirectory(string path)
    {
        Operate();
        foreach (var file in Files.Keys.Where(file => file.StartsWith(path + Path.DirectorySeparatorChar, StringComparison.Ordinal)).ToList())
        {
            Files.Remove(file);
        }
    }

    public IDisposable? TryLock(string path) => throw new NotSupportedException();

    private void Operate()
    {
        if (_untilFault-- == 0 || (HasFailed && _staysDown))
        {
            HasFailed = true;
            throw new IOException("There is no space left on the disk.");
        }
    }
}
