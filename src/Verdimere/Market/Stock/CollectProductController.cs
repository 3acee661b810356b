/*
 * Finds the board through the product's chain and moves one matching item from there into the
 * player's inventory.
 */
using Verdimere.Board;

namespace Verdimere.Market;

/// <summary>Moves one clean, visible item from its board to the basket.</summary>
public sealed class CollectProductController : BaseController
{
    public CollectProductController() => Subscribe<CollectProductMsg>(message => Collect(message.TypeId));

    private static void Collect(string productId)
    {
        var items = Game.Boards.Find(ResourceHelper.FindChain(productId)?.BoardId)?.Resources;
        // Items is null when no board was found. Then, or when no item matches, the inventory
        // stays as it is.
        if (items?.FirstOrDefault(item => item.TypeId == productId && !item.IsDusty.Value && !item.Hidden.Value) is not { } collected)
        {
            return;
        }

        items.Remove(collected);
        InventoryHelper.AddToInventory(Game.Player.Inventory, productId, 1);
    }
}
