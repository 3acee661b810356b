using System.Globalization;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>The save on disk, the last good copy of it, and the files put aside. It never writes over what it could not load.</summary>
public sealed class SaveStore(IFileSystem files, string root, ConfigManager sheets)
{
    public const string LastGoodFolder = "LastGood";
    public const string SetAsideFolder = "SetAside";

    private readonly SaveFolder _current = new(files, root, () => UnusedSetAsideFolder(files, root));
    private readonly SaveFolder _lastGood = new(files, Path.Combine(root, LastGoodFolder), () => UnusedSetAsideFolder(files, root));
    private bool _isSealed;
    private FileFailure _lastCause;

    /// <summary>The version of the game, as it is written into the player's file; a save of a later one is never written over.</summary>
    public string? AppVersion { get; init; }

    /// <summary>Frees room on the disk, as the pictures' cache can, for a save that found the disk full; gives the bytes freed.</summary>
    public Func<long> MakeRoom { get; init; } = () => 0;

    /// <summary>Where the files of a garden went that could not be read, nor its copy, so that a new one began; null if none.</summary>
    public string? LostGardenFolder { get; private set; }

    /// <summary>Where a save of a newer version was kept as it lay, before this one went on with a copy of it; null if none.</summary>
    public string? NewerGardenFolder { get; private set; }

    /// <summary>The version that wrote a save that is newer than this one, whether or not it could be kept aside; null if none.</summary>
    public string? NewerGardenVersion { get; private set; }

    /// <summary>Why nothing is saved in this run, since what must be kept could not be put aside; null while saves go on.</summary>
    public FileFailure? HeldBackBy { get; private set; }

    /// <summary>Why the last good copy could not be kept, the first time it could not in this run; null while it could.</summary>
    public FileFailure? LastGoodFailure { get; private set; }

    /// <summary>The save if it is whole, else the copy if that is, else what can be rescued of either, else a blank game.</summary>
    public SavedGame Load()
    {
        // A link in place of the copy's folder would have the copy written, set aside and cleared elsewhere.
        Attempt(() => files.CreateDirectory(Path.Combine(root, LastGoodFolder)), context: IOErrorMsg.WriteCopy);
        Attempt(_current.Settle);
        var game = SavedGame.ReadFrom(_current, sheets);
        KeepAsideIfNewer(_current, "save", game.Player.Target.Version);
        KeepAsideIfNewer(_lastGood, "last good copy", SavedGame.VersionIn(ReadOrNull(_lastGood, SaveFileNames.Player)));
        if (game is { IsWhole: true, IsPastTutorial: true, Missing: [], Suspect: [], HasUnmadeBoard: false })
        {
            KeepAsLastGood(game.Intact);
            return game;
        }

        var copy = SavedGame.ReadFrom(_lastGood, sheets);

        // A save that parses but fails its checksum is loaded only when there is no sound copy as far on to go back to.
        if (game.Suspect.Count > 0 && copy is { IsWhole: true, Suspect: [] } && (copy.IsPastTutorial || !game.IsPastTutorial))
        {
            Log.Warning("The save does not match its checksum; going back to the last good copy.");
            SetAside(_current);
            Write(copy.Intact);
            return copy;
        }

        if (game.IsWhole && !game.HasLostPartOf(copy))
        {
            KeepAsLastGood(game.Intact);
            return game;
        }

        if (copy.IsWhole || (copy.HasPlayer && !game.HasPlayer))
        {
            Log.Warning("The save is damaged or gone; going back to the last good copy.");
            SetAside(_current);
            Write(copy.Intact);
            return copy;
        }

        // A later start would write over the copy, which may still hold what the save has lost.
        SetAside(_lastGood);
        if (game.Damaged.Contains(SaveFileNames.Player))
        {
            LostGardenFolder = SetAside(_current);
            Game.Messenger.SendMessage(new NewPlayerDataMsg(PlayerDataHelper.GetPlayerUniqueId(), "", "damaged", root));
        }
        else
        {
            // Losing one board is less than losing the garden.
            SetAside(_current, only: game.Damaged);
        }

        return game;
    }

    public bool Write(IReadOnlyList<SaveFile> save) => Attempt(() => Commit(_current, save), save);

    public void KeepAsLastGood(IReadOnlyList<SaveFile> save)
    {
        // A run that cannot read the sheet of boards has only the player, who would not match the boards in the copy.
        if (save.Any(file => file.Name != SaveFileNames.Player) && !Attempt(() => Commit(_lastGood, save), save, IOErrorMsg.WriteCopy)
            && !_isSealed)
        {
            if (LastGoodFailure is null)
            {
                Game.Messenger.SendMessage(new LastGoodFailedMsg(_lastCause));
            }

            LastGoodFailure ??= _lastCause;
        }
    }

    /// <summary>Makes room for a new game: the save moves to a folder of its own, and its copy, which would bring it back, goes.</summary>
    public void SetAside()
    {
        SetAside(_current);
        if (!_isSealed)
        {
            Attempt(_lastGood.Clear);
        }
    }

    public void Clear() => Attempt(() =>
    {
        // A garden that could not be put aside, or kept aside as a newer version's, is the only one left.
        if (_isSealed)
        {
            throw new SavesHeldBackException(HeldBackBy ?? FileFailure.Other, "The old save could not be put aside, so it is not cleared either.");
        }

        // The copy goes first, or a kill in between would bring the garden back.
        _lastGood.Clear();
        _current.Clear();
    });

