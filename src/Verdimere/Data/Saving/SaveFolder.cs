namespace Verdimere.Data;

public readonly record struct SaveFile(string Name, string Text);

/// <summary>A folder of save files that change all together or not at all, whenever the process is killed or the disk fails.</summary>
/// <remarks>
/// A save first writes every file under a temporary name, then an empty marker, and only then renames the files.
/// Without the marker, temporary files are leftovers. With it, they are the save, and the renaming is taken up again,
/// but only for files that are whole: a damaged one never replaces its file, and goes to the folder that
/// <paramref name="setAsidePlace"/> names.
/// </remarks>
public sealed class SaveFolder(IFileSystem files, string path, Func<string>? setAsidePlace = null)
{
    public const string CommitMarker = "Save.commit";
    public const string TempSuffix = "Temp";

    private bool IsHalfRenamed => files.FileExists(PathOf(CommitMarker));

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>The save files that are there, the player's first.</summary>
    public List<string> Names() => [.. NamesEndingIn("")];

    /// <summary>The file's text as of the last save that was committed, or null if there is no such file.</summary>
    public string? Read(string name)
    {
        var temp = PathOf(name + TempSuffix);
        var file = IsHalfRenamed && files.FileExists(temp) ? temp : PathOf(name);
        return files.FileExists(file) ? files.ReadAllText(file) : null;
    }

    public void Commit(IReadOnlyList<SaveFile> save)
    {
        files.CreateDirectory(path);
        Settle();
        files.WriteAllTexts([.. save.Select(file => (PathOf(file.Name + TempSuffix), SaveChecksum.Seal(file.Text)))]);
        files.WriteAllText(PathOf(CommitMarker), "");
        Settle(verify: false);
    }

    /// <summary>Finishes a save that was committed, and drops the leftovers of one that was not.</summary>
    public void Settle() => Settle(verify: true);

    private void Settle(bool verify)
    {
        var isCommitted = IsHalfRenamed;
        foreach (var name in NamesEndingIn(TempSuffix).ToList())
        {
            if (!isCommitted)
            {
                files.Delete(PathOf(name));
            }
            else if (!verify || SaveChecksum.IsIntact(files.ReadAllText(PathOf(name))))
            {
                files.Move(PathOf(name), PathOf(name[..^TempSuffix.Length]), isFlushed: false);
            }
            else
            {
                SetAside(name);
            }
        }

        if (isCommitted)
        {
            // One flush makes all the renames last, a frame's worth of waiting for the disk less than one for each. Until it is
            // done the marker stays, and whatever a power cut undid is renamed again at the next start.
            files.FlushFolder(path);
            files.Delete(PathOf(CommitMarker));
        }
    }

    public void Clear()
    {
        foreach (var name in NamesEndingIn(TempSuffix).Concat(Names()).Append(CommitMarker).ToList())
        {
            files.Delete(PathOf(name));
        }
    }

    private void SetAside(string name)
    {
        Log.Warning($"The saved file {name} is damaged; it is put aside and the file before it is kept.");
        if (setAsidePlace?.Invoke() is not { } aside)
        {
            files.Delete(PathOf(name));
            return;
        }

        files.CreateDirectory(aside);
        files.Move(PathOf(name), Path.Combine(aside, name));
    }

    private IEnumerable<string> NamesEndingIn(string suffix) => files.ListFiles(path)
        .Select(file => Path.GetFileName(file))
        .Where(name => name.EndsWith(suffix, StringComparison.Ordinal) && SaveFileNames.IsSaveFile(name[..^suffix.Length]))
        .OrderByDescending(name => name, StringComparer.Ordinal);
}
