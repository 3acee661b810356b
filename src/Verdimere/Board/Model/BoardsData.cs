namespace Verdimere.Board;

/// <summary>Every board that exists. Each is saved to a file of its own, apart from the player data.</summary>
public sealed class BoardsData : IPersistentData
{
    /// <summary>Whoever leaves a board half changed for an animation finishes the change on this call.</summary>
    public event Action? Settling;

    /// <summary>The board opened last; not saved.</summary>
    public StringReactiveProperty CurrentBoardTypeId { get; } = new();

    public ReactiveCollection<BoardData> Boards { get; } = [];

    /// <summary>The board opened last, or null before any was.</summary>
    public BoardData? Current => Find(CurrentBoardTypeId.Value);

    public BoardData? Find(string? boardId) => Boards.FindByTypeId(boardId);

    /// <summary>Finishes any merge or sale that is still being shown; called before the boards are saved, left or paid from.</summary>
    public void Settle() => Settling?.Invoke();
}
