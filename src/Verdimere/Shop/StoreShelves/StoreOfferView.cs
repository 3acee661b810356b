/*
 * Binds a store card to one offer at a time and turns presses into purchase requests. InitView
 * takes the offer, drops the subscriptions of the one before, and follows stock, ad, purse and
 * refill timer, each of which refreshes its own part of the card. A press ends in Request, which
 * only sends a BuyStoreOfferRequest; the stock changes elsewhere and comes back through the
 * offer's status. OnClaimed then plays the flight of the goods. Disabling the card ends its
 * subscriptions, so InitView must run again before it is reused.
 */
using System.Globalization;
using Verdimere.Board;

namespace Verdimere.Shop;

/// <summary>A card of the crate store. It shows an offer's stock and price, and asks for it; the books are kept elsewhere.</summary>
public sealed class StoreOfferView : Node
{
    /// <summary>
    /// Counted from the request: the price buttons go dead after 1.35 seconds and are refreshed 2
    /// seconds later, at 3.35.
    /// </summary>
    private const float RestAfterSeconds = 1.35f;
    private const float RestSeconds = 2;

    private static readonly Vector2 ButtonSize = new(256, 96);

    private readonly List<IDisposable> _subscriptions = [];
    /// <summary>
    /// Kept apart from the other subscriptions, because it comes and goes with the refill timer
    /// while they last as long as the offer is shown.
    /// </summary>
    private IDisposable? _refillClock;
    private readonly StoreOfferFace _face;
    private readonly TextButton _moneyButton;
    private readonly TextButton _coinButton;
    private readonly TextButton _gemButton;
    private readonly TextButton _freeButton;
    private readonly TextButton _videoButton;
    private readonly Node _soldOut;

    /// <param name="size">How many such cards share a shelf.</param>
    public StoreOfferView(int size)
    {
        _face = Add(new StoreOfferFace(size));
        Size = _face.Size;
        _moneyButton = AddButton("Money", new(), Request).WithClickAnimation();
        _coinButton = AddButton("Coins", new(tone: Tone.Gold) { Icon = Icons.Coin }, RequestForCoins).WithClickAnimation();
        _gemButton = AddButton("Gems", new(tone: Tone.Teal) { Icon = Icons.Gem }, RequestForGems).WithClickAnimation();
        _freeButton = AddButton("Free", new(Texts.Get("store_free")), Request);
        _videoButton = AddButton("Video", new(Texts.Get("store_watch")) { Icon = Icons.Video }, RequestForVideo).WithClickAnimation();
        _soldOut = _face.Buttons.Add(Theme.Inset(ButtonSize.X, ButtonSize.Y).Named("SoldOut"));
        _soldOut.Add(new Image(Icons.Check).Sized(64));
    }

    public StoreOffer Offer { get; private set; } = new();

    // A section places a card only for an offer that has a status.
    private StoreOfferStatus Status => StoreHelper.GetStatus(Offer)!;

    private bool IsInStock => StoreHelper.IsInStock(Offer, Status);

    /// <summary>
    /// The offer must be set before anything else here, since Status, IsInStock and the refresh
    /// methods all read it.
    /// </summary>
    public void InitView(StoreOffer offer)
    {
        Offer = offer;
        _face.Show(offer);
        ShowPrice(offer);

        var player = Game.Player;
        // The same card may be shown again with another offer, and without this the old offer's
        // stock and messages would still drive it.
        Unsubscribe();
        _subscriptions.Add(Game.Messenger.Subscribe<OnStoreOfferClaimed>(OnClaimed));
        // Follows only the currency that the offer is priced in, soft before hard. An offer for
        // real money alone, or a free one, has no purse to follow.
        var purse = offer.SoftCurrencyPrice > 0 ? player.SoftCurrency : offer.HardCurrencyPrice > 0 ? player.HardCurrency : null;
        if (purse is not null)
        {
            _subscriptions.Add(purse.Subscribe(_ => RefreshInteractability()));
        }

        _subscriptions.AddRange(
            Status.AdAvailable.Subscribe(_ => RefreshButtons()),
            Status.Stock.Subscribe(_ => RefreshButtons()),
            player.StoreOfferTimers.ObserveCountChanged().Subscribe(_ => WatchRefillClock()));
        // The subscription above answers to changes in the number of timers, so a timer that is
        // already running has to be picked up here.
        WatchRefillClock();
        // Without an ad the button only looks grey. A press can still reach RequestForVideo, which
        // then explains why nothing plays.
        _subscriptions.Add(Game.AdsManager.IsRewardedVideoAvailable
            .Subscribe(available => _videoButton.Grey = available ? 0 : _videoButton.DisabledGrey));
        RefreshButtons();
    }

    protected override void OnDisable() => Unsubscribe();

    private void Unsubscribe()
    {
        _subscriptions.DisposeAndClear();
        _refillClock?.Dispose();
        _refillClock = null;
    }

    // The clock is watched only while the offer waits for its restock.
    private void WatchRefillClock()
    {
        // The timers of all offers share one collection, so this also runs when another offer's
        // timer comes or goes. A clock that is already watched is then left alone instead of being
        // subscribed a second time.
        var isWaiting = Game.Player.StoreOfferTimers.FindByTypeId(Offer.SaleId) is not null;
        if (isWaiting && _refillClock is null)
        {
            _refillClock = Game.TimeManager.DateTime.Subscribe(_ => RefreshRefill());
        }
        else if (!isWaiting)
        {
            _refillClock?.Dispose();
            _refillClock = null;
            RefreshRefill();
        }
    }

