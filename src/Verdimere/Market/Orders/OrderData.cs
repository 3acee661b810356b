using Newtonsoft.Json;

namespace Verdimere.Market;

/// <summary>What one customer asks for and pays.</summary>
public sealed class OrderData : IIdentity, ITypeIdentity
{
    public int SeasonXp { get; set; }

    public int Id { get; set; }

    public int KeyReward { get; set; }

    public int CrateReward { get; set; }

    public int XPReward { get; set; }

    public int SalePrice { get; set; }

    public string? CustomerId { get; set; }

    public List<ProductData> Resources { get; set; } = [];

    /// <summary>The title of the question asked before this order is dismissed; null when none is asked.</summary>
    public string? SkipConfirmationTitleKeyCode { get; set; }

    public string? SkipConfirmationKeyCode { get; set; }

    public bool IsSkipEnabled { get; set; } = true;

    /// <summary>Marks a scripted special order; the repair on load turns it into <see cref="OrderType"/>.</summary>
    public bool IsSpecial { get; set; }

    [JsonConverter(typeof(CustomStringEnumConverter))]
    public MarketOrderType OrderType { get; set; }

    /// <summary>The sheet row of a scripted or special order; null for a generated one.</summary>
    public string? OrderId { get; set; }

    public BoolReactiveProperty WasSeen { get; init; } = new();

    string ITypeIdentity.TypeId => OrderId ?? "";
}
