/*
 * Counts down to the truck's arrival, previews part of the coming shipment and offers an early
 * arrival for gems. Show fills all of this from one shipment and then pops in. A click checks the
 * price through GemPurchase and, if that passes, leaves the rest to the handler of
 * SpeedUpTruckArriveWaitMsg.
 */
using Verdimere.Shop;

namespace Verdimere.Market;

/// <summary>The wait for the truck: a glimpse of what it will ask for, and the offer to call it back.</summary>
public sealed class TruckOnTheWayView : TruckPopup
{
    private readonly CountdownView _timer;
    private readonly Row _boxContainer;
    private readonly PriceButton _skip;

    public TruckOnTheWayView()
        : base("truck_title", 980, 1260)
    {
        Panel.Add(new TruckRoadView(isDriving: true).At(0, 310));
        Panel.Add(Theme.Heading(Texts.Get("truck_arrives_in")).Sized(300, 70).At(-190, 30));
        _timer = Panel.Add(new CountdownView(320, 76).At(150, 30));
        Panel.Add(Theme.Note(Texts.Get("truck_coming_up"), 34).Sized(820, 60).At(0, -80));
        _boxContainer = Animator.Stagger(Panel.Add(new Row(16).Named("Foreshadow").At(0, -230)));
        _skip = Animator.Stagger(Panel.Add(new PriceButton(Icons.Gem).Named("CallBack").Sized(640, 130).At(0, -470)));
        _skip.Clicked += Speedup;
    }

    public void Show(ShipmentData shipment)
    {
        _timer.Show(() => shipment.ArriveTime.Value);
        _skip.SetPrice(Game.Constants.SHIPMENT_TRUCK_CALLBACK_PRICE, Texts.Get("truck_call_back"), isGrouped: false);
        _boxContainer.DestroyChildren();
        // Duplicates go first, then the list is cut to half the box count, rounded down: 9 boxes
        // preview at most 4 products, and a single box previews none.
        foreach (var productId in shipment.Boxes.Select(box => box.BoxId).Distinct().Take(shipment.Boxes.Count / 2))
        {
            _boxContainer.Add(new ForeshadowTruckBoxView().Named(productId)).Init(ProductStock.PictureOf(productId));
        }

        PopIn();
    }

    // The arrival closes the window at once.
    private void Speedup()
    {
        if (GemPurchase.IsAffordableOrOpenShop(_skip.Price, CurrencyActionSource.truck_callback))
        {
            Game.Messenger.SendMessage(new SpeedUpTruckArriveWaitMsg());
        }
    }
}
