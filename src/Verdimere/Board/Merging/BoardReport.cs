namespace Verdimere.Board;

/// <summary>Sums up, for analytics, the state in which the player leaves a board.</summary>
public static class BoardReport
{
    public static ReportBoardMergeablesDataMsg Of(BoardData board, PlayerData player) => new(
        board.TypeId,
        MergeablePairs: board.Resources.GroupBy(item => item.TypeId).Sum(CountPairs),
        FullPercent: BoardHelper.Field(board).Count() * 100 / board.FieldData.Cells.Count,
        player.Progression.Level,
        AvailableSlots: board.StorageData is null ? 0 : StorageHelper.GetAvailableSlots(player, board.StorageData),
        FilledSlots: board.StorageData is null ? 0 : StorageHelper.GetFilledSlots(board.StorageData));

    // Each dusty item needs a clean one to be dragged onto it.
    private static int CountPairs(IEnumerable<BoardResourceData> alike)
    {
        var clean = alike.Count(item => !item.IsDusty.Value);
        var dusty = alike.Count(item => item.IsDusty.Value);
        return (clean + Math.Min(dusty, clean)) / 2;
    }
}
