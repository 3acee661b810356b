namespace Verdimere.Board;

/// <summary>Every board that exists. Each is saved to a file of its own, apart from the player data.</summary>
public sealed class BoardsData : IPersistentData
{
    /// <summary>The board opened last; not saved.</summary>
    public StringReactiveProperty CurrentBoardTypeId { get; } = new();

    public ReactiveCollection<BoardData> Boards { get; } = [];

    /// <summary>The board opened last, or null before any was.</summary>
    public BoardData? Current => Find(CurrentBoardTypeId.Value);

    public BoardData? Find(string? boardId) => Boards.FirstOrDefault(board => board.TypeId == boardId);
}
