/*
 * Shows a coin pack through a PackButton but keeps only its id, and finds the pack again in the
 * catalogue at each click. With enough gems it sends the request and plays the animation;
 * ShopController checks the price once more before it changes any balance.
 */
namespace Verdimere.Shop;

/// <summary>A coin pack's card. With too few gems, a click leads to where gems are sold.</summary>
public sealed class ShopSoftCurrencyView : ShopOfferView<CoinShopItem>
{
    private readonly PackButton _buy;
    private readonly ShopSlotAnimationCtrl _animation;
    private string _productId = "";

    public ShopSoftCurrencyView()
    {
        _buy = Add(new PackButton("UI/Shop/card_coins"));
        _animation = new ShopSlotAnimationCtrl(_buy, SlotType.coin);
        Size = _buy.Size;
        _buy.Clicked += Buy;
    }

    public override void InitView(CoinShopItem row)
    {
        Name = _productId = row.ProductId;
        _buy.Show(row);
    }

    private void Buy()
    {
        // An id that the sheet does not hold ends the click without a message.
        if (ShopCatalogue.CoinPacks.FindByTypeId(_productId) is not { } pack)
        {
            return;
        }

        if (Game.Player.HardCurrency.Value < pack.PriceInGems)
        {
            Game.Messenger.SendMessage(new ScrollToShopSectionMsg(ShopSection.DealsSc, CurrencyActionSource.coin_shop));
            return;
        }

        _buy.Request(new RequestBuySoftCurrencyMsg(_productId));
        _animation.PlayPurchaseAnim();
    }
}
