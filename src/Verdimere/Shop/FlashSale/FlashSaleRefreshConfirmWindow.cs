/*
 * Builds its popup once and refreshes the price at each activation. Buying only sends
 * BuyRefreshFlashSaleMsg; FlashSaleController then checks the balance again, rotates the offers
 * and takes the gems. If the player can't afford it, nothing is sent and this code leaves the
 * window open.
 */
namespace Verdimere.Shop;

/// <summary>Asks whether new flash offers are worth their price.</summary>
public sealed class FlashSaleRefreshConfirmWindow : WindowBase
{
    private readonly PriceButton _buy;
    private readonly Particles _twinkles;

    public FlashSaleRefreshConfirmWindow()
    {
        var popup = Container.Add(new Popup(Texts.Get("flash_sale_confirm_title"), 880, 860, Cancel));
        // Leaves the Cancel button as the visible way to decline; the popup still gets Cancel as
        // its own handler.
        popup.CloseButton.Active = false;
        var panel = popup.Panel;
        panel.Add(Theme.Rays(440).At(0, 120));
        _twinkles = panel.Add(Art.Image("UI/CrateStore/delivery").Sized(340).At(0, 130)).Add(Theme.Twinkles().Stretched());
        panel.Add(Theme.Body(Texts.Get("flash_sale_confirm_text"), 38).Sized(720, 120).At(0, -130));
        var buttons = panel.Add(new Row(28).At(Anchor.Bottom, 0, 130));
        buttons.Add(new TextButton(Texts.Get("flash_sale_confirm_cancel"), Tone.Paper).Named("Cancel").Sized(340, 124)).Clicked += Cancel;
        _buy = buttons.Add(new PriceButton(Icons.Gem).Named("Buy").Sized(340, 124));
        _buy.Clicked += Buy;
    }

    /// <summary>
    /// Buy checks the balance against the button's price, so the player is held to the figure
    /// shown.
    /// </summary>
    protected override void OnActivated() => _buy.SetPrice(Game.Constants.FLASHSALE_REFRESH_PRICE, isGrouped: false);

    private void Cancel()
    {
        Close();
        _twinkles.Stop(clear: true);
    }

    private void Buy()
    {
        if (ShopUtils.IsAffordableOrOpenShop(Game.Player.HardCurrency, _buy.Price, CurrencyActionSource.flash_sale_refresh))
        {
            Game.Messenger.SendMessage(new BuyRefreshFlashSaleMsg());
            Close();
        }
    }
}
