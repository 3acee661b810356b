/*
 * Moves one piece of the tapped product from the basket to a random free cell of the open board,
 * then announces the new item with the place it came from.
 */
namespace Verdimere.Board;

/// <summary>Puts a product that was tapped in the basket on a free cell of the open board.</summary>
public sealed class InventoryItemViewController : BaseController
{
    public InventoryItemViewController() => Subscribe<InventoryItemViewClickedMsg>(TakeOut);

    private static void TakeOut(InventoryItemViewClickedMsg message)
    {
        var inventory = Game.Player.Inventory;
        var board = Game.Boards.Current ?? throw new InvalidOperationException("No board is open.");
        var config = ResourceHelper.Find(message.TypeId) ?? throw new InvalidOperationException($"No resource row: {message.TypeId}");
        // Looked for before anything is taken, so a full board leaves the basket unchanged.
        if (BoardHelper.FindFreeRandomCell(board) is not { } cell)
        {
            Log.Warning("Hey your board was full");
            return;
        }

        InventoryHelper.SubtractFromInventory(inventory, message.TypeId, 1);
        var item = BoardHelper.CreateNewResourceData(config, cell.Position);
        board.Resources.Add(item);
        // Sent once the item is on the board, so that a listener can find it there by its id.
        Game.Messenger.SendMessage(new InventorySpawnResourceMsg(message.ViewPosition, item.Position, item.Id, item.TypeId));
    }
}
