using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>How often, how much and at what price customers ask for one product.</summary>
public sealed class OrderConfig : ITypeIdentity
{
    [UniqueTypeId]
    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string ResourceId { get; init; } = "";

    /// <summary>The base amount is multiplied by a random factor between 1 and this.</summary>
    public float AmountVar { get; init; }

    /// <summary>The base amount for each player level, the first level first.</summary>
    public int[] Amounts { get; init; } = [];

    public float CoinValues { get; init; }

    public float XPRewards { get; init; }

    /// <summary>The draw weight for each player level; 0 where the product is not asked for.</summary>
    public int[] Frequencies { get; init; } = [];

    /// <summary>Gems for each missing unit.</summary>
    public float SubstPrice { get; init; }

    public string TypeId => ResourceId;
}
