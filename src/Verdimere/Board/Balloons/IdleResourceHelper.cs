namespace Verdimere.Board;

/// <summary>The rules of the balloons: which kind comes next and what it carries.</summary>
public static class IdleResourceHelper
{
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

    private static int DrawCount()
    {
        var weights = Game.Constants.IDLE_SPAWNER_AMOUNT_WEIGHTS;
        var roll = Game.Random.Next(weights.Sum());
        return weights.FindIndex(weight => (roll -= weight) < 0) + 1;
    }
}
