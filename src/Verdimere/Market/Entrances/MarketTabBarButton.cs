using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The market's button on the bottom bar, with a badge while a customer waits whose order has not been looked at.</summary>
public sealed class MarketTabBarButton : TabBarButton<MarketWindow>
{
    private readonly Badge _breadcrumbIcon = new();

    protected override void OnCreate()
    {
        Add(_breadcrumbIcon);
        Own(Game.Player.Market.CurrentOrders.ObserveCountChanged(notifyCurrentCount: true).Subscribe(_ => UpdateBreadcrumb()));
        this.Listen<AddNewOrderMsg>(_ => UpdateBreadcrumb());
        this.Listen<MarketSlotSeenMsg>(_ => UpdateBreadcrumb());
        this.Listen<WindowCloseEvent>(_ => UpdateBreadcrumb());
    }

    private void UpdateBreadcrumb() => _breadcrumbIcon.Active = ButtonBreadcrumbsHelper.MustShowUnseenMarketOrder();
}
