namespace Verdimere.Market;

/// <summary>Shows the Sent screen for one shipment, and holds the queue until that screen closes.</summary>
internal sealed class TruckSentTask(ShipmentData shipment) : IQueueableTask
{
    private IDisposable? _closing;

    public event Action<IQueueableTask>? OnComplete;

    public TaskPriority Priority => TaskPriority.truckShipped;

    public void Execute()
    {
        if (shipment != TruckDataHelper.CurrentShipment)
        {
            OnComplete?.Invoke(this);
            return;
        }

        _closing = Game.Messenger.SubscribeToNewSends<WindowCloseEvent>(OnWindowClosed);
        Game.WindowsManager.OpenForTask(typeof(ShipmentTruckWindow), new ShipmentTruckWindowParam(ShipmentTruckWindowMode.Sent));
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        // Reopening the open window reports a close too, but before the Sent screen has replaced the shipment.
        if (closed.Type == typeof(ShipmentTruckWindow) && shipment != TruckDataHelper.CurrentShipment)
        {
            _closing?.Dispose();
            OnComplete?.Invoke(this);
        }
    }
}
