using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>The sheet of the garden's plots.</summary>
public sealed class PlotsConfig : ITypeIdentityCollection<PlotConfig>
{
    public PlotConfig[] Plots { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyList<PlotConfig> Collection => Plots;
}
