using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>Draws the player to a truck that has arrived, until its window has been opened.</summary>
public sealed class HintTruckView : HintPoEView
{
    private const float CameraSeconds = 1;

    private readonly SerialDisposable _arrival = new();

    public HintTruckView()
    {
        Own(_arrival);
        StaticFace.Add(Face());
        FloatingFace.Add(Face());
    }

    protected override PoEType PoEType => PoEType.Truck;

    protected override void InitSubscriptions()
    {
        // The truck is made on the level's own notice, which comes before this one.
        Own(Game.Player.Progression.Subscribe(_ => UpdateShipment(Game.Player.Truck?.CurrentShipment)));
        Own(PoEHelper.Find(PoEType).Lock.Subscribe(_ => UpdateHint(animate: false)));
        this.Listen<UpdateShipmentHintMsg>(message => UpdateShipment(message.ShipmentData));
        this.Listen<WindowCloseEvent>(_ => UpdateHint(animate: true));
    }

    protected override void InitButton() => HintButton.Clicked += GoToTruck;

    protected override bool ShowHint() =>
        TruckDataHelper.IsEligibleForTruck(Game.Player)
        && Game.Player.Truck?.CurrentShipment is { WasSeen: false, IsArrived.Value: true }
        && IsGardenInView
        && !PoEHelper.IsLock(PoEType);

    private static TruckFigure Face()
    {
        var truck = new TruckFigure { Scale = new Vector2(0.18f) };
        truck.SetCratesState(1);
        return truck;
    }

    private static void HoldGarden(bool hold)
    {
        var bus = Game.Messenger;
        if (hold)
        {
            bus.SendMessage(new HideStaticHintMsg());
            bus.SendMessage(new HidePlantViewIndicatorMsg());
            bus.SendMessage(new PlayGardenTabBarDisabledAnimation());
        }
        else
        {
            bus.SendMessage(new ShowStaticHintMsg());
            bus.SendMessage(new ShowPlantViewIndicatorMsg());
            bus.SendMessage(new PlayGardenTabBarEnabledAnimation());
        }

        bus.SendMessage(new SetClickableGOInteractionMsg(!hold));
        bus.SendMessage(new BlockCameraMsg(hold, hold));
    }

    private void UpdateShipment(ShipmentData? shipment) =>
        _arrival.Disposable = shipment?.IsArrived.Subscribe(_ => UpdateHint(animate: false));

    private void GoToTruck()
    {
        if (!Game.PoEProvider.TryGet(PoEType, out var bay))
        {
            return;
        }

        HoldGarden(true);
        Game.GardenCamera.MoveCamera(bay.WorldPosition, CameraSeconds, force: true);

        // Timed apart from the camera's move, which another move could cut short and leave the garden held for good.
        this.Delay(CameraSeconds, () =>
        {
            HoldGarden(false);
            Game.Messenger.SendMessage(new RequestOpenTruckWindowMsg());
        });
    }
}
