using System.Globalization;
using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>When a plot can be bought, and for how much.</summary>
public sealed class PlotConfig : IIdentity, ITypeIdentity
{
    [UniqueTypeId]
    public int PlotId { get; init; }

    [RequiresLevelId]
    public int UnlockLevel { get; init; }

    /// <summary>The price in coins.</summary>
    public int UnlockPrice { get; init; }

    /// <summary>The price in gems; a plot that has one is sold for gems only.</summary>
    public int UnlockHCPrice { get; init; }

    [JsonIgnore]
    public int Id => PlotId;

    [JsonIgnore]
    public string TypeId => PlotId.ToString(CultureInfo.InvariantCulture);

    [JsonIgnore]
    public bool CostsGems => UnlockHCPrice > 0;

    [JsonIgnore]
    public bool IsFree => UnlockPrice <= 0 && UnlockHCPrice <= 0;
}
