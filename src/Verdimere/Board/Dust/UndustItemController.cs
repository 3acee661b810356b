/*
 * Cleans the item named in the message and charges the price if the player has at least that many
 * gems; with fewer, nothing changes.
 */
namespace Verdimere.Board;

/// <summary>Cleans a dusty item for gems.</summary>
public sealed class UndustItemController : BaseController
{
    public UndustItemController() => Subscribe<UndustItemMsg>(message => Undust(message.BoardResourceData));

    private static void Undust(BoardResourceData item)
    {
        var gems = Game.Player.HardCurrency;
        var price = Game.Constants.UNDUST_COST;
        if (gems.Value >= price)
        {
            item.IsDusty.Value = false;
            gems.Spend(price, CurrencyActionSource.undust);
        }
    }
}
