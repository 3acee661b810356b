namespace Verdimere.Board;

/// <summary>The basket's slots in a list that scrolls: twelve rows at first, and a row more whenever those are full.</summary>
public sealed class InventoryGrid : ScrollView
{
    public const float Width = Columns * (InventoryItemView.Side + Gap);

    private const int Columns = 6;
    private const int InitialRows = 12;
    private const float Gap = 8;

    private readonly List<InventoryItemView> _slots = [];
    private readonly bool _isOnBoard;
    private int _shownCount;

    /// <param name="isOnBoard">On a board, products can be taken out and count as seen once they are shown.</param>
    public InventoryGrid(bool isOnBoard)
        : base(Axis.Vertical, new Grid(Columns, new Vector2(InventoryItemView.Side), new Vector2(Gap)))
    {
        _isOnBoard = isOnBoard;
        GrowTo(InitialRows * Columns);
    }

    public IReadOnlyList<InventoryItemView> Slots => _slots;

    public void Show(IReadOnlyList<ProductData> products)
    {
        Clear();
        GrowTo(products.Count);
        _shownCount = products.Count;
        foreach (var (slot, product) in _slots.Zip(products))
        {
            slot.UpdateItem(product, _isOnBoard);
        }
    }

    public void Clear()
    {
        _shownCount = 0;
        _slots.ForEach(slot => slot.Clear());
    }

    /// <summary>Swaps the product with whatever is at that position; false if no product was listed there.</summary>
    public bool TryForce(string typeId, int position)
    {
        if (position < 0 || position >= _shownCount)
        {
            return false;
        }

        var target = _slots[position];
        if (_slots.Find(slot => slot.Product?.TypeId == typeId) is { Product: { } product } source && source != target)
        {
            source.Clear();
            if (target.Product is { } displaced)
            {
                source.UpdateItem(displaced, showBreadcrumb: true);
            }

            target.UpdateItem(product, showBreadcrumb: true);
        }

        return true;
    }

    private void GrowTo(int count)
    {
        while (_slots.Count < count || _slots.Count % Columns != 0)
        {
            _slots.Add(Content.Add(new InventoryItemView(_isOnBoard)));
        }
    }
}
