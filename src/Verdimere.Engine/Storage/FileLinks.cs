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

    /// <summary>
    /// Replaces every link on the way down from a folder to a path in it: a folder that was a link becomes an empty folder of its
    /// own. The folder itself, and all above it, are followed. A path outside the folder has only its own link replaced.
    /// </summary>
    /// <param name="folder">A full path.</param>
    /// <param name="isLastReplaced">Whether a link at the path itself goes too, or only those above it.</param>
    public static void ReplaceBelow(string folder, string path, bool isLastReplaced = true)
    {
        path = Path.GetFullPath(path);
        var steps = Path.GetRelativePath(folder, path);
        if (steps == "." || steps == ".." || steps.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(steps))
        {
            if (isLastReplaced && steps != ".")
            {
                Replace(path);
            }

            return;
        }

        var names = steps.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var at = folder;
        for (var step = 0; step < names.Length; step++)
        {
            at = Path.Combine(at, names[step]);
            if (step == names.Length - 1)
            {
                if (isLastReplaced)
                {
                    Replace(at);
                }
            }
            else if (new FileInfo(at).LinkTarget is not null)
            {
                Replace(at);
                Directory.CreateDirectory(at);
            }
        }
    }
}
