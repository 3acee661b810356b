using System.Text;

namespace Verdimere.Engine;

/// <summary>The real disk.</summary>
/// <param name="flushToDisk">Off only where nothing needs to survive a power cut, as in tests.</param>
public sealed class DiskFileSystem(bool flushToDisk = true) : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path);

    public void WriteAllText(string path, string text)
    {
        FileLinks.Replace(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk);
    }

    public void AppendAllText(string path, string text)
    {
        FileLinks.Replace(path);
        File.AppendAllText(path, text);
    }

    public void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        if (flushToDisk)
        {
            FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(to))!);
        }
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void CreateDirectory(string path)
    {
        FileLinks.Replace(path);
        Directory.CreateDirectory(path);
    }

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    public IReadOnlyList<string> ListFiles(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    public IDisposable? TryLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
