/*
 * Shows one time-limited offer and carries its purchase through to the rewards. The constructor
 * builds the layout once, and OnActivated fills it from the offer it is given. Buy hands the popup
 * a callback that pays out, records the sale, clears the player's current offer, grants the goods
 * and tells the icon to hide. Opening and closing are announced by
 * TimeLimitedOfferWindowStateChangedMsg.
 */
using Verdimere.Recipes;

namespace Verdimere.Shop;

public readonly record struct TimeLimitedOfferWindowData(TimeLimitedOfferItem Offer) : IWindowParam;

/// <summary>Presents a time-limited offer, and sells it.</summary>
public sealed class TimeLimitedOfferWindow : WindowBase<TimeLimitedOfferWindowData>
{
    public const int RewardSlots = 6;

    private readonly OfferPopup _popup;
    private readonly Image _character;
    private readonly DiscountSeal _discount;
    private readonly Counter _timeLeft;
    private readonly FullPriceView _fullPrice;
    private readonly ShopBundleRewardView[] _slots;
    /// <summary>
    /// Replaced at each showing. The buy button reads it when pressed, so its handler is attached
    /// only once.
    /// </summary>
    private TimeLimitedOfferItem _offer = new();

    public TimeLimitedOfferWindow()
    {
        _popup = Container.Add(new OfferPopup(1330, Close));
        var scenery = _popup.Scenery;
        _character = scenery.Add(new Image().Sized(350, 417).Docked(Anchor.Bottom, -210, 6));
        scenery.Add(Art.Image("Store/seed_wagon").Sized(330).At(130, 0)).Add(Theme.Twinkles(3).Stretched());
        _discount = scenery.Add(new DiscountSeal(190).At(310, 110));
        _timeLeft = scenery.Add(new Counter(Icons.Clock, 290).Named("TimeLeft").At(Anchor.Bottom, 200, 44));
        _slots = [.. Enumerable.Range(0, RewardSlots).Select(_ => _popup.Rewards.Add(new ShopBundleRewardView(190)))];
        _fullPrice = _popup.Prices.Add(new FullPriceView());
        _popup.BuyButton.BringToFront();
        _popup.BuyButton.Clicked += () => Buy(_offer);
    }

    protected override void OnActivated(TimeLimitedOfferWindowData param)
    {
        // It may have been queued twice, and bought at its first showing.
        if (Game.Player.HistoricalData.TimeLimitedOffers.Contains(param.Offer.SaleId))
        {
            Close();
            return;
        }

        _offer = param.Offer;
        // The countdown only updates the label: at zero it stops there, and the window stays open.
        WhileOpen(TimeLimitedOffersHelper.Countdown(_offer).Subscribe(left => _timeLeft.Label.Text = left.ToTimeFormat()));
        _popup.BuyButton.Text = ShopCatalogue.PriceText(_offer.ProductId);
        _fullPrice.Text = ShopCatalogue.PriceText(_offer.FullPrice);
        _popup.Ribbon.Text = Texts.Get(_offer.TitleKey);
        _popup.Description.Text = Texts.Get(_offer.DescKey);
        _discount.Text = Texts.Format("tlo_discount_badge", _offer.DiscountPercent);
        _character.Sprite = Game.ResourceManager.GetCharacterImage(_offer.Char, _offer.Mood);
        _popup.ShowCurrencies(_offer.Gems, _offer.Coins);
        ShopBundleRewardView.Fill(_slots, [.. TimeLimitedOffersHelper.GoodsOf(_offer).Select(goods => (goods.Picture, goods.Amount))]);
        Game.Messenger.SendMessage(new TimeLimitedOfferWindowStateChangedMsg(IsOpen: true));
    }

    protected override void OnDeactivated() => Game.Messenger.SendMessage(new TimeLimitedOfferWindowStateChangedMsg(IsOpen: false));

    /// <summary>
    /// The callback works on the offer passed in, not on the field, so it rewards what was bought
    /// even if the window has since been given another offer.
    /// </summary>
    private void Buy(TimeLimitedOfferItem offer) => _popup.Purchase(offer.ProductId, _ =>
    {
        OfferPopup.PayOut(offer.ProductId, offer.Gems, offer.Coins, CurrencyActionSource.tlo);
        // This record makes IsEligible refuse the offer from now on, and makes a second queued
        // showing close at once.
        Game.Player.HistoricalData.TimeLimitedOffers.Add(offer.SaleId);
        // An empty record frees the place, so the next TryOffer at start looks for a new offer
        // instead of resuming this one.
        Game.Player.TimeLimiterOffer = new();
        _popup.FlyCurrencies(offer.Gems, offer.Coins);
        // The crates are granted before they fly, the products fly before they reach the basket.
        foreach (var goods in TimeLimitedOffersHelper.GoodsOf(offer).OrderByDescending(goods => goods.IsCrate))
        {
            // Descending order puts true before false, so crates come first; goods of the same
            // kind keep the order of the offer.
            if (goods.IsCrate)
            {
                goods.Grant(CrateSource.sale);
                Doobers.Fly(goods.Amount, goods.DooberImage, DooberTargetType.xp, _popup.BuyButton.CanvasCenter, DooberViewType.Crate);
            }
            else
            {
                Doobers.Fly(goods.Amount, goods.DooberImage, DooberTargetType.basket, _popup.BuyButton.CanvasCenter, DooberViewType.Product);
                goods.Grant(CrateSource.sale);
            }
        }

        Game.Messenger.SendMessage(new OnTimeLimitedOfferPurchased());
        // The window may already be closed when the purchase completes, so it is closed only if it
        // is active.
        Game.WindowsManager.CloseIfActive<TimeLimitedOfferWindow>();
    });
}
