namespace Verdimere.Shop;

/// <summary>The frame of a popup that sells one bundle of coins and gems for real money, with its waiting and failure notices.</summary>
public sealed class OfferPopup : Node
{
    private readonly BusyIndicator _loading;
    private readonly Node _failure;
    private readonly RewardTile _coins;
    private readonly RewardTile _gems;
    private readonly Popup _popup;

    public OfferPopup(float height, Action close)
    {
        this.Stretched();
        _popup = Add(new Popup("", 940, height, close));
        Scenery = Panel.Add(Art.Image("UI/Shop/offer_meadow").Docked(Anchor.Top, 0, -104));
        Description = Panel.Add(Theme.Body("", 36).Sized(800, 110).Docked(Anchor.Top, 0, -556));
        Rewards = Panel.Add(new Grid(4, new Vector2(190), new Vector2(14)) { CentersLastRow = true }.Docked(Anchor.Top, 0, -680));
        _gems = Rewards.Add(new RewardTile(size: 190));
        _coins = Rewards.Add(new RewardTile(size: 190));
        Prices = Panel.Add(new Row(30).At(Anchor.Bottom, 0, 130));
        BuyButton = Prices.Add(new TextButton().Named("Buy").Sized(420, 136));

        // The close button stays in reach, for the store may never answer.
        _loading = Panel.Add(new BusyIndicator().Stretched(30));
        _popup.Ribbon.BringToFront();
        _popup.CloseButton.BringToFront();

        var failure = Add(new PictureNotice(Texts.Get("shop_fail_title"), "UI/Shop/closed_till", Texts.Get("shop_fail_text")));
        failure.AddButton("Ok", Texts.Get("offer_fail_ok"), Tone.Green, () => failure.Active = false);
        _failure = failure.Named("Failure").Hidden();
    }

    public Panel Panel => _popup.Panel;

    public Ribbon Ribbon => _popup.Ribbon;

    /// <summary>The picture at the top, for whoever presents the offer to stand in.</summary>
    public Node Scenery { get; }

    public Label Description { get; }

    /// <summary>Holds the tiles of the gems and the coins, and has room for more.</summary>
    public Node Rewards { get; }

    public Node Prices { get; }

    public TextButton BuyButton { get; }

    public void ShowCurrencies(int gems, int coins)
    {
        Show(_gems, Icons.Gem, gems);
        Show(_coins, Icons.Coin, coins);
    }

    /// <summary>
    /// Asks the store. <paramref name="onPaid"/> is given the product that was paid for, and runs even if the popup has been closed
    /// meanwhile.
    /// </summary>
    public void Purchase(string productId, Action<string> onPaid)
    {
        _loading.Active = true;
        Game.IAPManager.Purchase(productId, (success, paidId, reason) =>
        {
            _loading.Active = false;
            _failure.Active = !success;
            Game.Messenger.SendMessage(new PurchaseGemMsg(ShopCatalogue.FindProduct(paidId)?.ProductId, success, reason));
            if (success)
            {
                onPaid(paidId);
            }
        });
    }

    /// <summary>Books a paid offer's currencies and its price.</summary>
    public static void PayOut(string productId, int gems, int coins, CurrencyActionSource source)
    {
        var player = Game.Player;
        player.SoftCurrency.Add(coins, source);
        player.HardCurrency.Add(gems, source);
        player.SpentInUsd.Value += ShopCatalogue.FindProduct(productId)?.PriceInUsd ?? 0;
    }

    /// <summary>Flies a paid offer's currencies from the buy button to the purse.</summary>
    public void FlyCurrencies(int gems, int coins)
    {
        Doobers.FlyGems(gems, BuyButton.CanvasCenter, DooberViewSorting.Overlay);
        Doobers.FlyCoins(coins, BuyButton.CanvasCenter, DooberViewSorting.Overlay);
    }

    protected override void OnDisable() => _loading.Active = _failure.Active = false;

    private static void Show(RewardTile tile, Sprite? currency, int amount)
    {
        tile.Show(currency, amount);
        tile.Amount.Text = Numbers.Plain(amount);
    }
}
