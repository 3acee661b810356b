namespace Verdimere.Engine;

/// <summary>Keeps what the game writes in the game's own folder: a link where it writes is taken away, not followed.</summary>
public static class FileLinks
{
    /// <summary>Removes the link at the path, if there is one, so that what is written next is a file or folder of its own.</summary>
    public static void Replace(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget is null)
        {
            return;
        }

        Log.Warning($"{Path.GetFileName(path)} was a link to {LogText.Quote(link.LinkTarget)}; the game writes a file of its own in its place.");
        if (Directory.Exists(path))
        {
            Directory.Delete(path);
        }
        else
        {
            link.Delete();
        }
    }
}
