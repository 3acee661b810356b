/*
 * Sells the units that a box still lacks and then sends that box off. Show stores the box with its
 * shortfall and prices the button; a click runs Purchase, which checks the gems, buys the stored
 * shortfall, ships the box and closes. Show has to come first, because until then the box is an
 * empty BoxData and the shortfall is zero.
 */
using Verdimere.Shop;

namespace Verdimere.Market;

/// <summary>Offers the units that a box lacks for gems, and loads the box with them.</summary>
public sealed class TruckMissingResourceView : TruckPopup
{
    private readonly RewardTile _resource;
    private readonly PriceButton _buy;
    private readonly Particles _purchaseParticle;
    private BoxData _box = new();
    private int _missing;

    public TruckMissingResourceView()
        : base("truck_missing_title", 840, 820)
    {
        _resource = Panel.Add(new RewardTile(size: 300).At(0, 130));
        Panel.Add(Theme.Body(Texts.Get("truck_missing_text"), 40).Sized(700, 130).At(0, -105));
        _buy = Animator.Stagger(Panel.Add(new PriceButton(Icons.Gem).Named("BuyMissing").Sized(540, 130).At(0, -270)));
        _buy.Clicked += Purchase;
        _purchaseParticle = Add(Theme.Sparkles(18).At(0, -320));
    }

    public void Show(BoxData box)
    {
        (_box, _missing) = (box, TruckDataHelper.GetInventoryResourceAmountDifference(box));
        _resource.Show(ProductStock.PictureOf(box.BoxId), _missing, isPlain: true);
        _buy.SetPrice(TruckDataHelper.GetInventoryResourceGemPrice(box), Texts.Get("truck_buy"), isGrouped: false);
        PopIn();
    }

    /// <summary>
    /// This only sends the None mode. TruckWaitingView answers it with Dismiss, so the truck's
    /// window stays open.
    /// </summary>
    protected override void Close() => Game.Messenger.SendMessage(new ShowTruckWaitingViewMsg(TruckWaitingMode.None));

    private void Purchase()
    {
        if (!GemPurchase.IsAffordableOrOpenShop(_buy.Price, CurrencyActionSource.truck_substitute))
        {
            return;
        }

        // The units are bought before the ship message goes out, so that the stock can cover the
        // box when it is handled.
        ProductStock.Buy(_box.Resource.TypeId, _missing, _buy.Price, BuyResourceSource.truck);
        Game.Messenger.SendMessage(new ShipTruckBoxMsg(_box.Id));
        Close();
        _buy.ScaleTo(0, 0.15f).SetEase(Ease.InBack);
        _purchaseParticle.Play();
    }
}
