using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Verdimere.Board;

namespace Verdimere.Data;

/// <summary>The player's record and the boards, as one reading of a folder gave them.</summary>
public sealed class SavedGame(ConfigManager sheets)
{
    private const string VersionMark = "Version";

    public PlayerDataWrapper Player { get; } = new();

    public BoardsDataWrapper Boards { get; } = new(sheets);

    /// <summary>The files that were read well, with their texts as they lie on disk, less the checksum.</summary>
    public List<SaveFile> Intact { get; } = [];

    /// <summary>The names of the files that are there but empty, unreadable or unparsable.</summary>
    public List<string> Damaged { get; } = [];

    /// <summary>The names of the files that were read, but no longer match their checksum.</summary>
    public List<string> Suspect { get; } = [];

    /// <summary>The names of the files that are not there: lost, or of a board that the sheet has gained since.</summary>
    public List<string> Missing { get; } = [];

    /// <summary>Whether there is a player whom the game once saved.</summary>
    public bool HasPlayer => !string.IsNullOrEmpty(Player.Target.Version);

    public bool IsWhole => HasPlayer && Damaged.Count == 0;

    public bool IsPastTutorial => Player.Target.Funnel.FinishedTutorial.Value;

    /// <summary>Whether a board of the sheet has not been made yet, or has lost what it was.</summary>
    public bool HasUnmadeBoard => Intact.Exists(file => BoardsDataWrapper.IsNoBoard(file.Text));

    /// <summary>Whether the text has the member that every player file the game writes has; one without it is damaged.</summary>
    public static bool HasVersionMark(string text) => text.Contains(VersionMark, StringComparison.Ordinal);

    /// <summary>The version that wrote a player's file, as it stands in the text; null if the text does not say.</summary>
    public static string? VersionIn(string? text)
    {
        try
        {
            return text is null ? null : (JToken.Parse(SaveChecksum.Open(text).Text) as JObject)?[VersionMark]?.Value<string>();
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidCastException or FormatException)
        {
            return null;
        }
    }

    public static SavedGame ReadFrom(SaveFolder folder, ConfigManager sheets)
    {
        var game = new SavedGame(sheets);
        game.Read(folder, game.Player);
        game.Read(folder, game.Boards);
        return game;
    }

    /// <summary>
    /// Whether an earlier save of this garden has something that no playing takes away: a file, the tutorial's end, or, once past
    /// the tutorial, a board that has been made. Only the tutorial's restart unmakes boards, and it keeps the copy.
    /// </summary>
    public bool HasLostPartOf(SavedGame earlier) =>
        earlier.Intact.Exists(file => Missing.Contains(file.Name) || (earlier.IsPastTutorial && HasUnmade(file)))
        || (earlier.IsPastTutorial && !IsPastTutorial);

    private bool HasUnmade(SaveFile earlier) =>
        !BoardsDataWrapper.IsNoBoard(earlier.Text)
        && Intact.Exists(file => file.Name == earlier.Name && BoardsDataWrapper.IsNoBoard(file.Text));

    public List<SaveFile> Serialize() => [.. Player.Serialize(), .. Boards.Serialize()];

    private static void Report(string context, string details, int size = 0) =>
        Game.Messenger.SendMessage(new IOErrorMsg(context, "", details, size));

    private static string? ReadWithRetry(SaveFolder folder, string name)
    {
        try
        {
            return folder.Read(name) is { Length: > 0 } text ? text : folder.Read(name);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return folder.Read(name);
        }
    }

    private void Read<T>(SaveFolder folder, PersistentDataWrapper<T> wrapper)
        where T : class, IPersistentData, new()
    {
        foreach (var name in wrapper.FileNames)
        {
            try
            {
                Take(name, ReadWithRetry(folder, name), wrapper.Populate);
            }
            catch (Exception error)
            {
                Damaged.Add(name);
                Log.Error($"Could not load {name}.", error);
                Report(IOErrorMsg.Read, error.ToString());
            }
        }
    }

    private void Take(string name, string? text, Action<string> populate)
    {
        if (text is null)
        {
            Missing.Add(name);
            return;
        }

        if (text.Length == 0)
        {
            Damaged.Add(name);
            return;
        }

        if (name == SaveFileNames.Player && !HasVersionMark(text))
        {
            Report(IOErrorMsg.Corruption, text, text.Length);
        }

        (text, var isSound) = SaveChecksum.Open(text);
        if (isSound == false)
        {
            Log.Warning($"{name} does not match its checksum.");
            Suspect.Add(name);
        }

        populate(ApplyBruteDataReplacement(text));
        Intact.Add(new SaveFile(name, text));
    }

    private string ApplyBruteDataReplacement(string text) => sheets.TryGetConfig<DataReplacementsConfig>(out var sheet)
        ? sheet.DataReplacements
            .Where(row => row.OldValue.Length > 0)
            .Aggregate(text, (replaced, row) => replaced.Replace(row.OldValue, row.NewValue, StringComparison.Ordinal))
        : text;
}
