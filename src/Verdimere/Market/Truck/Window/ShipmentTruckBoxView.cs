/*
 * Shows one box as a button and follows its state while enabled: stock changes refresh the amount,
 * and loading plays the closing animation. A tap only reports the box through
 * ClickShipmentTruckBoxMsg; products and pay change hands in ShipTruckBoxController, and this view
 * reacts to the flag set there.
 */
namespace Verdimere.Market;

/// <summary>One box of the shipment: open with its product until it is loaded, then closed and ticked.</summary>
public sealed class ShipmentTruckBoxView : ThemeButton
{
    /// <summary>
    /// Where the lid rests; the closing animation drops it here from 130 higher.
    /// </summary>
    private const float LidY = -34;
    private const int FlyingIcons = 10;
    private const float FlightDelay = 0.5f;

    private readonly BoxData _box;
    private readonly Box _selected;
    private readonly Node _openBox;
    private readonly Image _resource;
    private readonly Label _amount;
    private readonly Image _lid;
    private readonly Image _checkMark;
    private readonly Particles _shippedParticle;

    public ShipmentTruckBoxView(BoxData box)
    {
        _box = box;
        Size = new Vector2(264, 236);
        _selected = Add(new Box(Palette.Paper.WithAlpha(0.7f), 30) { BorderColor = Palette.Gold, BorderWidth = 9 }.Stretched(-4).Hidden());
        // The open box and the lid start as opposites, so a box loaded earlier is built closed,
        // without animation.
        _openBox = Add(new Node("OpenBox") { Active = !box.IsShipped.Value });
        _openBox.Add(Art.Image("UI/Truck/box_back"));
        _resource = _openBox.Add(new Image(ProductStock.PictureOf(box.BoxId)).Sized(176).At(0, 46));
        _openBox.Add(Art.Image("UI/Truck/box_front"));
        _amount = _openBox.Add(Theme.Heading("", 38).Named("Amount").Sized(144, 54).At(0, -63));
        _lid = Add(Art.Image("UI/Truck/box_lid").At(0, LidY));
        _lid.Active = box.IsShipped.Value;
        _checkMark = _lid.Add(new Image(Icons.Check).Named("Loaded").Sized(104).At(0, -14));
        _shippedParticle = Add(Theme.Sparkles());
        Sound = AudioClipType.tap;
        Clicked += Select;
    }

    /// <summary>
    /// The frame's visibility is itself the state, so there is no second flag to keep in step.
    /// </summary>
    public bool IsSelected
    {
        get => _selected.Active;
        set => _selected.Active = value;
    }

    protected override void OnEnable()
    {
        WhileEnabled(ProductStock.HeldOf(_box.Resource.TypeId).Subscribe(_ => ProductStock.ShowHeld(_amount, _box.Resource)));
        // Subscribing delivers the current value first. Skip(1) drops it, so a box that is already
        // loaded does not replay its closing and its flying rewards whenever the view is enabled.
        WhileEnabled(_box.IsShipped.Skip(1).Subscribe(_ => PlayClosing()));
    }

    private void Select()
    {
        if (!_box.IsShipped.Value)
        {
            Game.Messenger.SendMessage(new ClickShipmentTruckBoxMsg(_box.Id, this));
        }
    }

    private void PlayClosing()
    {
        (_amount.Active, _lid.Active) = (false, true);
        // Each Append starts a step and each Join runs beside it: the product sinks until 0.25,
        // the lid lands at 0.45, then the sparkles play and the tick pops up. FlightDelay lets the
        // icons leave just after the lid has landed.
        this.Sequence()
            .Append(_resource.MoveYTo(-30, 0.25f).SetEase(Ease.InBack))
            .Join(_resource.ScaleTo(0.7f, 0.25f))
            .Append(_lid.MoveYTo(LidY, 0.2f).From(LidY + 130).SetEase(Ease.InQuad))
            .Join(_lid.FadeTo(1, 0.1f).From(0))
            .Join(_openBox.FadeTo(0, 0.2f))
            .AppendCallback(_shippedParticle.Play)
            .Append(_checkMark.ScaleTo(1, 0.3f).From(Vector2.Zero).SetEase(Ease.OutBack));
        // For show: the XP and coins were already added before IsShipped changed.
        Doobers.FlyXp(FlyingIcons, CanvasCenter, delay: FlightDelay);
        Doobers.FlyCoins(FlyingIcons, CanvasCenter, delay: FlightDelay);
    }
}