    // A card names one price, even for a row that lists several.
    private void ShowPrice(StoreOffer offer)
    {
        (_moneyButton.Text, _coinButton.Text, _gemButton.Text) = offer switch
        {
            { RealMoneyPrice.Length: > 0 } => (ShopCatalogue.PriceText(offer.RealMoneyPrice), "", ""),
            { SoftCurrencyPrice: > 0 } => ("", offer.SoftCurrencyPrice.ToString(CultureInfo.InvariantCulture), ""),
            { HardCurrencyPrice: > 0 } => ("", "", offer.HardCurrencyPrice.ToString(CultureInfo.InvariantCulture)),
            _ => ("", "", ""),
        };
    }

    // A card's buttons answer with their punch, or not at all.
    private TextButton AddButton(string name, TextButton button, Action onClick)
    {
        _face.Buttons.Add(button.Named(name).Sized(ButtonSize.X, ButtonSize.Y)).Clicked += onClick;
        return button;
    }

    /// <summary>
    /// Decides which buttons exist for the current stock. In stock, the price or free button shows;
    /// out of stock, the video button shows if the status offers an ad, and the sold-out mark if
    /// not. With no stock and AdAvailable true, for example, only the video button is left.
    /// </summary>
    private void RefreshButtons()
    {
        var inStock = IsInStock;
        _moneyButton.Active = inStock && !string.IsNullOrEmpty(Offer.RealMoneyPrice);
        _coinButton.Active = inStock && Offer.SoftCurrencyPrice > 0;
        _gemButton.Active = inStock && Offer.HardCurrencyPrice > 0;
        // Free means that no price of any kind is set: no real-money product, and both currency
        // prices at zero or below.
        _freeButton.Active = inStock && string.IsNullOrEmpty(Offer.RealMoneyPrice) && Offer is { SoftCurrencyPrice: <= 0, HardCurrencyPrice: <= 0 };
        _videoButton.Active = !inStock && Status.AdAvailable.Value;
        _soldOut.Active = !inStock && !Status.AdAvailable.Value;
        // An offer without a maximum amount shows no stock line, though its text is still set.
        _face.Stock.Active = Offer.MaxAmount > 0;
        _face.Stock.Text = inStock ? Texts.Format("store_count_left", Status.Stock.Value) : Texts.Get("store_out_of_stock");
        RefreshInteractability();
    }

    private void RefreshInteractability()
    {
        SetPricesInteractable(IsInStock);
        _freeButton.Interactable = IsInStock;
    }

    /// <summary>
    /// The free button is left out, so the rest after a request does not reach it.
    /// </summary>
    private void SetPricesInteractable(bool on) => _moneyButton.Interactable = _coinButton.Interactable = _gemButton.Interactable = on;

    private void RefreshRefill()
    {
        // Without its timer the text would keep its last countdown on a card that is back in stock.
        var timer = Game.Player.StoreOfferTimers.FindByTypeId(Offer.SaleId);
        _face.Refill.Active = timer is not null;
        _face.Refill.Text = timer is null ? "" : Texts.Format("store_refill_timer", timer.EndTime.Value.LeftTime().ToTimeFormat());
    }

    private void RequestForCoins() => RequestFor(Game.Player.SoftCurrency, Offer.SoftCurrencyPrice);

    private void RequestForGems() => RequestFor(Game.Player.HardCurrency, Offer.HardCurrencyPrice);

    private void RequestFor(ReactiveCurrency purse, int price)
    {
        // The check takes the offer's source along, and the request goes out only when it returns
        // true.
        if (ShopUtils.IsAffordableOrOpenShop(purse, price, StoreHelper.SourceOf(Offer)))
        {
            Request();
        }
    }

    private void RequestForVideo()
    {
        if (Game.AdsManager.IsRewardedVideoAvailable.CurrentValue)
        {
            Request();
        }
        else
        {
            Game.Messenger.SendMessage(new ShowSmallSuggestionAtObjectMsg("watch_ad_unavailable", this));
        }
    }

    /// <summary>
    /// Every kind of button ends here. Coins and gems fly at once, from the picture, while crates
    /// and products wait for the claim in OnClaimed.
    /// </summary>
    private void Request()
    {
        if (StoreHelper.AmountOf(Offer, StoreStatusController.COINS_PRODUCT) is > 0 and var coins)
        {
            Doobers.FlyCoins(coins, _face.Picture.CanvasCenter);
        }

        if (StoreHelper.AmountOf(Offer, StoreStatusController.GEMS_PRODUCT) is > 0 and var gems)
        {
            Doobers.FlyGems(gems, _face.Picture.CanvasCenter);
        }

        this.Delay(RestAfterSeconds, () => SetPricesInteractable(false));
        // Goes by the stock at that moment rather than simply switching the buttons on, so an
        // offer that sold out meanwhile stays dead.
        this.Delay(RestAfterSeconds + RestSeconds, RefreshInteractability);
        Game.Messenger.SendMessage(new BuyStoreOfferRequest(Offer.SaleId));
    }

    private void OnClaimed(OnStoreOfferClaimed claim)
    {
        // Every card on show hears every claim, so each must pick out its own by the sale id.
        if (claim.OfferId != Offer.SaleId)
        {
            return;
        }

        foreach (var goods in Offer.Products.Zip(Offer.ProductAmounts, Goods.Of))
        {
            // Products that are neither a crate nor a known resource get no flight here. Zip pairs
            // each product with its amount and stops at the shorter list.
            if (goods.IsCrate || ResourceHelper.Find(goods.Id) is not null)
            {
                Doobers.Fly(goods.Amount, goods.DooberImage, DooberTargetType.xp, _face.Picture.CanvasCenter, DooberViewType.Crate);
            }
        }
    }
}
