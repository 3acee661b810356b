namespace Verdimere.Data;

/// <summary>Keeps a second copy of the game off a save folder, where the two would write over each other.</summary>
public static class SaveLock
{
    public const string Refusal = "Verdimere is already running. Close the other window first.";

    private const string FileName = "Save.lock";

    /// <summary>The lock, held until it is disposed or the process ends; null if another copy holds it.</summary>
    public static IDisposable? TryAcquire(IFileSystem files, string folder)
    {
        files.CreateDirectory(folder);
        return files.TryLock(Path.Combine(folder, FileName));
    }
}
