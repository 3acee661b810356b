/*
 * Turns touches, merges, moves and spawns into selection messages, and carries out sales in two
 * steps. OnSell stores payment and removal as one pending action, and FinishSale runs it after the
 * payout delay, or sooner when the boards settle. OnSell settles the boards before storing a new
 * sale, so an earlier one is finished rather than overwritten.
 */
namespace Verdimere.Board;

/// <summary>Selects the item that the player touched last, and pays for one that is sold.</summary>
public sealed class ContextIndicatorController : BaseController
{
    private const float PayoutDelay = 0.2f;

    private Action? _pendingSale;
    private IDisposable? _payoutTimer;

    public ContextIndicatorController()
    {
        Subscribe<BoardItemPointerDownEvent>(message => Select(message.BoardItem.Id));
        Subscribe<PostMergeSuccessfulMsg>(message => Select(message.BoardItem.Id));
        Subscribe<PostMoveSuccessfulMsg>(message => Select(message.BoardItemId));
        Subscribe<SpawnerPressedMsg>(message => Select(message.SpawnerId));
        Subscribe<InventorySpawnResourceMsg>(message => Select(message.ResourceId));
        Subscribe<SellResourceMsg>(OnSell);
        Game.Boards.Settling += FinishSale;
    }

    private static void Select(int itemId) => Game.Messenger.SendMessage(new UpdateContextIndicatorMsg(itemId));

    private static void Pay(SellResourceMsg sale)
    {
        if (sale.SaleCurrency == SaleCurrencyType.coins)
        {
            Game.Player.SoftCurrency.Add(sale.SellPrice, CurrencyActionSource.sell_resource);
            Doobers.FlyCoins(sale.SellPrice, sale.ScreenPosition);
        }
        else
        {
            Game.Player.HardCurrency.Add(sale.SellPrice, CurrencyActionSource.gems_claim);
            Doobers.FlyGems(sale.SellPrice, sale.ScreenPosition);
        }
    }

    private void OnSell(SellResourceMsg sale)
    {
        Game.Boards.Settle();
        if (Game.Boards.Current is not { } board || board.Resources.FindById(sale.ItemId) is not { } item)
        {
            return;
        }

        // Checked again when the sale is finished: an item that has left the board in the meantime
        // is not paid for.
        _pendingSale = () =>
        {
            if (board.Resources.Contains(item))
            {
                Pay(sale);
                board.Resources.Remove(item);
            }
        };
        _payoutTimer = Game.Scene.Delay(PayoutDelay, FinishSale);
        if (sale.SaleCurrency != SaleCurrencyType.coins)
        {
            Game.Messenger.SendMessage(new ClaimGemsMsg(sale.SellPrice));
        }

        // The sold item stays on the board during the delay, so it has to be passed over here.
        // With no other visible resource, the selection does not change.
        if (board.Resources.FirstOrDefault(other => other != item && !other.Hidden.Value) is { } next)
        {
            Select(next.Id);
        }
    }

    private void FinishSale()
    {
        // Cleared before it is invoked, so a second call, from the timer or from Settling, finds
        // nothing to run and cannot pay twice.
        var finish = _pendingSale;
        _pendingSale = null;
        _payoutTimer?.Dispose();
        finish?.Invoke();
    }
}
