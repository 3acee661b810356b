using Newtonsoft.Json;

namespace Verdimere.Board;

/// <summary>Keeps each board of the sheet in a file of its own; one that does not exist yet is written as null.</summary>
public sealed class BoardsDataWrapper(ConfigManager sheets) : PersistentDataWrapper<BoardsData>
{
    private const string NoBoard = "null";

    private List<string>? _boardIds;

    public override IEnumerable<string> FileNames => BoardIds.Select(SaveFileNames.Board);

    // Fixed at the load: a board whose file was never read must not be written over.
    private List<string> BoardIds =>
        _boardIds ??= sheets.TryGetConfig<BoardsConfig>(out var sheet) ? sheet.Boards.ConvertAll(row => row.BoardId) : [];

    public override IEnumerable<SaveFile> Serialize() =>
        BoardIds.Select(id => new SaveFile(SaveFileNames.Board(id), GameJson.Write(Target.Find(id))));

    /// <summary>Whether a board's file says that the board has not been made yet.</summary>
    public static bool IsNoBoard(string json) => json.Trim() == NoBoard;

    public override void Populate(string json)
    {
        if (IsNoBoard(json))
        {
            return;
        }

        var board = GameJson.Read<BoardData>(json);
        if (board is null || !BoardIds.Contains(board.TypeId) || !board.FieldData.IsWhole())
        {
            throw new JsonSerializationException("The file holds no board.");
        }

        if (Target.Find(board.TypeId) is { } earlier)
        {
            Target.Boards.Remove(earlier);
        }

        Target.Boards.Add(board);
    }
}
