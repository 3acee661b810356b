using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>The sheet of the plants that grow on plots.</summary>
public sealed class PlantsConfig : ITypeIdentityCollection<PlantConfig>
{
    public List<PlantConfig> Plants { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyList<PlantConfig> Collection => Plants;
}
