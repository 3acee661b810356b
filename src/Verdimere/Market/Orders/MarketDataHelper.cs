namespace Verdimere.Market;

/// <summary>Small questions about the market's records.</summary>
public static class MarketDataHelper
{
    /// <summary>How much of a product the customers at the market want in all.</summary>
    public static int GetRequiredResourceAmount(MarketData market, string typeId) =>
        market.CurrentOrders.Sum(order => order.Resources.Find(line => line.TypeId == typeId)?.Amount.Value ?? 0);

    public static bool IsNormal(this OrderData order) => order.OrderType == MarketOrderType.Normal;

    public static bool IsSpecial(OrderData order) => order.OrderType == MarketOrderType.Special;

    public static bool IsSeasonal(this OrderData order) => order.OrderType == MarketOrderType.Season;

    /// <summary>The text that names a special order's customer, one of the garden's characters, in the player's language.</summary>
    public static string CustomerNameKey(string customerId) => $"character_name_{customerId.ToLowerInvariant()}";

    public static bool IsCrate(this OrderData order) => order.CrateReward > 0;

    public static bool IsKey(this OrderData order) => order.KeyReward > 0;
}
