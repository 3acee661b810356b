/*
 * Compares what a plant yields at its current rank with the next, and lets the player ask for the
 * upgrade. OnActivated collects plant, config, price and both product lists first, and withdraws
 * with a logged error if one is missing, so the popup is filled only from complete data. The
 * button sends IncreasePlantRankMsg and closes; neither the payment nor the change of rank is made
 * here.
 */
using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>Offers a plant's next rank: what it gives now, what it would give, and the product that this costs.</summary>
public sealed class PlantsContextSpeedupMenuWindow : WindowBase<OpenPlantsContextSpeedupMenuWindowMsg>
{
    private readonly Popup _popup;
    private readonly HarvestProductView _current;
    private readonly HarvestProductView _next;
    private readonly RewardTile _price;
    private readonly Image _checkMark;
    private readonly TextButton _upgradeButton;
    /// <summary>
    /// Kept from activation because Upgrade runs later, from the click, and needs to name the
    /// plant.
    /// </summary>
    private int _plantId;

    public PlantsContextSpeedupMenuWindow()
    {
        _popup = Container.Add(new Popup("", 900, 980, Close) { ClosesOnBackground = true });
        var panel = _popup.Panel;
        _current = panel.Add(new HarvestProductView(260).At(-230, 190));
        panel.Add(Art.Image("UI/Garden/next_rank").At(0, 190));
        _next = panel.Add(new HarvestProductView(260).At(230, 190));
        panel.Add(Theme.Body(Texts.Get("plant_upgrade_needs")).Sized(740, 60).At(0, -10));
        _price = panel.Add(new RewardTile().At(0, -160));
        _checkMark = _price.Add(new Image(Icons.Check).Sized(80).At(Anchor.BottomRight, -14, 18));
        _upgradeButton = panel.Add(new TextButton(Texts.Get("plant_upgrade_button")).Named("Upgrade").At(Anchor.Bottom, 0, 130));
        _upgradeButton.Clicked += Upgrade;
    }

    protected override void OnActivated(OpenPlantsContextSpeedupMenuWindowMsg param)
    {
        _plantId = param.PlantId;
        // The second lookup runs only if the first succeeds. After a failed first one the plant
        // may be null, which is why the error text reads it with a null check.
        if (!PlantHelper.TryFind(_plantId, out var plant, out var config) ||
            !PlantHelper.TryGetNextRankUpgradeResource(plant, config, out var price))
        {
            Refuse($"Plant upgrade error\nplantId: {_plantId}\nplantData.TypeId {plant?.TypeId}\nplantData.Rank {plant?.Rank.Value}");
            return;
        }

        var rank = plant.Rank.Value;
        var (current, next) = (PlantHelper.GetRankProducts(config, rank), PlantHelper.GetRankProducts(config, rank + 1));
        // Names the first list that is null or empty. It stays null only when both hold a product,
        // which the [0] lookups below rely on.
        var missing = current is null or [] ? "currentRankProducts" : next is null or [] ? "nextRankProducts" : null;
        if (missing is not null)
        {
            Refuse($"Plant upgrade {missing} error\nplantData.TypeId {plant.TypeId}\nplantData.Rank {rank}");
            return;
        }

        // Each side shows the first product of its rank with that rank's own count: at rank 2, the
        // left shows rank 2 and the right rank 3.
        _current.UpdateHarvestProductView(current![0], rank, PlantHelper.GetRankProductsCount(plant, config, rank));
        _next.UpdateHarvestProductView(next![0], rank + 1, PlantHelper.GetRankProductsCount(plant, config, rank + 1));
        _price.Show(Game.ResourceManager.GetProductImage(price), null);
        _popup.Ribbon.Text = Texts.Format("plant_upgrade_title", Texts.Get($"plant_{plant.TypeId}"));
        var amountHeld = InventoryHelper.GetTotalAmount(Game.Player.Inventory, price);
        // One unit in stock is enough. The stock is followed while the window is open, so the
        // check mark and the button change with it.
        WhileOpen(amountHeld.Subscribe(held => _checkMark.Active = _upgradeButton.Interactable = held > 0));
    }

    private void Refuse(string error)
    {
        Log.Error(error);
        Withdraw();
    }

    private void Upgrade()
    {
        Game.Messenger.SendMessage(new IncreasePlantRankMsg(_plantId));
        Close();
    }
}
