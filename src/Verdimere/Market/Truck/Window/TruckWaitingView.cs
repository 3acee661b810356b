/*
 * Runs the window while the truck waits: it lays out the boxes, keeps the truck's crates in step
 * with loading and switches between the detail card and two popups. Show takes a shipment,
 * rebuilds the grid and pops in, which enables the view and starts its subscriptions. From then on
 * the cards, the detail card and the popups reach this view through messages on the bus and not
 * through references. Show(TruckWaitingMode) keeps the missing-units popup and the confirmation
 * from being open together.
 */
using Verdimere.Tutorial;

namespace Verdimere.Market;

/// <summary>The truck at the house: its boxes and, below them, either the bonus or the selected box.</summary>
public sealed class TruckWaitingView : TruckPopup
{
    private const float InfoY = -545;
    private const int BedColumns = 3;
    private const int BedRows = 3;
    private const float BedMargin = 25;

    private static readonly Vector2 BedCell = new(280, 240);
    private static readonly string[] Cargo = ["load_hay", "load_sacks", "load_churns"];

    private readonly CountdownView _timer;
    private readonly TruckFigure _truck;
    private readonly Grid _boxContainer;
    private readonly Grid _cargo;
    private readonly TruckBonusView _bonus;
    private readonly TruckSelectedView _selectedView;
    private readonly TruckMissingResourceView _missingView;
    private readonly TruckConfirmShipmentView _confirmView;
    private readonly STWWaitingViewAnimator _animCtrl;
    /// <summary>
    /// Never null, so that OnEnable has a counter to subscribe to even before the first Show.
    /// </summary>
    private ShipmentData _shipment = new();

    public TruckWaitingView()
        : base("truck_title", 1000, 1540)
    {
        _truck = Panel.Add(new TruckFigure { Scale = new Vector2(0.68f) }.At(-220, 560));
        Panel.Add(Theme.Heading(Texts.Get("truck_leaves_in")).Sized(380, 64).At(230, 600));
        _timer = Panel.Add(new CountdownView(320, 76).At(240, 520));
        var bed = Panel.Add(Art.Image("UI/Truck/bed").At(0, 45));
        bed.Add(new TutorialAnchorProviderView(TutorialAnchorType.TruckBoxContainer).Stretched());
        _boxContainer = bed.Add(new Grid(BedColumns, BedCell) { CentersLastRow = true }.Docked(Anchor.Top, 0, -BedMargin));

        // What else the truck carries fills the rows that the boxes leave free, so that a short shipment does not ride empty.
        _cargo = bed.Add(new Grid(BedColumns, BedCell).Named("Cargo").Docked(Anchor.Bottom, 0, BedMargin));

        var info = Panel.Add(Theme.Inset(900, 340).Named("TruckInfo").At(0, InfoY));
        info.Add(new TutorialAnchorProviderView(TutorialAnchorType.TruckInfo).Stretched());
        info.Add(Theme.Heading(Texts.Get("truck_full_bonus"), 40).Sized(840, 60).At(0, 118));
        _bonus = info.Add(new TruckBonusView().At(10, 36));
        var send = info.Add(new TextButton(Texts.Get("truck_send"), Tone.Teal).Named("SendTruck").Sized(440, 116).At(0, -88));
        send.Clicked += () => Show(TruckWaitingMode.ConfirmShipment);

        _selectedView = Panel.Add(new TruckSelectedView().At(0, InfoY).Hidden());
        _missingView = Add(new TruckMissingResourceView());
        _confirmView = Add(new TruckConfirmShipmentView());
        _animCtrl = new STWWaitingViewAnimator(_selectedView, info, send);
    }

    /// <summary>
    /// The cast holds because Show adds nothing but box cards to this grid; another kind of node
    /// there would throw.
    /// </summary>
    private IEnumerable<ShipmentTruckBoxView> Cards => _boxContainer.Children.Cast<ShipmentTruckBoxView>();

    public void Show(ShipmentData shipment)
    {
        // Must be set before PopIn, because enabling the view subscribes to the counter of this
        // shipment.
        _shipment = shipment;
        _timer.Show(() => shipment.DepartTime.Value);
        _bonus.Show(shipment);
        _truck.SetCratesState(TruckDataHelper.GetBoxShippedPercentage(shipment));
        _boxContainer.DestroyChildren();
        foreach (var box in shipment.Boxes)
        {
            _boxContainer.Add(new ShipmentTruckBoxView(box));
        }

        _boxContainer.LayOut();
        // The division rounds up to whole rows: 4 boxes give (4 + 2) / 3 = 2 rows and leave 1
        // free, while no boxes leave all 3.
        ShowCargo(BedRows - (shipment.Boxes.Count + BedColumns - 1) / BedColumns);
        _animCtrl.PlayOpening(_boxContainer.Children);
        PopIn();
    }

