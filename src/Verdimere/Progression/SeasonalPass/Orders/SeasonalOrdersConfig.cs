using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>The products that seasonal orders may ask for.</summary>
public sealed class SeasonalOrdersConfig : ITypeIdentityCollection<SeasonalOrderConfig>
{
    public List<SeasonalOrderConfig> SeasonalOrders { get; init; } = [];

    IReadOnlyList<SeasonalOrderConfig> ITypeIdentityCollection<SeasonalOrderConfig>.Collection => SeasonalOrders;
}

/// <summary>How much of one product a seasonal order asks for, and what each unit pays.</summary>
public sealed class SeasonalOrderConfig : ITypeIdentity
{
    [UniqueTypeId]
    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string ResourceId { get; init; } = "";

    public float CoinValues { get; init; }

    public float SPRewards { get; init; }

    public int Amounts { get; init; }

    /// <summary>The amount is multiplied by a number between 1 and this.</summary>
    public float AmountVar { get; init; }

    public int Weight { get; init; }

    /// <summary>Gems for each missing unit.</summary>
    public float SubstPrice { get; init; }

    public string TypeId => ResourceId;
}
