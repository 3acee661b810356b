using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>Looks resources up in their sheets, and pays with them: all or nothing, from the basket first, then board by board.</summary>
public static class ResourceHelper
{
    private static List<ResourceConfig> Rows => Game.ConfigManager.Get<ResourcesConfig>().Resources;

    public static ResourceConfig? Find(string? typeId) => Rows.FindByTypeId(typeId);

    /// <summary>The chain that the resource belongs to.</summary>
    public static ChainConfig? FindChain(string? typeId) =>
        Find(typeId) is { } row ? Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains.FindByTypeId(row.ChainId) : null;

    /// <summary>The ranks of a chain, in sheet order.</summary>
    public static IEnumerable<ResourceConfig> GetChain(string chainId) => Rows.Where(row => row.ChainId == chainId);

    public static string GetChainId(string typeId) => FindOrLog(typeId)?.ChainId ?? "";

    public static int GetLevelInChain(string typeId) => FindOrLog(typeId)?.LevelInChain ?? 0;

    /// <summary>The picture of a resource or a crafted item; null for any other id.</summary>
    public static Sprite? GetProductOrDIYImage(string typeId)
    {
        if (Find(typeId) is not null)
        {
            return Game.ResourceManager.GetProductImage(typeId);
        }

        return DIYHelper.FindDiy(typeId) is null ? null : Game.ResourceManager.GetDIYSprite(typeId);
    }

    public static bool IsEnoughProducts(PlayerData playerData, string typeId, int amount) =>
        amount <= 0 || InventoryHelper.GetTotalAmount(playerData.Inventory, typeId).Value >= amount;

    /// <summary>Without amounts, each entry stands for one unit.</summary>
    public static bool IsEnoughProducts(PlayerData playerData, IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts = null) =>
        Covers(playerData, Bill(typeIds, amounts));

    public static bool IsEnoughProducts(PlayerData playerData, IEnumerable<ProductData> products) => Covers(playerData, Bill(products));

    public static bool TrySubtractProduct(PlayerData playerData, string typeId, int amount) =>
        IsEnoughProducts(playerData, typeId, amount) && SubtractProduct(playerData, typeId, amount);

    /// <summary>Goes by what can really be taken, not by the running total.</summary>
    public static bool SubtractProduct(PlayerData playerData, string typeId, int amount) => TryPay(playerData, Bill([typeId], [amount]));

    /// <summary>Without amounts, each entry stands for one unit.</summary>
    public static bool TrySubtractProduct(PlayerData playerData, IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts = null) =>
        TryPay(playerData, Bill(typeIds, amounts));

    public static bool TrySubtractProduct(PlayerData playerData, IEnumerable<ProductData> products) => TryPay(playerData, Bill(products));

    private static ResourceConfig? FindOrLog(string typeId)
    {
        var row = Find(typeId);
        if (row is null)
        {
            Log.Error($"Not found: {typeId}");
        }

        return row;
    }

    private static Dictionary<string, int> Bill(IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts) =>
        Bill(typeIds.Select((typeId, i) => (typeId, amounts?[i] ?? 1)));

    private static Dictionary<string, int> Bill(IEnumerable<ProductData> products) =>
        Bill(products.Select(product => (product.TypeId, product.Amount.Value)));

    // A list may name a product twice, so it is summed before anything is checked.
    private static Dictionary<string, int> Bill(IEnumerable<(string TypeId, int Amount)> lines) =>
        lines.Where(line => line.Amount > 0).AggregateBy(line => line.TypeId, 0, (sum, line) => sum + line.Amount).ToDictionary();

    private static bool Covers(PlayerData playerData, Dictionary<string, int> bill) =>
        bill.All(line => IsEnoughProducts(playerData, line.Key, line.Value));

    private static bool TryPay(PlayerData playerData, Dictionary<string, int> bill)
    {
        Game.Boards.Settle();
        var inventory = playerData.Inventory;
        if (bill.Any(line => InventoryHelper.GetInventoryAmount(inventory, line.Key).Value + Placed(line.Key).Count() < line.Value))
        {
            return false;
        }

        foreach (var (typeId, amount) in bill)
        {
            var fromBasket = Math.Min(amount, InventoryHelper.GetInventoryAmount(inventory, typeId).Value);
            if (fromBasket > 0)
            {
                InventoryHelper.SubtractFromInventory(inventory, typeId, fromBasket);
            }

            foreach (var (place, item) in Placed(typeId).Take(amount - fromBasket).ToList())
            {
                place.Remove(item);
            }
        }

        return true;
    }

    /// <summary>The units outside the basket that can be paid with, in the order in which they are taken.</summary>
    private static IEnumerable<(ReactiveCollection<BoardResourceData> Place, BoardResourceData Item)> Placed(string typeId)
    {
        foreach (var board in Game.Boards.Boards)
        {
            foreach (var item in board.Resources.Reverse().Where(item => item.TypeId == typeId && item.IsUsable()))
            {
                yield return (board.Resources, item);
            }

            foreach (var item in board.StorageData?.Resources.Reverse().Where(item => item.TypeId == typeId) ?? [])
            {
                yield return (board.StorageData!.Resources, item);
            }
        }
    }
}
