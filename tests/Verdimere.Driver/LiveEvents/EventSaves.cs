using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Progress;

namespace Verdimere.Driver;

/// <summary>Saves of players who are in the middle of the rounds that the local server runs at the driver's date.</summary>
public static class EventSaves
{
    private static readonly LiveEventSchedule Schedule = new(LiveEventCalendar.Load(ContentFolder.Path));

    /// <summary>Level 8 and in the season, with the reward of its intro claimed.</summary>
    public static Save InSeason(int level = 0, int points = 0) => MarketSaves.NothingInStock.With(save => save.JoinSeason(level, points));

    public static Save InCrateAndKeyRound(int crates = 0, int keys = 0) => InSeason().With(save =>
    {
        var round = save.Player.LiveOps.CrateAndKey;
        round.RoundId.Value = Schedule.CratesAndKeys(save.Now).FeatureData.RoundData.RoundId;
        (round.Crate.Value, round.Key.Value, round.KeyLeft.Value) = (crates, keys, Game.Constants.CNK_KEY_PURCHASE_AMT);
    });

    /// <summary>A garden that has joined every round that runs at its date, so that no announcement waits when it opens.</summary>
    public static Save InEveryRound(Save save) => save.With(builder =>
    {
        builder.JoinSeason();
        builder.Player.LiveOps.CrateAndKey.RoundId.Value = Schedule.CratesAndKeys(builder.Now).FeatureData.RoundData.RoundId;
        builder.Player.Quests.LastTLQRound = Schedule.TimedQuests(builder.Now).FeatureData.RoundData.RoundId;
    });

    /// <summary>In both rounds, with a pinned recipe and something waiting at the market, the crate store and the truck.</summary>
    public static Save WithEveryHint { get; } = InCrateAndKeyRound(crates: 1, keys: 1).With(save =>
    {
        save.AddDeliverableSeasonOrder(points: 14);
        save.Player.PinnedRecipe.Add(0, "maypole");
    });

    extension(SaveBuilder save)
    {
        public void JoinSeason(int level = 0, int points = 0)
        {
            var (pass, seasonId) = (save.Player.LiveOps.SeasonalPass, Schedule.SeasonPass(save.Now).SeasonPassData.SeasonId);
            pass.SeasonId.Value = seasonId;
            pass.SeasonalPlant = SaveBuilder.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants.FindByTypeId(seasonId)!.SeasonPlant;
            pass.Levels = [.. SeasonalPassHelper.LevelsOf(seasonId).Select(row => new SeasonalLevelData { Level = row.SeasonLevel })];
            pass.Levels[0].IsRewardClaimed.Value = true;
            pass.SP.Set(level, points);
        }

        /// <summary>Adds a season order, and its product to the basket.</summary>
        public void AddDeliverableSeasonOrder(int points)
        {
            var bud = SeasonalPassHelper.GetSeasonBud(save.Player)!.ResourceId;
            var order = save.AddOrder("w_3", (bud, 3));
            (order.OrderType, order.XPReward, order.SeasonXp) = (MarketOrderType.Season, 0, points);
            save.AddToBasket(bud, 3);
        }
    }
}
