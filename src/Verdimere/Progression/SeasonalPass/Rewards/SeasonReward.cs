using System.Globalization;

namespace Verdimere.Progress;

/// <summary>The free or the premium reward of one season level.</summary>
/// <param name="Parameter">An amount or an id, as the kind has it; for crates, "id" or "id,count".</param>
public readonly record struct SeasonReward(RewardType Kind, string Parameter, int Level, bool IsPremium)
{
    /// <summary>How many coins or gems; null when the parameter is no number.</summary>
    public int? Amount => ParseNumber(Parameter);

    public string CrateId => Parameter.Split(',')[0];

    /// <summary>Null when the count is no number.</summary>
    public int? CrateCount => Parameter.Split(',') is [_, var count] ? ParseNumber(count) : 1;

    public static SeasonReward Of(SeasonLevelConfig row, bool isPremium) => isPremium
        ? new(row.PremReward, row.PRewardParam ?? "", row.SeasonLevel, IsPremium: true)
        : new(row.Reward, row.RewardParam ?? "", row.SeasonLevel, IsPremium: false);

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
