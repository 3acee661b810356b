using System.Globalization;
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>The daily login calendar, in day order.</summary>
public sealed class DailyBonusConfig : ITypeIdentityCollection<DailyLoginConfig>
{
    public List<DailyLoginConfig> DailyBonus { get; init; } = [];

    IReadOnlyList<DailyLoginConfig> ITypeIdentityCollection<DailyLoginConfig>.Collection => DailyBonus;
}

/// <summary>The gifts of one day. A part whose RV flag is set is given only with a video.</summary>
public sealed class DailyLoginConfig : ITypeIdentity
{
    [UniqueTypeId]
    public int Day { get; init; }

    public bool Special { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string? Reward1 { get; init; }

    public int R1Quantity { get; init; }

    public bool R1RV { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string? Reward2 { get; init; }

    public int R2Quantity { get; init; }

    public bool R2RV { get; init; }

    [RequiresTypeId(typeof(CratesConfig))]
    public string? RewardCrate { get; init; }

    public int CrateQuantity { get; init; }

    public bool CrateRV { get; init; }

    public SaleCurrencyType RewardCurrency { get; init; }

    public int CurrencyQuantity { get; init; }

    public bool CurrencyRV { get; init; }

    public string TypeId => Day.ToString(CultureInfo.InvariantCulture);
}
