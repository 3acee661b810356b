/*
 * Holds three views and shows the one named by the mode, handing it the current shipment.
 * ShipmentTruckWindowOpenController opens the window as OnTheWay or Waiting, and TruckSentTask
 * opens it as Sent.
 */
namespace Verdimere.Market;

/// <summary>The player's dealings with the truck: awaiting it, loading it and seeing it off.</summary>
public sealed class ShipmentTruckWindow : WindowBase<ShipmentTruckWindowParam>
{
    private readonly TruckOnTheWayView _onTheWay;
    private readonly TruckWaitingView _waiting;
    private readonly TruckSentView _sent;

    public ShipmentTruckWindow()
    {
        _onTheWay = Container.Add(new TruckOnTheWayView());
        _waiting = Container.Add(new TruckWaitingView());
        _sent = Container.Add(new TruckSentView());
    }

    protected override void OnActivated(ShipmentTruckWindowParam param)
    {
        // Throws if the player has no truck, so the window must not be opened before the truck is
        // unlocked.
        var shipment = TruckDataHelper.CurrentShipment;
        switch (param.Mode)
        {
            case ShipmentTruckWindowMode.OnTheWay:
                _onTheWay.Show(shipment);
                break;
            case ShipmentTruckWindowMode.Waiting:
                _waiting.Show(shipment);
                break;
            case ShipmentTruckWindowMode.Sent:
                _sent.Show(shipment);
                break;
        }
    }

    /// <summary>
    /// OnActivated hides nothing, so a view left on here would appear beside the next one.
    /// </summary>
    protected override void OnDeactivated() => _onTheWay.Active = _waiting.Active = _sent.Active = false;
}