    /// <summary>The file as it lies on disk, read a second time if the first gave nothing; null if it is missing or empty.</summary>
    public string? ReadRaw(string name)
    {
        string? text = null;
        Attempt(() => text = _current.Read(name) is { Length: > 0 } first ? first : _current.Read(name), context: IOErrorMsg.Read);
        if (text is not { Length: > 0 })
        {
            return null;
        }

        if (name == SaveFileNames.Player && !SavedGame.HasVersionMark(text))
        {
            Game.Messenger.SendMessage(new IOErrorMsg(IOErrorMsg.Corruption, "", text, text.Length));
        }

        return text;
    }

    private static string? ReadOrNull(SaveFolder folder, string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return null;
        }
    }

    // Only numbers and points, as this game writes its version; a pre-release mark or a prefix is no version that it knows.
    private static Version? Parse(string? version) =>
        version is { Length: > 0 } && version.All(c => char.IsAsciiDigit(c) || c == '.') && Version.TryParse(version, out var parsed)
            ? new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0), Math.Max(parsed.Revision, 0))
            : null;

    // A newer version's save holds what this one cannot read, and this one's next save would write it over without that.
    // So it is copied aside, as it lies, before anything is written; if that fails, nothing is saved in this run.
    // A version that this one cannot read at all may be any later one, and counts as newer.
    private void KeepAsideIfNewer(SaveFolder folder, string what, string? version)
    {
        var saved = Parse(version);
        if (string.IsNullOrEmpty(version) || Parse(AppVersion) is not { } own || (saved is not null && saved <= own))
        {
            return;
        }

        var aside = UnusedSetAsideFolder(files, root);
        var isKept = Attempt(() =>
        {
            files.CreateDirectory(aside);
            foreach (var name in folder.Names())
            {
                if (folder.Read(name) is { } text)
                {
                    files.WriteAllText(Path.Combine(aside, name), text);
                }
            }
        });
        Log.Warning($"The {what} is of version {LogText.Quote(version!)}, newer than this one ({AppVersion}); " +
            (isKept ? $"it is kept as it was in {LogText.Visible(aside)}." : "it could not be copied aside, so it stays as it was."));
        if (!isKept)
        {
            HoldBack(aside);
            RemovePartOf(aside);
        }

        if (NewerGardenVersion is null)
        {
            (NewerGardenFolder, NewerGardenVersion) = (isKept ? aside : null, saved?.ToString(saved.Revision > 0 ? 4 : 3) ?? version);
        }
    }

    // A copy cut short, as by a full disk, would look like the garden to a player who opens the folder; the place was free before.
    private void RemovePartOf(string aside)
    {
        try
        {
            files.DeleteDirectory(aside);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"What was copied of it to {LogText.Visible(aside)} could not be removed: {error.Message}");
        }
    }

    private bool Attempt(Action action, IReadOnlyList<SaveFile>? save = null, string context = IOErrorMsg.Write)
    {
        try
        {
            action();
            if (save is not null && context == IOErrorMsg.Write)
            {
                Game.Messenger.SendMessage(new SaveWrittenMsg());
            }

            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            _lastCause = (error as SavesHeldBackException)?.Cause ?? error.CauseOf();
            Game.Messenger.SendMessage(
                new IOErrorMsg(context, "", error.ToString(), save?.Sum(file => file.Text.Length) ?? 0, _lastCause, error is SavesHeldBackException));
            Log.Error(error);
            return false;
        }
    }

    private void Commit(SaveFolder folder, IReadOnlyList<SaveFile> save)
    {
        if (_isSealed)
        {
            throw new SavesHeldBackException(HeldBackBy ?? FileFailure.Other, "The old save could not be put aside, so nothing is saved in this run.");
        }

        try
        {
            folder.Commit(save);
        }
        catch (Exception full) when (full.IsForWantOfRoom())
        {
            if (MakeRoom() == 0)
            {
                throw;
            }

            Log.Warning("The disk was full; the save is tried again in the room that the pictures' cache gave back.");
            folder.Commit(save);
        }
    }

    // The player's file moves first: a start that finds it gone knows that what is left is not a whole save.
    /// <returns>The folder that the files went to.</returns>
    private string? SetAside(SaveFolder folder, List<string>? only = null)
    {
        string? aside = null;
        if (!Attempt(() =>
        {
            folder.Settle();
            aside = UnusedSetAsideFolder(files, root);
            foreach (var name in only ?? folder.Names())
            {
                files.CreateDirectory(aside);
                files.Move(folder.PathOf(name), Path.Combine(aside, name));
            }
        }))
        {
            HoldBack(aside ?? Path.Combine(root, SetAsideFolder));
        }

        return aside;
    }

    // What could not be put aside is the only copy of what it holds, so no save may write over it in this run; and as the next
    // start would meet the same fault, the log says how to mend it.
    private void HoldBack(string aside)
    {
        _isSealed = true;
        HeldBackBy ??= _lastCause;
        Log.Warning($"Nothing is saved in this run, so that what could not be put aside is kept as it is. {Remedy(_lastCause, aside)}");
    }

    private string Remedy(FileFailure cause, string aside) => cause switch
    {
        FileFailure.NoRoom => "Make room on the disk, then start the game again.",
        FileFailure.NotAllowed => $"Let the game write to {LogText.Visible(aside)} (or to {LogText.Visible(Path.GetDirectoryName(aside))}), then start it again.",
        FileFailure.InTheWay => $"Move what stands in the way at {LogText.Visible(aside)} (or on its path), then start the game again.",
        FileFailure.TooLong => "Start the game with a data folder of a shorter path.",
        _ => $"Mend what the error above says of {LogText.Visible(root)}, then start the game again.",
    };

    // Whatever stands in a place, a file, a link or an empty folder, is the player's or an earlier start's, and is left as it is.
    private static string UnusedSetAsideFolder(IFileSystem files, string root) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(root, SetAsideFolder, number.ToString("000", CultureInfo.InvariantCulture)))
        .First(folder => !files.Exists(folder));
}
