/*
 * Damages one file, or a save together with its copy, in a played data folder, runs the game on
 * the result and throws if the game is unplayable or loses what it had to keep. The constructor
 * draws folder, harm and target from the seeded random and fills _files; Play writes those files
 * out, starts the game, plays a little and quits. Only then is the folder compared with _files,
 * which still hold what the game was given. Tour goes on drawing from the same random, so adding
 * or moving a draw changes what a seed replays.
 */
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>One start on a folder with a damaged file. Everything about it follows from its seed.</summary>
public sealed class DamageCase
{
    private readonly PlayedFolder _played;
    private readonly Dictionary<string, byte[]> _files;
    private readonly Random _random;
    private readonly Harm _harm;
    private readonly List<string> _harmed = [];
    private readonly bool _hasWholeSave = true;

    public DamageCase(IReadOnlyList<PlayedFolder> folders, int seed)
    {
        _random = Chance.From(seed);
        _played = folders.PickOne(_random);
        // The dictionary is new, but its byte arrays are the played folder's own, which other
        // cases may be given too. Replace an entry, as Spoil does; don't write into an array.
        _files = new(_played.Files);
        _harm = Harm.All.PickOne(_random);
        var saveFile = _random.OneIn(2) ? SaveFileNames.Player : _files.Keys.Where(SaveFileNames.IsSaveFile).ToList().PickOne(_random);
        // The first arm that matches wins: 0 to 2 harm a save, 3 and 4 also drop the copies, 5
        // harms the copy as well, 6 takes the preferences and 7 to 9 a cached sheet. _hasWholeSave
        // turns false where no untouched save or copy is left, since the garden may then be lost.
        switch (_random.Next(10))
        {
            case < 3:
                Target = "save";
                Spoil(saveFile);
                break;
            case < 5:
                (Target, _hasWholeSave) = ("save without a copy", false);
                _files = _files.Where(file => Path.GetDirectoryName(file.Key) != SaveStore.LastGoodFolder).ToDictionary();
                Spoil(saveFile);
                break;
            case < 6:
                (Target, _hasWholeSave) = ("save and copy", false);
                Spoil(saveFile);
                // The same harm, but drawn anew: the save may be cut to 10 bytes and its copy to
                // 500.
                Spoil(Path.Combine(SaveStore.LastGoodFolder, saveFile));
                break;
            case < 7:
                Target = "preferences";
                Spoil(Preferences.FileName);
                break;
            default:
                Target = "cached sheet";
                Spoil(_files.Keys.Where(name => Path.GetDirectoryName(name) == SheetCache.FolderIn("")).ToList().PickOne(_random));
                break;
        }
    }

    public string Target { get; }

    public string Kind => $"{Target}, {_harm.Name}";

    /// <summary>What was done to which file.</summary>
    public List<string> Story { get; } = [];

    /// <returns>What became of the garden.</returns>
    /// <exception cref="DriverException">The game was not playable, or lost what it should have kept.</exception>
    public string Play()
    {
        using var game = GameDriver.Prepare(options: PlayedFolder.Options);
        PlayedFolder.Write(game.Folder, _files);
        game.ReadSettings();
        // A harmed file that still parses, such as one with a bit flipped inside a string value,
        // is left out, since the game may load it and rightly save over it.
        var unreadable = _harmed.Where(name => SaveFileNames.IsSaveFile(Path.GetFileName(name)) && !CanBeRead(name)).ToList();
        game.Launch();
        game.Step();

        // The load reports the damage as errors, and so does the garden for a plant that it keeps without knowing it.
        Game.Messenger.Subscribe<ValidatePlayerDataFinishedMsg>(_ => game.IgnoreErrors());
        game.FinishLoading();
        game.Excuse("Can't find plant config id");
        var isNewGame = !Game.Player.Funnel.FinishedTutorial.Value;
        // Boards are counted in the undamaged files, so a board counts as lost even if its own
        // file is the one that was harmed.
        if (_hasWholeSave && (isNewGame || Game.Boards.Boards.Count < BoardsIn(_played.Files)))
        {
            throw game.Failure("There was a whole save, but the garden or a board is lost.");
        }

        if (isNewGame)
        {
            game.FollowGuidanceUntil(game.IsOpen<BoardWindow>);
        }
        else
        {
            Tour(game);
        }

        // Quitting comes before the check, so that what the game writes on its way out is judged
        // too.
        game.Quit();
        CheckNothingIsWrittenOver(game, unreadable, isNewGame);
        return isNewGame ? "a new game, the old files aside"
            : Directory.Exists(Path.Combine(game.Folder, SaveStore.SetAsideFolder)) ? "the garden, with damaged files aside"
            : "the garden, with nothing to put aside";
    }

    /// <summary>
    /// A file that holds null is no board, hence the look at the first byte. That needs files that
    /// are not empty, so pass the played ones and not the harmed ones.
    /// </summary>
    private static int BoardsIn(IReadOnlyDictionary<string, byte[]> files) =>
        files.Count(file => file.Key != SaveFileNames.Player && SaveFileNames.IsSaveFile(file.Key) && file.Value[0] == '{');

    private void Tour(GameDriver game)
    {
        game.ComeToRest();
        game.OpenMarket();
        game.ComeToRest();
        var open = Game.Boards.Boards.Select(board => board.TypeId).Where(id => !BoardHelper.IsBoardLock(Game.Player, id, false)).ToList();
        // Prefers a board whose own file was harmed, as opening it is the likeliest way to show
        // trouble.
        game.OpenBoard(open.Find(id => _harmed.Contains(SaveFileNames.Board(id))) ?? open.PickOne(_random));
        game.ComeToRest();
    }

    /// <summary>
    /// Looks for contents, not names: a file may be moved, but its bytes must survive somewhere in
    /// the folder. After a new game this holds for the save files it was given, readable or not;
    /// otherwise only for unreadable ones. An unreadable copy counts only if the save is unreadable
    /// too.
    /// </summary>
    private void CheckNothingIsWrittenOver(GameDriver game, List<string> unreadable, bool isNewGame)
    {
        var wholeGarden = isNewGame ? _files.Keys.Where(SaveFileNames.IsSaveFile) : [];
        var left = PlayedFolder.Read(game.Folder).Values;

        // A copy that was never needed is only a copy.
        var precious = unreadable.Where(name => SaveFileNames.IsSaveFile(name) || unreadable.Count > 1).Concat(wholeGarden);
        if (precious.FirstOrDefault(name => !left.Any(bytes => bytes.AsSpan().SequenceEqual(_files[name]))) is { } lost)
        {
            throw game.Failure($"The game has written over {lost}.");
        }
    }

    /// <summary>
    /// A board's file may hold null and still count as read; the player's may not. Invalid UTF-8
    /// does not throw, as decoding replaces it, so the JSON alone decides.
    /// </summary>
    private bool CanBeRead(string name)
    {
        var text = System.Text.Encoding.UTF8.GetString(_files[name]);
        try
        {
            return Path.GetFileName(name) == SaveFileNames.Player
                ? GameJson.Read<PlayerData>(text) is not null
                : text == "null" || GameJson.Read<BoardData>(text) is not null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private void Spoil(string name)
    {
        (_files[name], var detail) = _harm.Apply(_files[name], _random);
        _harmed.Add(name);
        Story.Add($"{name} {_harm.Name} {detail}");
    }
}
