using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>What a box of one product holds and pays.</summary>
public sealed class TruckOrderConfig : ITypeIdentity
{
    [UniqueTypeId]
    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string ResourceId { get; init; } = "";

    public BoxType Category { get; init; }

    public float CoinValues { get; init; }

    public float XPRewards { get; init; }

    [RequiresLevelId]
    public int UnlockLevel { get; init; }

    public int Amount { get; init; }

    /// <summary>Gems for each missing unit.</summary>
    public float SubstPrice { get; init; }

    public string TypeId => ResourceId;
}
