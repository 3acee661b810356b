using Verdimere.Market;

namespace Verdimere.Tools;

/// <summary>What the bot does at the market. It never sends a customer away, so every order has to be possible.</summary>
internal sealed class MarketChores(GameDriver game, Hands hands)
{
    private const float SaleSeconds = 0.6f;

    private static MarketData Market => Game.Player.Market;

    public Errand Meet(OrderData order) => OnPage(Market.CurrentOrders.IndexOf(order), $"meet {order.CustomerId}", () => game.Wait(1));

    public Errand Deliver(OrderData order) => OnPage(Market.CurrentOrders.IndexOf(order), $"deliver {order.Id}", () =>
    {
        hands.Tap("MarketWindow/Deliver");
        game.Wait(SaleSeconds);
    });

    public Errand BuySlot() =>
        OnPage(Market.CurrentOrders.Count + Market.EmptySlots.Count, "buy a slot", () => hands.Tap("MarketWindow/BuySlot"));

    /// <summary>One swipe towards the page, or the action once it shows.</summary>
    private Errand OnPage(int page, string name, Action action) => new(Errand.Market, name, () =>
    {
        var current = game.Find<MarketCarousel>().CurrentPage;
        if (current != page)
        {
            game.SwipeCustomers(back: current > page);
            return;
        }

        var panel = game.Find<MarketSlotView>();
        game.WaitUntil(() => !panel.IsBusy);
        action();
    });
}
