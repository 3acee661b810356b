using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>A kind of plant: its recipe, and what it yields at each of its three ranks.</summary>
public sealed class PlantConfig : RecipeConfig
{
    /// <summary>Experience for claiming the plant in the collection book.</summary>
    public int XPReward { get; init; }

    /// <summary>Experience for clearing the plant once it has perished.</summary>
    public int XPPerish { get; init; }

    public int Harvests { get; init; }

    /// <summary>Seconds from a harvest to the next ripening.</summary>
    public int HarvestInterval { get; init; }

    /// <summary>By rank: the units that one harvest shares out among that rank's products.</summary>
    public int[] HarvestProducts { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] R1ProductIds { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] R2ProductIds { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] R3ProductIds { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string R2Upgrade { get; init; } = "";

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string R3Upgrade { get; init; } = "";

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string PerishProductId { get; init; } = "";
}
