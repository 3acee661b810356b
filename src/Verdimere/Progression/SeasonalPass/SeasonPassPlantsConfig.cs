/*
 * Holds the rows that tie a season id to a plant id; LoadSeasonalPassController reads the plant
 * from here on joining, and SeasonalPassHelper searches the rows by plant to tell whether it is
 * seasonal.
 */
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>The plant that each season features.</summary>
public sealed class SeasonPassPlantsConfig : ITypeIdentityCollection<SeasonPassPlantConfig>
{
    public List<SeasonPassPlantConfig> SeasonPassPlants { get; init; } = [];

    IReadOnlyList<SeasonPassPlantConfig> ITypeIdentityCollection<SeasonPassPlantConfig>.Collection => SeasonPassPlants;
}

/// <summary>A season and its plant.</summary>
public sealed class SeasonPassPlantConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string SeasonId { get; init; } = "";

    [RequiresTypeId(typeof(PlantsConfig))]
    public string SeasonPlant { get; init; } = "";

    /// <summary>
    /// FindByTypeId on these rows therefore takes a season id, not a plant id.
    /// </summary>
    public string TypeId => SeasonId;
}
