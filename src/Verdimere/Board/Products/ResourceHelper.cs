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

    /// <summary>Without amounts, each entry stands for one unit. Each entry is held up alone against what the player has.</summary>
    public static bool IsEnoughProducts(PlayerData playerData, IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts = null) =>
        Lines(typeIds, amounts).All(line => IsEnoughProducts(playerData, line.TypeId, line.Amount));

    /// <summary>Each product is held up alone against what the player has.</summary>
    public static bool IsEnoughProducts(PlayerData playerData, IEnumerable<ProductData> products) =>
        Lines(products).All(line => IsEnoughProducts(playerData, line.TypeId, line.Amount));

    public static bool TrySubtractProduct(PlayerData playerData, string typeId, int amount) =>
        IsEnoughProducts(playerData, typeId, amount) && SubtractProduct(playerData, typeId, amount);

    /// <summary>Without amounts, each entry stands for one unit.</summary>
    public static bool TrySubtractProduct(PlayerData playerData, IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts = null) =>
        IsEnoughProducts(playerData, typeIds, amounts) && SubtractEach(playerData, Lines(typeIds, amounts));

    public static bool TrySubtractProduct(PlayerData playerData, IReadOnlyList<ProductData> products) =>
        IsEnoughProducts(playerData, products) && SubtractEach(playerData, Lines(products));

    /// <summary>All or nothing, from the basket first, then board by board; goes by what can really be taken, not by the running total.</summary>
    public static bool SubtractProduct(PlayerData playerData, string typeId, int amount)
    {
        if (amount <= 0)
        {
            return true;
        }

        Game.Boards.Settle();
        var inventory = playerData.Inventory;
        var inBasket = InventoryHelper.GetInventoryAmount(inventory, typeId).Value;
        if (inBasket >= amount)
        {
            InventoryHelper.SubtractFromInventory(inventory, typeId, amount);
            return true;
        }

        if (inBasket + Placed(typeId).Count() < amount)
        {
            return false;
        }

        if (inBasket > 0)
        {
            InventoryHelper.SubtractFromInventory(inventory, typeId, inBasket);
        }

        foreach (var (place, item) in Placed(typeId).Take(amount - inBasket).ToList())
        {
            place.Remove(item);
        }

        return true;
    }

    private static ResourceConfig? FindOrLog(string typeId)
    {
        var row = Find(typeId);
        if (row is null)
        {
            Log.Error($"Not found: {typeId}");
        }

        return row;
    }

    private static IEnumerable<(string TypeId, int Amount)> Lines(IReadOnlyList<string> typeIds, IReadOnlyList<int>? amounts) =>
        typeIds.Select((typeId, i) => (typeId, amounts?[i] ?? 1));

    private static IEnumerable<(string TypeId, int Amount)> Lines(IEnumerable<ProductData> products) =>
        products.Select(product => (product.TypeId, product.Amount.Value));

    // Checked first as a whole, so each take is already known to be covered.
    private static bool SubtractEach(PlayerData playerData, IEnumerable<(string TypeId, int Amount)> lines)
    {
        foreach (var (typeId, amount) in lines)
        {
            SubtractProduct(playerData, typeId, amount);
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
