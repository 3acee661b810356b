/*
 * Carries the shelf's sales from a tap to an open slot. A tap on a locked slot becomes an offer if
 * the slot before it is open; the purchase message then spends the gems, unlocks the slot and
 * tells the views. When that was the last locked slot and the price list goes on, a new page
 * follows at once.
 */
namespace Verdimere.Board;

/// <summary>Shows the shelf with its board, and sells its slots one after the other.</summary>
public sealed class ResourceStorageController : BaseController
{
    public ResourceStorageController()
    {
        Subscribe<WindowOpenEvent>(OnWindowOpen);
        Subscribe<LockedStorageCellPressedMsg>(OnLockedStorageCellPressed);
        Subscribe<UnlockStorageCellMsg>(OnUnlockStorageCell);
    }

    private static void OnWindowOpen(WindowOpenEvent message)
    {
        if (message.Type == typeof(BoardWindow) && StorageHelper.IsBoardEligibleForStorage(Game.Player))
        {
            Game.Messenger.SendMessage(new SetStoragePageMsg());
        }
    }

    private static void OnLockedStorageCellPressed(LockedStorageCellPressedMsg message)
    {
        if (StorageHelper.FindBoardStorageCell(Game.Boards, message.BoardCellId, out var slot) && IsForSale(slot))
        {
            var price = StorageHelper.GetSlotPrice(slot.Position);
            Game.Messenger.SendMessage(new OpenStorageCellContextMenuMsg(slot.Id, slot.Position, price));
        }
    }

    /// <summary>The offer has checked the balance already.</summary>
    private static void OnUnlockStorageCell(UnlockStorageCellMsg message)
    {
        var shelf = Game.Boards.Current?.StorageData ?? throw new InvalidOperationException("The open board has no shelf.");
        var slot = shelf.StorageCells.FindById(message.Id) ?? throw new InvalidOperationException("Storage slot not found");
        Game.Player.HardCurrency.Spend(StorageHelper.GetSlotPrice(slot.Position), CurrencyActionSource.shelf_slot);
        // Unlocked before the message, because the shelf view reads Locked when it redraws.
        slot.Locked.Value = false;
        Game.Messenger.SendMessage(new PostUnlockStorageCellMsg(slot));
        if (StorageHelper.IsEligibleForNewStorageShelfPage(shelf))
        {
            StorageHelper.AddNewStoragePage(shelf);
            // The new page is counted already, so its index is the count less one: 2 pages give
            // index 1.
            Game.Messenger.SendMessage(new UnlockNewStorageShelfMsg(shelf, StorageHelper.GetStoragePageCount(shelf) - 1));
        }
    }

    /// <summary>
    /// The first slot has no previous one, so being locked is enough; slot 5 needs slot 4 to be
    /// open.
    /// </summary>
    private static bool IsForSale(StorageCellData slot) =>
        slot.Locked.Value && !(StorageHelper.FindPreviousBoardStorageCell(Game.Boards, slot, out var previous) && previous.Locked.Value);
}
