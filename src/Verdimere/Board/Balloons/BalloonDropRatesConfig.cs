namespace Verdimere.Board;

/// <summary>What balloons carry.</summary>
public sealed class BalloonDropRatesConfig : ITypeIdentityCollection<BalloonDropRateConfig>
{
    public List<BalloonDropRateConfig> BalloonDropRates { get; init; } = [];

    IReadOnlyList<BalloonDropRateConfig> ITypeIdentityCollection<BalloonDropRateConfig>.Collection => BalloonDropRates;
}

/// <summary>The chance of one product at each player level.</summary>
public sealed class BalloonDropRateConfig : ITypeIdentity
{
    [UniqueTypeId]
    [RequiresTypeId(typeof(ResourcesConfig))]
    public string ResourceId { get; init; } = "";

    /// <summary>One weight for each level from 1; the last one serves all higher levels.</summary>
    public int[] Weights { get; init; } = [];

    public string TypeId => ResourceId;

    public int WeightAt(int level) => Weights.Length == 0 ? 0 : Weights[Math.Clamp(level, 1, Weights.Length) - 1];
}
