namespace Verdimere.Board;

/// <summary>Puts a product that was tapped in the basket on a free cell of the open board.</summary>
public sealed class InventoryItemViewController : BaseController
{
    public InventoryItemViewController() => Subscribe<InventoryItemViewClickedMsg>(TakeOut);

    private static void TakeOut(InventoryItemViewClickedMsg message)
    {
        var inventory = Game.Player.Inventory;
        if (Game.Boards.Current is not { } board
            || ResourceHelper.Find(message.TypeId) is not { } config
            || InventoryHelper.GetInventoryAmount(inventory, message.TypeId).Value <= 0)
        {
            return;
        }

        if (BoardHelper.FindFreeRandomCell(board) is not { } cell)
        {
            Log.Warning("Hey your board was full");
            return;
        }

        InventoryHelper.SubtractFromInventory(inventory, message.TypeId, 1);
        var item = BoardHelper.CreateNewResourceData(config, cell.Position);
        board.Resources.Add(item);
        Game.Messenger.SendMessage(new InventorySpawnResourceMsg(message.ViewPosition, item.Position, item.Id, item.TypeId));
    }
}
