/*
 * Collects the levels at which a board, plant, craft or plot opens, then reports each level of the
 * experience sheet that is not among them.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tools;

/// <summary>Every level brings the player something new, whether a season runs or not.</summary>
public sealed class LevelUnlockRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        // Plants and crafts without LevelUnlock are left out, because reaching their level does
        // not hand them over; counting them would hide a level that brings nothing.
        HashSet<int> rewarding =
        [
            .. content.Sheet<BoardsConfig>().Boards.Select(board => board.UnlockLevel),
            .. content.Sheet<PlantsConfig>().Plants.Where(plant => plant.LevelUnlock).Select(plant => plant.UnlockLevel),
            .. content.Sheet<DiysConfig>().Diys.Where(craft => craft.LevelUnlock).Select(craft => craft.UnlockLevel),
            .. content.Sheet<PlotsConfig>().Plots.Select(plot => plot.UnlockLevel),
        ];
        foreach (var level in content.Sheet<ExperienceConfig>().Experience)
        {
            content.Require(rewarding.Contains(level.LevelId), level, nameof(level.LevelId), "unlocks no board, plant, craft or plot");
        }
    }
}
