/*
 * Holds the shelf's rules for the controllers and views, and grows its data page by page. One
 * board type has a shelf; it starts with a single page. Slots are counted over the whole shelf,
 * not per page, and that index picks the price and tells which slot comes before another. The
 * player's level decides whether the shelf shows, not whether its data exists.
 */
using System.Diagnostics.CodeAnalysis;
using Verdimere.Garden;

namespace Verdimere.Board;

/// <summary>The rules of the shelf: who has one, how it grows and what its slots cost.</summary>
public static class StorageHelper
{
    public const int SlotsPerPage = 12;

    /// <summary>
    /// Compared with board type ids as text, so renaming the enum member would cut the shelf off
    /// from its board.
    /// </summary>
    private const string ShelfBoardId = nameof(PoEType.nursery);

    public static IEnumerable<BoardData> GetEligibleForStorageBoards(BoardsData boardsData) =>
        boardsData.Boards.Where(board => board.TypeId == ShelfBoardId);

    public static bool IsEligibleForNewStorage(BoardData board) => board.StorageData is null;

    public static StorageData CreateNewStorageData(BoardData board)
    {
        var storage = new StorageData { Id = board.Id };
        AddNewStoragePage(storage);
        return storage;
    }

    public static void AddNewStoragePage(StorageData storage)
    {
        // The count before adding is the new page's index: with 12 slots there, page is 1 and the
        // loop makes slots 12 to 23. A slot whose price is 0 starts open.
        var page = GetStoragePageCount(storage);
        for (var slot = page * SlotsPerPage; slot < (page + 1) * SlotsPerPage; slot++)
        {
            var position = new GridPoint(page, slot);
            storage.StorageCells.Add(new StorageCellData
            {
                Id = Game.IdGenerator.TakeOne,
                Position = position,
                CellSpace = CellSpace.Storage,
                Locked = new(GetSlotPrice(position) > 0),
            });
        }
    }

    /// <summary>
    /// Slots are added a whole page at a time, so the division leaves no rest.
    /// </summary>
    public static int GetStoragePageCount(StorageData storage) => storage.StorageCells.Count / SlotsPerPage;

    public static int StorageSlotIndex(GridPoint position) => position.Y;

    public static int StorageShelfIndex(GridPoint position) => position.X;

    /// <summary>In gems; the price list holds a price for every slot that the shelf can have.</summary>
    public static int GetSlotPrice(GridPoint position) => Game.Constants.STORAGE_SLOT_COSTS[StorageSlotIndex(position)];

    public static bool FindBoardStorageCell(BoardsData boardsData, int slotId, [NotNullWhen(true)] out StorageCellData? slot)
    {
        slot = AllSlots(boardsData).FirstOrDefault(cell => cell.Id == slotId);
        return slot is not null;
    }

    public static bool FindPreviousBoardStorageCell(
        BoardsData boardsData, StorageCellData slot, [NotNullWhen(true)] out StorageCellData? previous)
    {
        // Slot 12, the first of page 1, follows slot 11 of page 0; slot 0 looks for -1 and finds
        // nothing.
        previous = AllSlots(boardsData).FirstOrDefault(cell => StorageSlotIndex(cell.Position) == StorageSlotIndex(slot.Position) - 1);
        return previous is not null;
    }

    /// <summary>
    /// With 36 prices, a shelf of 24 open slots may grow and one of 36 may not.
    /// </summary>
    public static bool IsEligibleForNewStorageShelfPage(StorageData storage) =>
        storage.StorageCells.Count < Game.Constants.STORAGE_SLOT_COSTS.Length && !storage.StorageCells.Any(cell => cell.Locked.Value);

    /// <summary>
    /// Below the shelf's level the count is 0, even if slots are open.
    /// </summary>
    public static int GetAvailableSlots(PlayerData playerData, StorageData storage) =>
        HasReachedShelfLevel(playerData) ? storage.StorageCells.Count(cell => !cell.Locked.Value) : 0;

    public static int GetFilledSlots(StorageData storage) => storage.Resources.Count;

    /// <summary>Whether the open board shows its shelf.</summary>
    public static bool IsBoardEligibleForStorage(PlayerData playerData) =>
        Game.Boards.CurrentBoardTypeId.Value == ShelfBoardId && HasReachedShelfLevel(playerData);

    /// <summary>Whether the boards show their basket button.</summary>
    public static bool IsEligibleForInventory(PlayerData playerData) =>
        playerData.Progression.Level >= Game.Constants.SHOW_BUTTON_LVL_BASKET_BOARD;

    private static bool HasReachedShelfLevel(PlayerData playerData) =>
        playerData.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_STORAGE;

    /// <summary>
    /// A board without a shelf adds no slots.
    /// </summary>
    private static IEnumerable<StorageCellData> AllSlots(BoardsData boardsData) =>
        boardsData.Boards.SelectMany(board => board.StorageData?.StorageCells ?? []);
}
