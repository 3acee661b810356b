/*
 * Asks for confirmation before a departure. Show must run for each opening, as it sets the text
 * and bonus for the shipment before the popup appears. Confirming sends RequestSendTruckMsg, which
 * SendTruckController turns into a queued Sent screen; the other button just closes.
 */
namespace Verdimere.Market;

/// <summary>Shows the bonus at stake before the truck is sent off.</summary>
public sealed class TruckConfirmShipmentView : TruckPopup
{
    private readonly Label _text;
    private readonly TruckBonusView _bonus;

    public TruckConfirmShipmentView()
        : base("truck_confirm_title", 900, 700)
    {
        _text = Panel.Add(Theme.Body("", 38).Sized(760, 170).At(0, 140));
        _bonus = Panel.Add(Theme.Inset(620, 140).At(0, -30)).Add(new TruckBonusView().At(10, 0));
        var send = Panel.Add(new TextButton(Texts.Get("truck_confirm_send"), Tone.Rose).Named("ConfirmSend"));
        send.Sized(320, 124).At(-225, -215);
        var finish = Panel.Add(new TextButton(Texts.Get("truck_confirm_finish")).Named("KeepLoading").Sized(420, 124).At(175, -215));
        Animator.Stagger(finish).Clicked += Close;
        Animator.Stagger(send).Clicked += () =>
        {
            Close();
            Game.Messenger.SendMessage(new RequestSendTruckMsg());
        };
    }

    public void Show(ShipmentData shipment)
    {
        // A shipment without boxes also counts as finished, since All holds for an empty
        // collection.
        _text.Text = Texts.Get(TruckDataHelper.IsCurrentShipmentFinished(shipment) ? "truck_confirm_full_text" : "truck_confirm_text");
        _bonus.Show(shipment);
        PopIn();
    }

    /// <summary>
    /// Does not hide the popup directly but asks for the waiting view in mode None, so both buttons
    /// leave by the same route.
    /// </summary>
    protected override void Close() => Game.Messenger.SendMessage(new ShowTruckWaitingViewMsg(TruckWaitingMode.None));
}
