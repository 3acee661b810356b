/*
 * Lists the basket's products in a grid that is filled on each activation and emptied on
 * deactivation. Nothing can be taken out here, and showing a product does not mark it as seen.
 */
namespace Verdimere.Board;

/// <summary>The garden's look into the basket: everything that it holds, for every board.</summary>
public sealed class InventoryWindow : AnimatedWindow<DummyParam>
{
    private readonly InventoryGrid _grid;

    public InventoryWindow()
    {
        var panel = Sheet.Add(new Panel(1030, 1280).At(0, -60));
        panel.AddTitle(Texts.Get("basket_title"));
        panel.AddClose(Close);
        panel.Add(Theme.Note(Texts.Get("basket_description"), 32).Across(Anchor.Top, 90, -112, margin: 70));
        _grid = panel.Add(new InventoryGrid(isOnBoard: false).Sized(InventoryGrid.Width, 1000).Docked(Anchor.Top, 0, -214));
        Subscribe<ForceInventoryItemInSlotMsg>(message => _grid.TryForce(message.TypeId, message.Position));
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // A used-up product keeps its entry with an amount of 0, so those are left out.
        _grid.Show([.. InventoryHelper.GetSortedInventoryProducts(Game.Player.Inventory).Where(product => product.Amount.Value > 0)]);
    }

    protected override void OnActivated(DummyParam param) => OnActivated();

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Emptying the slots also ends their subscriptions to the amounts.
        _grid.Clear();
    }
}
