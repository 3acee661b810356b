namespace Verdimere.Shop;

/// <summary>What a result window is about: a gem pack, a bundle or the tip jar's coins.</summary>
public sealed class PurchaseDisplay : Node
{
    private readonly Image _picture;
    private readonly Counter _amount;
    private readonly ShopDealView _bundle;

    public PurchaseDisplay()
    {
        _picture = Add(new Image().Sized(360).At(0, 30));
        _amount = _picture.Add(new Counter(Icons.Gem, 240, 76) { IsGrouped = false }.At(Anchor.Bottom, 16, -24));
        _bundle = Add(ShopDealView.ForDisplay());
    }

    /// <summary>Shows the purchase and returns its name; null for one that is not in the sheets.</summary>
    /// <param name="countsGems">Whether a gem pack's amount stands under its picture.</param>
    public string? Show(ShopResultWindowParam result, bool countsGems)
    {
        _picture.Active = _bundle.Active = false;
        switch (result.Section)
        {
            case ShopSuccessType.HardCurrency when ShopCatalogue.FindProduct(result.ProductId) is { } pack:
                ShowAmount(Game.ResourceManager.GetHardCurrencyPackSprite(pack.IconAsset), Icons.Gem, countsGems ? pack.HardCurrency : null);
                return Texts.Get(pack.NameKey);
            case ShopSuccessType.Bundle when ShopCatalogue.FindBundleOfProduct(result.ProductId) is { } bundle:
                _bundle.Active = true;
                _bundle.InitView(bundle);
                return Texts.Get(bundle.TitleKey);
            case ShopSuccessType.TipJar:
                ShowAmount(Art.Get("UI/TipJar/jar_full"), Icons.Coin, Game.Constants.COIN_TRICKLE_MAX);
                return Texts.Get("shop_success_tip_jar");
            default:
                return null;
        }
    }

    private void ShowAmount(Sprite? picture, Sprite? currency, int? amount)
    {
        (_picture.Active, _picture.Sprite, _amount.Icon.Sprite, _amount.Active) = (true, picture, currency, amount is not null);
        if (amount is { } count)
        {
            _amount.Value = count;
        }
    }
}
