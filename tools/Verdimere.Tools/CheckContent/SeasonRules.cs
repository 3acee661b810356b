/*
 * Joins the season sheets by season id and plant id and reports each link that is missing. Check
 * groups the level rows by season once, then runs CheckSeason for texts, pictures and the plant's
 * order, and CheckTrack for the levels, on each season. CheckTrack asks CanBePaid about both
 * rewards of a level, and that method looks the reward up in the sheet that belongs to its kind.
 * Rules that concern no single season, such as the order amounts and the first batch, follow after
 * the loop.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>Every season can be joined, shown, ordered from, and climbed to the top with each reward paid.</summary>
public sealed class SeasonRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var seasons = content.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants;
        // A lookup gives an empty sequence for an unknown key, so a season without levels does not
        // throw here; CheckTrack reports it instead.
        var levels = content.Sheet<SeasonPassConfig>().SeasonLevels.ToLookup(row => row.SeasonId);
        foreach (var season in seasons)
        {
            CheckSeason(content, season);
            CheckTrack(content, season, [.. levels[season.SeasonId]]);
            // Count and order matter as well as the values: 0, 10, 30 does not equal 0, 10. The
            // first season is compared with itself and passes, and reading it inside the loop is
            // fine for an empty sheet, since the body then never runs.
            var hasSameSteps = Steps(season).SequenceEqual(Steps(seasons[0]));
            content.Require(hasSameSteps, season, "levels", "must need the same points as those of the first season");
        }

        foreach (var row in content.Sheet<SeasonalOrdersConfig>().SeasonalOrders)
        {
            content.Require(row is { Amounts: >= 1, AmountVar: >= 1 }, row, "Amounts and AmountVar", "must be at least 1");
        }

        var batches = content.Sheet<SeasonBatchesConfig>();
        // One and the same row must meet all three conditions; a level 0 row with weight 0 does
        // not count, even beside a weighted row for level 1.
        var hasFirstBatch = batches.SeasonBatches.Exists(row => row is { UnlockLevel: 0, Weight: > 0, ResourcesAmount: > 0 });
        content.Require(hasFirstBatch, batches, nameof(batches.SeasonBatches), "needs a batch for level 0");
        var pass = content.Sheet<IAPStoreConfig>().IAPStore.FindByTypeId(content.Constants.SEASONAL_PREMIUM_IAP);
        content.Require(pass is not null, content.Constants, nameof(ConstantsConfig.SEASONAL_PREMIUM_IAP), "is no store product");

        IEnumerable<int> Steps(SeasonPassPlantConfig season) => levels[season.SeasonId].Select(row => row.SP);
    }

    private static void CheckSeason(ContentCheck content, SeasonPassPlantConfig season)
    {
        content.RequireText(season, "name", $"season_name_{season.SeasonId}");
        foreach (var picture in Enum.GetNames<SeasonImageType>())
        {
            // The enum's names are the picture names, so a new SeasonImageType value calls for one
            // more picture in every season.
            content.RequirePicture(season, "pictures", $"SeasonalPass/{season.SeasonId}/{picture}");
        }

        var chain = content.Sheet<ResourceChainsConfig>().ResourceChains.FindByTypeId(season.SeasonPlant);
        content.Require(chain is not null, season, nameof(season.SeasonPlant), "needs a chain of seeds with its own id");
        // The path runs from the season's plant to the first resource that has it as Source, and
        // from that resource's id to its seasonal order. A break at either step leaves budOrder
        // null, which fails the pattern below just as a weight of 0 does.
        var bud = content.Sheet<ResourcesConfig>().Resources.Find(row => row.Source == season.SeasonPlant);
        var budOrder = content.Sheet<SeasonalOrdersConfig>().SeasonalOrders.FindByTypeId(bud?.ResourceId);
        content.Require(budOrder is { Weight: > 0 }, season, nameof(season.SeasonPlant), "its harvest needs a seasonal order");
    }

    private static void CheckTrack(ContentCheck content, SeasonPassPlantConfig season, List<SeasonLevelConfig> levels)
    {
        // The list pattern also fails on an empty list, so this is where a season without any
        // level is reported.
        content.Require(levels is [{ SP: 0, Reward: RewardType.crate }, ..], season, "levels", "must begin at 0 points, with a free crate");
        foreach (var (index, row) in levels.Index())
        {
            content.Require(row.SeasonLevel == index, row, nameof(row.SeasonLevel), $"must be {index}");
            content.Require(index == 0 || row.SP > levels[index - 1].SP, row, nameof(row.SP), "must rise");
            // Each reward column is paired with the flag that makes SeasonReward read it, so the
            // report names the column at fault.
            foreach (var (field, isPremium) in new[] { (nameof(row.Reward), false), (nameof(row.PremReward), true) })
            {
                var reward = SeasonReward.Of(row, isPremium);
                content.Require(CanBePaid(content, row.SeasonId, reward), row, field, $"\"{reward.Parameter}\" cannot be paid");
            }
        }
    }

    /// <summary>
    /// Kinds without an arm fall to false, so a new RewardType is reported until it gets a rule
    /// here. A resource reward may also be a craft's id. A skin that is not found gives null, which
    /// does not equal seasonal and so fails. For a recipe, one trigger must match season, level and
    /// recipe together, with the level compared as text: level 3 needs "3" in Parameter2.
    /// </summary>
    private static bool CanBePaid(ContentCheck content, string seasonId, SeasonReward reward) => reward.Kind switch
    {
        RewardType.coins or RewardType.gems => reward.Amount > 0,
        RewardType.crate => reward.CrateCount > 0 && content.Sheet<CratesConfig>().Crates.FindByTypeId(reward.CrateId) is not null,
        RewardType.resource => content.Sheet<ResourcesConfig>().Resources.FindByTypeId(reward.Parameter) is not null
            || content.Sheet<DiysConfig>().Diys.FindByTypeId(reward.Parameter) is not null,
        RewardType.deco_skin =>
            content.Sheet<DecorationSkinsConfig>().DecorationSkins.FindByTypeId(reward.Parameter)?.SkinType == DecorationSkinType.seasonal,

        // The claim only announces the craft; a trigger unlocks it.
        RewardType.diy_recipe => content.Sheet<TriggersConfig>().Triggers.Exists(trigger =>
            trigger.Kind == TriggerType.claim_season_reward
            && (trigger.Parameter, trigger.Parameter2, trigger.UnlockRecipes) == (seasonId, $"{reward.Level}", reward.Parameter)),
        _ => false,
    };
}
