using System.Diagnostics.CodeAnalysis;
using Verdimere.Board;
using Verdimere.Online;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>Makes orders and answers the market's small questions about them.</summary>
public static class OrderHelper
{
    public static IReadOnlyList<CustomerUniqueID> CustomerUniqueIds { get; } = Enum.GetValues<CustomerUniqueID>();

    private static string[] Regulars { get; } = [.. CustomerUniqueIds.Select(customer => customer.ToString())];

    /// <summary>The head of the queue or else a new random order, with a customer. Null when the sheets offer nothing.</summary>
    public static OrderData? CreateNewOrder(PlayerData playerData)
    {
        var queue = playerData.Market.OrdersQueue;
        if ((queue.FirstOrDefault() ?? GenerateNewOrder(playerData)) is not { } order)
        {
            return null;
        }

        queue.Remove(order);
        if (string.IsNullOrEmpty(order.CustomerId))
        {
            order.CustomerId = GenRandomCustomer(playerData);
        }

        return order;
    }

    public static OrderData? GenerateNewOrder(PlayerData playerData) => OrderGenerator.Generate(playerData);

    public static IEnumerable<(string TypeId, int Weight)> GetBatchesForLevel(BatchesConfig config, int level) =>
        config.Batches.Where(batch => batch.UnlockLevel <= level).Select(batch => (batch.UniqueId, batch.Weight));

    public static IEnumerable<(string TypeId, int Weight)> GetResourcesForLevel(
        OrdersConfig config,
        int levelIndex,
        List<ProductData>? prevOrderProducts) =>
        from row in config.Orders
        where levelIndex < row.Amounts.Length && row.Frequencies.ElementAtOrDefault(levelIndex) > 0
        where OrderGenerator.CanBeProduced(row.ResourceId) && prevOrderProducts?.FindByTypeId(row.ResourceId) is null
        select (row.ResourceId, row.Frequencies[levelIndex]);

    /// <summary>A regular who is not at the market yet, or any of them when all are.</summary>
    public static string GenRandomCustomer(PlayerData playerData)
    {
        var free = Array.FindAll(Regulars, name => playerData.Market.CurrentOrders.All(order => order.CustomerId != name));
        var candidates = free.Length > 0 ? free : Regulars;
        return candidates[Game.Random.Next(candidates.Length)];
    }

    /// <summary>The customer's portrait. An ordinary order whose customer is unknown is handed to a regular first.</summary>
    public static Sprite? GetCustomerSprite(OrderData order)
    {
        if (!MarketDataHelper.IsSpecial(order) && !Regulars.Contains(order.CustomerId))
        {
            order.CustomerId = GenRandomCustomer(Game.Player);
        }

        return Game.ResourceManager.GetCustomerIcon(order.CustomerId?.ToLowerInvariant());
    }

    public static bool CanDeliver(OrderData order) => ResourceHelper.IsEnoughProducts(Game.Player, order.Resources);

    /// <summary>The recipe of the first product that the player still lacks.</summary>
    public static bool TryGetRecipeToPin(OrderData order, [NotNullWhen(true)] out string? recipeId)
    {
        recipeId = order.Resources
            .Where(line => !ResourceHelper.IsEnoughProducts(Game.Player, line.TypeId, line.Amount.Value))
            .Select(line => FindRecipe(line.TypeId))
            .FirstOrDefault(recipe => recipe is not null);
        return recipeId is not null;
    }

    /// <summary>The recipe to follow for a product: a board resource's source, or the made item itself.</summary>
    public static string? FindRecipe(string productId) =>
        ResourceHelper.Find(productId)?.Source ?? DIYHelper.FindDiy(productId)?.UniqueId;

    /// <summary>Season orders take no slot.</summary>
    public static int SlotsUsed(MarketData market) =>
        market.CurrentOrders.Count(order => order.IsNormal() || MarketDataHelper.IsSpecial(order)) + market.EmptySlots.Count;

    /// <summary>The price of the next slot; false and -1 when the player has them all.</summary>
    public static bool TryGetNewCustomerPrice(MarketData market, out int price)
    {
        var prices = Game.Constants.ORDER_LINE_UPGRADES;
        var forSale = market.AvailableSlots.Value < prices.Length;
        price = forSale ? prices[market.AvailableSlots.Value] : -1;
        return forSale;
    }

    public static bool CanDoubleUpWithVideo(OrderData? order)
    {
        // While the game starts or stops some of these may not be there yet; that is reported rather than thrown.
        if (order is null)
        {
            return ReportMissing("Order is null");
        }

        var player = Game.Player;
        if (player.Market is null)
        {
            return ReportMissing("playerData.Market is null");
        }

        if (player.Progression is null)
        {
            return ReportMissing("playerData.Progression is null");
        }

        var ads = Game.AdsManager;
        if (ads is null)
        {
            return ReportMissing("Game.AdsManager is null");
        }

        if (!Game.ConfigManager.TryGetConfig<ConstantsConfig>(out var constants))
        {
            return ReportMissing("constants is null");
        }

        var clock = Game.TimeManager;
        if (clock is null)
        {
            return ReportMissing("Game.TimeManager is null");
        }

        return order is { CrateReward: 0, KeyReward: 0 }
            && ads.IsRewardedVideoAvailable.CurrentValue
            && clock.Now > player.Market.LastVideoWatched.Value.AddMinutes(constants.ORDER_DOUBLE_COINS_TIMER)
            && order.IsNormal()
            && order.SalePrice < constants.ORDER_DOUBLE_COINS_CAP
            && player.Progression >= constants.UNLOCK_FEATURE_XP_DBLCOINSORDER;

        static bool ReportMissing(string missing)
        {
            Game.Messenger.SendMessage(new DebugAndroidCrash(nameof(CanDoubleUpWithVideo), missing));
            return false;
        }
    }
}
