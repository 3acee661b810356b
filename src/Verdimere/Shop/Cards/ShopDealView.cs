/*
 * Lays out a bundle's card once in the constructor and refills it in InitView, so one card can
 * show different bundles in turn. A click sends only the bundle's id; ShopController looks the
 * bundle up and starts the purchase.
 */
namespace Verdimere.Shop;

/// <summary>A bundle's card: a hamper of gems, what else is in it, and its price beside the full one.</summary>
public sealed class ShopDealView : ShopOfferView<GemShopBundleConfig>
{
    public const string CoinPicture = "softcurrency-2";
    /// <summary>
    /// The number of reward tiles, coins included; rewards beyond it are not shown.
    /// </summary>
    public const int RewardLines = 4;

    private readonly Label _name;
    private readonly Label _gems;
    private readonly DiscountSeal _discount;
    private readonly FullPriceView _fullPrice;
    private readonly TextButton _buy;
    private readonly ShopBundleRewardView[] _rewards;
    private string _bundleId = "";

    public ShopDealView()
    {
        Size = Add(Art.Image("UI/Shop/card_deal")).Size;
        _gems = Add(new Counter(Icons.Gem, 300, 96).At(-296, 0)).Label;
        _name = Add(Theme.Title("", 46).Sized(520, 76).At(144, 162));
        var rewards = Add(new Row(10).At(170, 34));
        _rewards = [.. Enumerable.Range(0, RewardLines).Select(_ => rewards.Add(new ShopBundleRewardView()))];
        var prices = Add(new Row(24).At(170, -130));
        _fullPrice = prices.Add(new FullPriceView());
        _buy = prices.Add(new TextButton().Named("Buy").Sized(320, 116));
        _discount = Add(new DiscountSeal().At(-412, 160));
        // Reads the field at the time of the click, so the request follows the row that InitView
        // showed last.
        _buy.Clicked += () => Game.Messenger.SendMessage(new RequestBuyBundleMsg(_bundleId));
        _buy.WithClickAnimation();
    }

    /// <summary>A card that only shows a bundle, for a window that tells how its purchase went.</summary>
    public static ShopDealView ForDisplay()
    {
        return new ShopDealView { IgnoresPointer = true, Scale = new Vector2(0.8f) };
    }

    public override void InitView(GemShopBundleConfig row)
    {
        Name = _bundleId = row.BundleId;
        _discount.Text = $"-{row.DiscountPercent}%";
        // Without a discount the seal is hidden, as it would read "-0%".
        _discount.Active = row.DiscountPercent > 0;
        _gems.Text = Numbers.Plain(row.Gems);
        _fullPrice.Text = ShopCatalogue.PriceText(row.FullPrice);
        _buy.Text = ShopCatalogue.PriceText(row.ProductId);
        _name.Text = Texts.Get(row.TitleKey);

        var rewards = Goods.In(row).Select(goods => (goods.Picture, goods.Amount));
        var coins = (Game.ResourceManager.GetCoinShopPackSprite(CoinPicture), row.Coins);
        // Coins go first and take up a tile, which leaves three for crates and products: a bundle
        // with coins and four other goods makes five rewards, and the card leaves out the fifth.
        ShopBundleRewardView.Fill(_rewards, [.. row.Coins > 0 ? rewards.Prepend(coins) : rewards]);
    }
}
