namespace Verdimere.Board;

/// <summary>The rules of the balloons: which kind comes next, what it carries and when a new period begins.</summary>
public static class IdleResourceHelper
{
    private static bool IsVideoAvailable => Game.AdsManager.IsRewardedVideoAvailable.CurrentValue;

    /// <summary>Free balloons come first.</summary>
    public static IdleResourceType GetIdleResource(PlayerData playerData) =>
        EnumExtension.GetValues<IdleResourceType>()
            .FirstOrDefault(kind => playerData.IdleResource.AmountOf(kind) > 0, IdleResourceType.standard);

    public static WeightedRandomizer<string> IdleResourceRandomizer(BalloonDropRatesConfig config, int playerLevel) =>
        new(config.BalloonDropRates.Select(row => (row.ResourceId, row.WeightAt(playerLevel))));

    /// <summary>Draws what one balloon's basket holds.</summary>
    public static List<string> DrawProducts(int playerLevel)
    {
        var products = IdleResourceRandomizer(Game.ConfigManager.Get<BalloonDropRatesConfig>(), playerLevel);
        return [.. Enumerable.Range(0, DrawCount()).Select(_ => products.TakeOne()).OfType<string>()];
    }

    public static bool IsEligibleForIdleResourceReset(PlayerData playerData) => Game.TimeManager.Now > EndOfPeriod(playerData);

    /// <summary>When the next period begins; now, if that is overdue.</summary>
    public static DateTime GetDateTimeUntilIdleResourceReset(PlayerData playerData) =>
        IsEligibleForIdleResourceReset(playerData) ? Game.TimeManager.Now : EndOfPeriod(playerData);

    public static bool IsAbleToStartIdleResourceSpawnTimer(PlayerData playerData) =>
        playerData.IdleResource.AmountOf(IdleResourceType.standard) > 0 || (HasRewardedLeft(playerData) && IsVideoAvailable);

    /// <summary>Whether a rewarded balloon is waiting for nothing but a video.</summary>
    public static bool IsAbleToSpawnRewardedIdleResourceIfAvailable(PlayerData playerData) =>
        HasRewardedLeft(playerData) && !IsVideoAvailable;

    private static bool HasRewardedLeft(PlayerData playerData) => playerData.IdleResource.AmountOf(IdleResourceType.rewarded) > 0;

    private static DateTime EndOfPeriod(PlayerData playerData) =>
        playerData.IdleResource.LastTimeReset.AddSeconds(Game.Constants.IDLE_SPAWNER_RESET_TIME);

    private static int DrawCount()
    {
        var weights = Game.Constants.IDLE_SPAWNER_AMOUNT_WEIGHTS;
        var roll = Game.Random.Next(weights.Sum());
        return weights.FindIndex(weight => (roll -= weight) < 0) + 1;
    }
}
