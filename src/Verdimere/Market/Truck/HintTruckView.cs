/*
 * Shows a hint while an unseen truck stands at the house and the garden is in view. Changes in
 * progression, the truck's lock, closed windows and the shipment's arrival all lead to UpdateHint,
 * with ShowHint as the condition. A tap holds the garden's controls, moves the camera to the
 * truck, releases them and asks for the truck's window.
 */
using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>Draws the player to a truck that has arrived, until its window has been opened.</summary>
public sealed class HintTruckView : HintPoEView
{
    private const float CameraSeconds = 1;

    /// <summary>
    /// Assigning a new subscription disposes of the former one, so only the latest shipment's
    /// arrival is watched.
    /// </summary>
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
        Own(Game.Player.Progression.Subscribe(_ => UpdateHint(animate: false)));
        Own(PoEHelper.Find(PoEType).Lock.Subscribe(_ => UpdateHint(animate: false)));
        // WasSeen is a plain value that notifies nobody, so a closing window is the moment to look
        // at it again.
        this.Listen<WindowCloseEvent>(_ => UpdateHint(animate: true));
        this.Listen<UpdateShipmentHintMsg>(message => UpdateShipment(message.ShipmentData));
        // The player may have no truck yet. A shipment that comes later is picked up through
        // UpdateShipmentHintMsg.
        if (Game.Player.Truck is { } truck)
        {
            UpdateShipment(truck.CurrentShipment);
        }
    }

    protected override void InitButton() => HintButton.Clicked += GoToTruck;

    /// <summary>
    /// A missing truck fails the pattern and hides the hint, just as a seen or absent shipment
    /// does.
    /// </summary>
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

    // Hides and shows in the same order, with the tab bar last.
    private static void HoldGarden(bool hold)
    {
        var bus = Game.Messenger;
        if (hold)
        {
            bus.SendMessage(new HideStaticHintMsg());
            bus.SendMessage(new HidePlantViewIndicatorMsg());
        }
        else
        {
            bus.SendMessage(new ShowStaticHintMsg());
            bus.SendMessage(new ShowPlantViewIndicatorMsg());
        }

        // The flag is inverted here: holding the garden turns interaction off while it turns the
        // camera block on.
        bus.SendMessage(new SetClickableGOInteractionMsg(!hold));
        bus.SendMessage(new BlockCameraMsg(hold, hold));
        SlideTabBar(hold);
    }

    private static void SlideTabBar(bool away)
    {
        if (away)
        {
            Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
        }
        else
        {
            Game.Messenger.SendMessage(new PlayGardenTabBarEnabledAnimation());
        }
    }

    private void UpdateShipment(ShipmentData shipment) =>
        _arrival.Disposable = shipment.IsArrived.Subscribe(_ => UpdateHint(animate: false));

    private void GoToTruck()
    {
        HoldGarden(true);
        // The window is requested when the camera move completes, after the garden has been
        // released.
        Game.GardenCamera.MoveCamera(Game.PoEProvider.Products[PoEType].WorldPosition, CameraSeconds, force: true)?.OnComplete(() =>
        {
            HoldGarden(false);
            Game.Messenger.SendMessage(new RequestOpenTruckWindowMsg());
        });
    }
}
