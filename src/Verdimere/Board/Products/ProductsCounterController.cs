namespace Verdimere.Board;

/// <summary>Keeps each product's total: the basket, the clean and visible items of every board, and the shelf.</summary>
public sealed class ProductsCounterController : BaseController
{
    private readonly Inventory _inventory = Game.Player.Inventory;

    public ProductsCounterController()
    {
        // The repairs on loading have already raised the totals of what they put in the basket.
        foreach (var total in _inventory.TotalProducts)
        {
            total.Amount.Value = 0;
        }

        Game.Boards.Boards.Track(board =>
            Disposable.Combine(board.Resources.Track(CountWhileUsable), board.StorageData?.Resources.Track(Count) ?? Disposable.Empty));

        // The basket joins last, and without a word: its amounts are not news.
        foreach (var product in _inventory.InventoryProducts)
        {
            InventoryHelper.GetTotalAmount(_inventory, product.TypeId).Value += product.Amount.Value;
        }
    }

    private IDisposable CountWhileUsable(BoardResourceData item)
    {
        var counted = new SerialDisposable();
        var watch = item.IsDusty.Merge(item.Hidden)
            .Select(_ => item.IsUsable())
            .DistinctUntilChanged()
            .Subscribe(usable => counted.Disposable = usable ? Count(item) : Disposable.Empty);
        return Disposable.Combine(watch, counted);
    }

    /// <summary>Counts the item until the handle is disposed.</summary>
    private IDisposable Count(BoardResourceData item)
    {
        InventoryHelper.IncrementTotal(_inventory, item.TypeId);
        return Disposable.Create(() => InventoryHelper.DecrementTotal(_inventory, item.TypeId));
    }
}
