/*
 * Follows each crate to its drop table, its board and its model, and reports what is missing on
 * the way. The number of experience rows serves as the top level, against which both the weights
 * of the drop lines and the drops of the crates are measured. The drop lines are checked first on
 * their own, then searched for each crate by its table.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tools;

/// <summary>Every crate has something to drop at every level, and a model for the garden.</summary>
public sealed class CrateRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var topLevel = content.Sheet<ExperienceConfig>().Experience.Count;
        var lines = content.Sheet<ResourceDropRatesConfig>().DropRates;
        foreach (var line in lines)
        {
            content.Require(line.Weights.Length >= topLevel, line, nameof(line.Weights), "needs a weight for every level");
            var isSeasonal = line.ResourceId.Contains(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, StringComparison.Ordinal);
            var isInPlace = !isSeasonal || line.TableID == CrateHelper.SeasonalDropTable;
            content.Require(isInPlace, line, nameof(line.ResourceId), "only the seasonal table may name the season's plant");
        }

        foreach (var crate in content.Sheet<CratesConfig>().Crates)
        {
            var board = content.Sheet<BoardsConfig>().Boards.FindByTypeId(crate.BoardId);
            // Levels below the board's unlock level are raised to it, as the crate has no use
            // before then. With five levels and a board that opens at 3, the levels tested are 3,
            // 3, 3, 4, 5.
            var levels = Enumerable.Range(1, topLevel).Select(level => Math.Max(level, board?.UnlockLevel ?? 0));
            var drops = levels.All(level => lines.Exists(line => line.TableID == crate.DropTable && line.WeightAt(level) > 0));
            content.Require(drops, crate, nameof(crate.DropTable), "has nothing to drop at some level");
            content.Require(board is not null, crate, nameof(crate.BoardId), "is no board");
            content.Require(crate.DropAmount > 0, crate, nameof(crate.DropAmount), "must be at least 1");
            content.Require(crate.Type is CrateConfig.Wooden or CrateConfig.Metal, crate, nameof(crate.Type), "must be wooden or metal");
            // A season's crate has a model of its own, while the others share one for each board.
            var model = crate.CrateContext == CrateContext.Season ? crate.UniqueId : crate.BoardId;
            content.RequirePicture(crate, "model", $"Boards/Crates/{CrateHelper.GetCrateMeshPath(model)}");
        }

        foreach (var script in content.Sheet<CratesFunnelConfig>().CratesFunnel)
        {
            // Flags beyond the end of the queue do no harm; only a shortage is reported.
            var isFlagged = script.SpawnDusty.Length >= script.ResourceQueue.Length;
            content.Require(isFlagged, script, nameof(script.SpawnDusty), "needs a flag for every drop");
        }
    }
}