    private void ShowCargo(int freeRows)
    {
        _cargo.DestroyChildren();
        // More than 9 boxes make the free rows negative, and the clamp then leaves the cargo
        // empty.
        for (var cell = 0; cell < Math.Max(0, freeRows) * BedColumns; cell++)
        {
            // Adding the row number shifts each row by one piece, so that no column repeats
            // itself: the first row is hay, sacks, churns and the second is sacks, churns, hay.
            var piece = Cargo[(cell + cell / BedColumns) % Cargo.Length];
            _cargo.Add(Art.Image($"UI/Truck/{piece}").Sized(BedCell.X - 30, BedCell.Y - 30));
        }
    }

    protected override void OnEnable()
    {
        var bus = Game.Messenger;
        // The first value is skipped because Show has already drawn the crates; later ones mean
        // that the count has changed.
        WhileEnabled(_shipment.ShippedBoxCounter.Skip(1).Subscribe(_ => CheckTruckFillStatus()));
        WhileEnabled(bus.Subscribe<ShowTruckWaitingViewMsg>(message => Show(message.Mode)));
        WhileEnabled(bus.Subscribe<ShowTruckMissingResourceViewMsg>(message => ShowMissing(message.BoxData)));
        WhileEnabled(bus.Subscribe<ClickShipmentTruckBoxMsg>(SelectBox));
        WhileEnabled(bus.Subscribe<CloseShipmentTruckBoxMsg>(_ => CloseSelectedView()));
        WhileEnabled(bus.Subscribe<RequestTruckBoxTransformMsg>(_ => PointAtFirstBox()));
        WhileEnabled(bus.Subscribe<WindowOpenEvent>(OnWindowOpened));
    }

    private static void OnWindowOpened(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(ShipmentTruckWindow))
        {
            Game.Messenger.SendMessage(new WindowStateEvent(typeof(TruckWaitingView)));
        }
    }

    private void Show(TruckWaitingMode mode)
    {
        // The missing-units popup needs a box, which a mode does not carry, so this method can
        // only leave it open or dismiss it. ShowMissing opens it.
        if (mode != TruckWaitingMode.MissingResource)
        {
            _missingView.Dismiss();
        }

        if (mode == TruckWaitingMode.ConfirmShipment)
        {
            _confirmView.Show(_shipment);
        }
        else
        {
            _confirmView.Dismiss();
        }
    }

    private void ShowMissing(BoxData box)
    {
        _missingView.Show(box);
        // Passing this mode closes the confirmation but spares the popup that was just shown.
        Show(TruckWaitingMode.MissingResource);
    }

    private void SelectBox(ClickShipmentTruckBoxMsg click)
    {
        // An id that is not in this shipment is ignored, and the present selection stays.
        if (_shipment.Boxes.FindById(click.BoxId) is { } box)
        {
            Mark(click.BoxObj);
            _selectedView.Show(box);
            _animCtrl.PlaySelectedInfoAnim(click.BoxObj, click.BoxId);
        }
    }

    /// <summary>
    /// The window is hidden by the callback, so it stays up until the animator has called it.
    /// </summary>
    protected override void Close() => _animCtrl.PlayClosing(Cards, base.Close);

    private void CloseSelectedView()
    {
        // No card equals null, so this clears the mark on each of them.
        Mark(null);
        _animCtrl.PlayDeselectedInfoAnim();
    }

    private void Mark(Node? selected)
    {
        foreach (var card in Cards)
        {
            card.IsSelected = card == selected;
        }
    }

    private void CheckTruckFillStatus()
    {
        // The share is worked out afresh from the shipment, so the counter's value serves only as
        // a signal.
        var shipped = TruckDataHelper.GetBoxShippedPercentage(_shipment);
        _truck.SetCratesState(shipped);
        Game.Messenger.SendMessage(new SetTruckCrateVisibilityMsg(shipped));
    }

    private void PointAtFirstBox()
    {
        // With no cards there is nothing to point at, and the request gets no answer.
        if (Cards.FirstOrDefault() is { } first)
        {
            Game.Messenger.SendMessage(new SendTruckBoxTransformMsg(first));
        }
    }
}
