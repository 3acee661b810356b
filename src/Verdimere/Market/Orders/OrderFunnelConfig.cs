using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>One scripted order.</summary>
public sealed class OrderFunnelConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string TypeId { get; init; } = "";

    public int XPReward { get; init; }

    public int SalePrice { get; init; }

    public bool IsSpecial { get; init; }

    /// <summary>Empty for any regular who is free.</summary>
    public string? CustomerId { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[] Resources { get; init; } = [];

    public int[] ResourcesAmount { get; init; } = [];
}
