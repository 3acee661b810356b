/*
 * Wraps a PackButton around one coin pack and handles the click itself. InitView has to supply the
 * pack first, as a click does nothing until then. Buy compares the gem balance with the price,
 * then either opens the shop or sends the request and stops the twinkles, which return when the
 * node is next enabled.
 */
namespace Verdimere.Shop;

/// <summary>A coin pack's card for use outside the shop. With too few gems, a click opens the shop.</summary>
public sealed class CoinShopView : Node
{
    private readonly PackButton _buy;
    private readonly Particles _twinkles;
    private CoinShopItem? _pack;

    public CoinShopView()
    {
        _buy = Add(new PackButton("UI/Shop/card_coins"));
        _twinkles = _buy.Picture.Add(Theme.Twinkles().Stretched());
        Size = _buy.Size;
        _buy.Clicked += Buy;
    }

    public void InitView(CoinShopItem pack) => _buy.Show(_pack = pack);

    public void HideVisuals() => _twinkles.Active = false;

    protected override void OnEnable() => _twinkles.Active = true;

    private void Buy()
    {
        if (_pack is null)
        {
            return;
        }

        if (Game.Player.HardCurrency.Value < _pack.PriceInGems)
        {
            ShopUtils.OpenShopWindow(ShopSection.SoftCurrencySc, CurrencyActionSource.coin_shop, openByPlayer: true);
            return;
        }

        _buy.Request(new RequestBuySoftCurrencyMsg(_pack.ProductId));
        HideVisuals();
    }
}
