using System.Globalization;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>The save on disk, the last good copy of it, and the files put aside. It never writes over what it could not load.</summary>
public sealed class SaveStore(IFileSystem files, string root, ConfigManager sheets)
{
    public const string LastGoodFolder = "LastGood";
    public const string SetAsideFolder = "SetAside";

    private readonly SaveFolder _current = new(files, root);
    private readonly SaveFolder _lastGood = new(files, Path.Combine(root, LastGoodFolder));
    private bool _isSealed;

    public SavedGame Load()
    {
        Attempt(_current.Settle);
        var game = SavedGame.ReadFrom(_current, sheets);
        if (game.IsWhole)
        {
            KeepAsLastGood(game.Intact);
            return game;
        }

        if (SavedGame.ReadFrom(_lastGood, sheets) is { IsWhole: true } copy)
        {
            Log.Warning("The save is damaged or gone; going back to the last good copy.");
            SetAside();
            Write(copy.Intact);
            return copy;
        }

        if (!game.Damaged.Contains(SaveFileNames.Player))
        {
            // Losing one board is less than losing the garden.
            SetAside(() => game.Damaged);
        }
        else
        {
            SetAside();
            Game.Messenger.SendMessage(new NewPlayerDataMsg(PlayerDataHelper.GetPlayerUniqueId(), "", "damaged", root));
        }

        return game;
    }

    public bool Write(IReadOnlyList<SaveFile> save) => !_isSealed && Attempt(() => _current.Commit(save), save);

    public void KeepAsLastGood(IReadOnlyList<SaveFile> save) => Attempt(() => _lastGood.Commit(save), save);

    /// <summary>Moves the whole save to a folder of its own, out of the way of the next one.</summary>
    public void SetAside() => SetAside(_current.Names);

    /// <summary>Writes nothing more in this run.</summary>
    public void Seal() => _isSealed = true;

    public void Clear() => Attempt(() =>
    {
        // The copy goes first, or a kill in between would bring the garden back.
        _lastGood.Clear();
        _current.Clear();
    });

    public string? ReadRaw(string name)
    {
        string? text = null;
        Attempt(() => text = _current.Read(name), context: IOErrorMsg.Read);
        return text;
    }

    private static bool Attempt(Action action, IReadOnlyList<SaveFile>? save = null, string context = IOErrorMsg.Write)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Game.Messenger.SendMessage(new IOErrorMsg(context, "", error.ToString(), save?.Sum(file => file.Text.Length) ?? 0));
            Log.Error(error);
            return false;
        }
    }

    // The player's file moves first: a start that finds it gone knows that what is left is not a whole save.
    private void SetAside(Func<List<string>> names)
    {
        var moved = Attempt(() =>
        {
            _current.Settle();
            var folder = UnusedSetAsideFolder();
            foreach (var name in names())
            {
                files.CreateDirectory(folder);
                files.Move(_current.PathOf(name), Path.Combine(folder, name));
            }
        });

        if (!moved)
        {
            Log.Error("The old save could not be put aside, so nothing is saved until the next start.");
            Seal();
        }
    }

    private string UnusedSetAsideFolder() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(root, SetAsideFolder, number.ToString("000", CultureInfo.InvariantCulture)))
        .First(folder => files.ListFiles(folder).Count == 0);
}
