using System.Text;

namespace Verdimere.Engine;

/// <summary>The real disk.</summary>
/// <param name="flushToDisk">Off only where nothing needs to survive a power cut, as in tests.</param>
/// <param name="dataFolder">
/// The folder that the player chose, or the default one: it is the player's, and a link there is followed. Below it every folder
/// that the game writes in is its own, and a link in the way is replaced. Without one, only a link at the very path is.
/// </param>
public sealed class DiskFileSystem(bool flushToDisk = true, string? dataFolder = null) : IFileSystem
{
    private readonly string? _dataFolder = dataFolder is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    public bool FileExists(string path) => File.Exists(path);

    public bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path);

    public void WriteAllText(string path, string text)
    {
        Own(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk);
    }

    // The disk is handed every file before any is waited for, so that it takes them in one go: each flushed in turn, a save of
    // seven files waited for seven writes, one after another.
    public void WriteAllTexts(IReadOnlyList<(string Path, string Text)> files)
    {
        var written = new List<FileStream>(files.Count);
        try
        {
            foreach (var (path, text) in files)
            {
                Own(path);
                var file = new FileStream(path, FileMode.Create, FileAccess.Write);
                written.Add(file);
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: false);
                if (flushToDisk)
                {
                    WriteBack.Start(file.SafeFileHandle);
                }
            }

            foreach (var file in written)
            {
                file.Flush(flushToDisk);
            }
        }
        finally
        {
            written.ForEach(file => file.Dispose());
        }
    }

    public void AppendAllText(string path, string text)
    {
        Own(path);
        File.AppendAllText(path, text);
    }

    public void Move(string from, string to, bool isFlushed = true)
    {
        // The rename itself replaces a link at its target.
        Own(from, isLastReplaced: false);
        Own(to, isLastReplaced: false);
        File.Move(from, to, overwrite: true);
        if (isFlushed)
        {
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
        }
    }

    public void FlushFolder(string folder)
    {
        if (flushToDisk)
        {
            FolderFlush.Flush(folder);
        }
    }

    public void Delete(string path)
    {
        Own(path, isLastReplaced: false);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void CreateDirectory(string path)
    {
        Own(path);
        Directory.CreateDirectory(path);
    }

    public void DeleteDirectory(string path)
    {
        Own(path);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    public IDisposable? TryLock(string path)
    {
        Own(path);
        if (FolderLock.TryTake(Path.GetDirectoryName(Path.GetFullPath(path))!) is not { } folder)
        {
            return null;
        }

        try
        {
            return new Holds(folder, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            folder.Dispose();
            return null;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    private void Own(string path, bool isLastReplaced = true)
    {
        if (_dataFolder is null)
        {
            if (isLastReplaced)
            {
                FileLinks.Replace(path);
            }
        }
        else
        {
            FileLinks.ReplaceBelow(_dataFolder, path, isLastReplaced);
        }
    }

    private sealed class Holds(params IDisposable[] holds) : IDisposable
    {
        public void Dispose() => Array.ForEach(holds, hold => hold.Dispose());
    }
}
