/*
 * Moves the truck in the garden as TriggerShipmentTruckAnimMsg asks: Arrive drives it in, Stay
 * puts it straight at its stop, Leave turns it and drives it off, and Gone hides it. Every request
 * first kills the running drive and resets the scale, so one may interrupt another.
 * SetTruckCrateVisibilityMsg separately sets how many crates are shown, and entering the truck
 * asks for its window.
 */
using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The truck in the garden. It drives in along the lane, can be tapped while it stays, and leaves the way it came.</summary>
public sealed class ShipmentTruckAnimationController : BuildingEntrance
{
    private const float DriveSeconds = 2.5f;
    private const float SecondsUntilInSight = 0.8f;
    private const float TurnSeconds = 0.25f;
    private const float FigureScale = 0.72f;

    private readonly Vector3 _stop = GardenPage.Market.Spot(400, GardenMap.LaneY + 40);
    private readonly Vector3 _away = GardenPage.Market.Spot(-700, GardenMap.LaneY + 40);
    private Tween? _drive;

    public ShipmentTruckAnimationController()
        : this(new TruckFigure())
    {
    }

    /// <summary>
    /// Takes the figure as a parameter so that the base class and Truck hold the same object.
    /// </summary>
    private ShipmentTruckAnimationController(TruckFigure truck)
        : base(PoEType.Truck, truck)
    {
        Truck = truck;
        Size *= FigureScale;
        Active = false;
    }

    public TruckFigure Truck { get; }

    protected override void Enter() => Game.Messenger.SendMessage(new RequestOpenTruckWindowMsg());

    protected override void OnCreate()
    {
        base.OnCreate();
        Own(Game.Messenger.Subscribe<TriggerShipmentTruckAnimMsg>(message => PlayTruckAnimation(message.TruckAnimType)));
        Own(Game.Messenger.Subscribe<SetTruckCrateVisibilityMsg>(message => Truck.SetCratesState(message.Percentage)));
    }

    private void PlayTruckAnimation(TruckAnimTypes animation)
    {
        _drive?.Kill();
        // Undoes the mirroring that Leave ends with; without this, the next Arrive would drive in
        // facing the wrong way.
        Truck.SetScale(FigureScale);
        BlocksPointer = animation is TruckAnimTypes.Arrive or TruckAnimTypes.Stay;
        switch (animation)
        {
            case TruckAnimTypes.Arrive:
                (Active, Offset) = (true, _away);
                _drive = this.Sequence()
                    .Append(DriveTo(_stop, Ease.OutCubic))
                    .InsertCallback(SecondsUntilInSight, () => PlayInTheGarden(AudioClipType.shipment_truck_arrival));
                break;
            case TruckAnimTypes.Stay:
                (Active, Offset) = (true, _stop);
                break;
            // A hidden truck cannot leave: the guard sends that case to the default branch,
            // without sound or drive.
            case TruckAnimTypes.Leave when Active:
                PlayInTheGarden(AudioClipType.shipment_truck_leaving);
                _drive = this.Sequence()
                    .Append(Truck.ScaleTo(new Vector2(-FigureScale, FigureScale), TurnSeconds))
                    .Append(DriveTo(_away, Ease.InCubic))
                    .OnComplete(() => Active = false);
                break;
            default:
                Active = false;
                break;
        }
    }

    private void PlayInTheGarden(AudioClipType clip)
    {
        // The truck can be asked to move while another window is up, so the clip needs the garden
        // window to be active.
        if (Game.WindowsManager.IsActive<GardenWindow>())
        {
            Sfx.PlayIfVisible(clip, this);
        }
    }

    /// <summary>
    /// Roll gets the remaining distance as a negative number that rises to 0, so the wheels turn
    /// forwards and the body ends level, the sine of 0 being 0. Dividing by FigureScale turns the
    /// road into the figure's own unscaled units, in which the wheel radius is given.
    /// </summary>
    private Tween DriveTo(Vector3 goal, Ease ease) => MoveInWorldTo(goal, DriveSeconds).SetEase(ease)
        .OnUpdate(() => Truck.Roll(-Vector3.Distance(WorldPosition, goal) * World.UnitsPerMetre / FigureScale));
}
