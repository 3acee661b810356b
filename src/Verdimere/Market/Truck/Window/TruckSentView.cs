/*
 * Shows the departing truck, with either the bonus or a word of thanks, and sends the shipment
 * off. Show draws on the old shipment first, then calls TruckDispatch.Send and binds the countdown
 * to the current shipment. Closing lets the bonus fly if there was one, hides the window and
 * triggers the leaving animation.
 */
namespace Verdimere.Market;

/// <summary>The truck's send-off. Showing it settles the shipment, so its countdown is already that of the next.</summary>
public sealed class TruckSentView : TruckPopup
{
    private readonly TruckRoadView _road;
    private readonly Image _info;
    private readonly TruckBonusView _bonus;
    private readonly Label _thanks;
    private readonly CountdownView _timer;

    public TruckSentView()
        : base("truck_sent_title", 980, 1260)
    {
        _road = Panel.Add(new TruckRoadView(isDriving: true).At(0, 310));
        _thanks = Panel.Add(Theme.Body(Texts.Get("truck_sent_text"), 42).Sized(780, 240).At(0, -70));
        _info = Panel.Add(Theme.Inset(820, 260).Named("Bonus").At(0, -70));
        _info.Add(Theme.Heading(Texts.Get("truck_sent_bonus"), 48).Sized(740, 70).At(0, 60));
        _bonus = _info.Add(new TruckBonusView().At(10, -44));
        Panel.Add(Theme.Heading(Texts.Get("truck_arrives_in")).Sized(300, 70).At(-190, -295));
        _timer = Panel.Add(new CountdownView(320, 76).At(150, -295));
        var goodbye = Panel.Add(new TextButton(Texts.Get("truck_sent_close")).Named("Goodbye").Sized(500, 130).At(0, -470));
        Animator.Stagger(goodbye).Clicked += Close;
    }

    public void Show(ShipmentData shipment)
    {
        // Has to be read before Send below, which settles this shipment. The bonus panel and the
        // thanks share one place, so exactly one of them is active.
        var isBonus = TruckDataHelper.IsCurrentShipmentFinished(shipment);
        (_info.Active, _thanks.Active) = (isBonus, !isBonus);
        _bonus.Show(shipment);
        _road.Truck.SetCratesState(TruckDataHelper.GetBoxShippedPercentage(shipment));
        PopIn();
        WhileEnabled(_info.ScaleTo(0.9f, 1).From(Vector2.One).SetEase(Ease.InOutQuad).SetLoops(Tween.Forever, LoopType.Yoyo));

        TruckDispatch.Send(shipment);
        // CurrentShipment is looked up inside the function, after Send, and not taken from the
        // parameter, which is the shipment that has just left.
        _timer.Show(() => TruckDataHelper.CurrentShipment.ArriveTime.Value);
    }

    protected override void Close()
    {
        // The panel's visibility doubles as the record that Show found the shipment finished.
        if (_info.Active)
        {
            _bonus.Fly();
        }

        base.Close();
        Game.Messenger.SendMessage(new TriggerShipmentTruckAnimMsg(TruckAnimTypes.Leave));
    }
}
