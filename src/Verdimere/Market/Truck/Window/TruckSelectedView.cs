/*
 * Shows one box of the waiting truck in detail and turns its buttons into messages. Show binds the
 * card to a box and to the stock of that box's product, and each stock notification runs
 * CheckAmount to refresh the check mark, the amount and the pin. The same HasEnough test decides
 * whether the pin is offered and whether Load ships the box or asks for the missing units.
 */
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>The selected box: what it needs and pays, and the buttons to load it or to pin its product.</summary>
public sealed class TruckSelectedView : Image
{
    private readonly Image _resource;
    private readonly Label _amount;
    private readonly Image _check;
    private readonly RewardChip _coin;
    private readonly RewardChip _xp;
    private readonly IconButton _pin;
    private BoxData _box = new();
    private IDisposable? _held;

    public TruckSelectedView()
        : base(Art.Get("UI/Theme/card"))
    {
        Size = new Vector2(900, 340);
        BlocksPointer = true;
        var tile = Add(Theme.Inset(250, 280).At(-295, 0));
        _resource = tile.Add(new Image().Sized(190).At(0, 34));
        _amount = tile.Add(Theme.Heading("", 48).Named("Amount").Sized(220, 60).At(0, -96));
        _check = tile.Add(new Image(Icons.Check).Named("Loaded").Sized(96).At(84, 96).Hidden());
        _coin = Add(RewardChip.Coins(isGrouped: false).At(10, 60));
        _xp = Add(RewardChip.Experience(isGrouped: false).At(256, 60));

        var actions = Add(new Row(20).At(130, -88));
        _pin = actions.Add(new IconButton(Art.Get("UI/Recipes/pin"), 116).Named("PinProduct"));
        _pin.Clicked += Pin;
        actions.Add(new TextButton(Texts.Get("truck_load")).Named("Load").Sized(380, 116)).Clicked += Load;
        Add(new CloseButton().Named("Deselect").Sized(84).At(Anchor.TopRight, -26, -20)).Clicked +=
            () => Game.Messenger.SendMessage(new CloseShipmentTruckBoxMsg());
    }

    /// <summary>
    /// Computed on each read, so a click on Load sees the current stock and not that of the last
    /// refresh.
    /// </summary>
    private bool HasEnough => ProductStock.Missing(_box.Resource) <= 0;

    public void Show(BoxData box)
    {
        _box = box;
        _resource.Sprite = ProductStock.PictureOf(box.BoxId);
        (_coin.Value, _xp.Value) = (box.SalePrice, box.XPReward);
        // The card is reused for one box after another. Without this, the product of the previous
        // box would go on triggering refreshes.
        _held?.Dispose();
        _held = WhileEnabled(ProductStock.HeldOf(box.Resource.TypeId).Subscribe(_ => CheckAmount()));
    }

    private void CheckAmount()
    {
        _check.Active = _box.IsShipped.Value;
        ProductStock.ShowHeld(_amount, _box.Resource);
        _pin.Active = !HasEnough;
    }

    private void Load()
    {
        // The card can still show a box that is already loaded; a click must not ship it twice.
        if (_box.IsShipped.Value)
        {
            return;
        }

        if (HasEnough)
        {
            Game.Messenger.SendMessage(new ShipTruckBoxMsg(_box.Id));
        }
        else
        {
            // The box itself travels in the message, since the popup works out the shortfall and
            // its price from it.
            Game.Messenger.SendMessage(new ShowTruckMissingResourceViewMsg(_box));
        }
    }

    private void Pin()
    {
        Game.WindowsManager.Close<ShipmentTruckWindow>();
        ProductStock.Pin(_box.Resource.TypeId, PinSource.truck);
    }
}
