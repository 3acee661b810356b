/*
 * Removes crates that the sheets no longer support, from the boards and the waiting crates alike,
 * and compensates by the number removed. ValidateCrates pays coins at once, whereas
 * DeleteBrokenSeasonalCratesFromTLO hands its compensation to the update popup.
 * ValidateCratesQueues removes nothing and fills in missing contents. A seasonal crate with an
 * empty queue counts as broken, so queues have to be filled before that check.
 */
using Verdimere.Board;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>Takes away the crates that can no longer be opened, and makes up for them.</summary>
public static class CrateRepairs
{
    public const string SeasonalCompensation = "seasonal_tlo_crates_compensation";

    public static void ValidateCrates(PlayerData player, BoardsData boards)
    {
        var rows = Game.ConfigManager.Get<CratesConfig>().Crates;
        var coinsEach = Game.Constants.SC_PER_OUTDDATED_CRATE;
        var removed = Remove(player, boards, crate => rows.FindByTypeId(crate.TypeId) is null || string.IsNullOrEmpty(crate.Type));
        if (removed > 0)
        {
            player.SoftCurrency.Add(removed * coinsEach, CurrencyActionSource.crates_outdated);
        }
    }

    public static void ValidateCratesQueues(PlayerData player, BoardsData boards)
    {
        // A negative amount marks a crate whose queue is still to be drawn. Setting it to the
        // queue's length afterwards keeps the next run from drawing again. Waiting crates are not
        // covered.
        foreach (var crate in boards.Boards.SelectMany(board => board.Crates).Where(crate => crate.DropAmount < 0))
        {
            CrateHelper.GenerateNewResourceQueue(crate, player.Progression.Level);
            crate.DropAmount = crate.ResourceQueue.Resources.Count;
        }
    }

    public static void DeleteBrokenSeasonalCratesFromTLO(PlayerData player, BoardsData boards)
    {
        var resources = Game.ConfigManager.Get<ResourcesConfig>().Resources;
        // Single throws unless exactly one row has this id, even when no crate turns out to be
        // broken.
        var offer = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.Single(row => row.UpdateId == SeasonalCompensation);
        var removed = Remove(player, boards, crate => SeasonalPassHelper.IsCrateSeasonal(crate) && !DropsAnything(crate));
        if (removed > 0)
        {
            UpdatePopupController.Promise(player, new(removed, offer.GemsCompensation, offer.CoinsCompensation, offer.UpdateId));
        }

        // One drop that the sheet still knows is enough to keep the crate.
        bool DropsAnything(CrateData crate) => crate.ResourceQueue.Resources.Any(drop => resources.FindByTypeId(drop.Resource) is not null);
    }

    private static int Remove(PlayerData player, BoardsData boards, Func<CrateData, bool> isBroken) =>
        player.CratesInventory.RemoveWhere(isBroken) + boards.Boards.Sum(board => board.Crates.RemoveWhere(isBroken));
}
