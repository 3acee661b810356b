namespace Verdimere.Progress;

/// <summary>The levels of all seasons.</summary>
[AcceptsDuplicatedTypeId]
public sealed class SeasonPassConfig : ITypeIdentityCollection<SeasonLevelConfig>
{
    public List<SeasonLevelConfig> SeasonLevels { get; init; } = [];

    IReadOnlyList<SeasonLevelConfig> ITypeIdentityCollection<SeasonLevelConfig>.Collection => SeasonLevels;
}

/// <summary>One level of a season, with its free and its premium reward.</summary>
public sealed class SeasonLevelConfig : ITypeIdentity
{
    [RequiresTypeId(typeof(SeasonPassPlantsConfig))]
    public string SeasonId { get; init; } = "";

    public int SeasonLevel { get; init; }

    /// <summary>The season points, counted from the start, at which the level is reached.</summary>
    public int SP { get; init; }

    public RewardType Reward { get; init; }

    public string? RewardParam { get; init; }

    public RewardType PremReward { get; init; }

    public string? PRewardParam { get; init; }

    public string TypeId => SeasonId;
}
