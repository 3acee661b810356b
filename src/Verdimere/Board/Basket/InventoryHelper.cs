namespace Verdimere.Board;

/// <summary>The one way to the basket and to the totals: a change of the basket changes the total, and every total is announced.</summary>
public static class InventoryHelper
{
    public static void AddToInventory(Inventory inventory, string typeId, int amount)
    {
        var product = FindOrAdd(inventory.InventoryProducts, typeId);
        product.Amount.Value += amount;
        if (amount > 0)
        {
            product.WasSeen.Value = false;
        }

        UpdateTotal(inventory, typeId, amount);
    }

    /// <summary>Takes the amount even if the basket does not hold it: the caller checks first.</summary>
    public static void SubtractFromInventory(Inventory inventory, string typeId, int amount) => AddToInventory(inventory, typeId, -amount);

    public static IntReactiveProperty GetInventoryAmount(Inventory inventory, string typeId) =>
        FindOrAdd(inventory.InventoryProducts, typeId).Amount;

    /// <summary>The number of the basket's entries, empty ones too.</summary>
    public static int GetInventoryAmount(Inventory inventory) => inventory.InventoryProducts.Count;

    public static ProductData? GetProductData(Inventory inventory, string typeId) => inventory.InventoryProducts.FindByTypeId(typeId);

    public static IEnumerable<ProductData> GetSortedInventoryProducts(Inventory inventory) =>
        inventory.InventoryProducts.OrderBy(product => product.TypeId, StringComparer.CurrentCulture);

    /// <summary>What the basket holds that can be put on this board.</summary>
    public static IEnumerable<ProductData> GetBoardProducts(Inventory inventory, string? boardId) =>
        GetSortedInventoryProducts(inventory)
            .Where(product => product.Amount.Value > 0)
            .Where(product => ResourceHelper.FindChain(product.TypeId) is { } chain && chain.BoardId == boardId);

    /// <summary>The basket, the clean and visible items of all boards, and the shelf, together.</summary>
    public static IntReactiveProperty GetTotalAmount(Inventory inventory, string typeId) => FindTotalProduct(inventory, typeId).Amount;

    public static ProductData FindTotalProduct(Inventory inventory, string typeId) => FindOrAdd(inventory.TotalProducts, typeId);

    public static void UpdateTotal(Inventory inventory, string typeId, int delta)
    {
        var total = GetTotalAmount(inventory, typeId);
        var previous = total.Value;
        total.Value = previous + delta;
        Game.Messenger.SendMessage(new InventoryChangeEvent(typeId, previous + delta, previous));
    }

    public static void IncrementTotal(Inventory inventory, string typeId) => UpdateTotal(inventory, typeId, 1);

    public static void DecrementTotal(Inventory inventory, string typeId) => UpdateTotal(inventory, typeId, -1);

    private static ProductData FindOrAdd(ReactiveCollection<ProductData> products, string typeId)
    {
        if (products.FindByTypeId(typeId) is not { } product)
        {
            products.Add(product = new ProductData(typeId, 0));
        }

        return product;
    }
}
