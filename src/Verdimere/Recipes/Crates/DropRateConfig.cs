using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>One line of a drop table: an item and how likely it is at each level.</summary>
public sealed class DropRateConfig : ITypeIdentity
{
    public string TableID { get; init; } = "";

    /// <summary>The item dropped. The word "seasonal" in it stands for the running season's plant.</summary>
    [SeasonalResourceField(typeof(SeasonPassPlantsConfig), typeof(ResourcesConfig))]
    public string ResourceId { get; init; } = "";

    public bool Dusty { get; init; }

    public int Rarity { get; init; }

    /// <summary>One weight for each level, from level 1.</summary>
    public int[] Weights { get; init; } = [];

    public string TypeId => TableID;

    /// <summary>The weight at a level; past the end of the list the last weight goes on.</summary>
    public int WeightAt(int level) => Weights.Length == 0 ? 0 : Weights.IndexOfClamped(level - 1);
}
