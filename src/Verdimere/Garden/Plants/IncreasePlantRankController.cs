/*
 * Looks up the plant, the price of its next rank and the player's stock, and raises the rank only
 * if all three allow it.
 */
using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>Raises a plant's rank for one unit of that rank's upgrade product.</summary>
public sealed class IncreasePlantRankController : BaseController
{
    public IncreasePlantRankController() => Subscribe<IncreasePlantRankMsg>(OnIncreasePlantRank);

    private static void OnIncreasePlantRank(IncreasePlantRankMsg message)
    {
        // Payment is tried last, so nothing is taken for an unknown plant or one already at rank
        // 2.
        if (PlantHelper.TryFind(message.Id, out var plant, out var config) &&
            PlantHelper.TryGetNextRankUpgradeResource(plant, config, out var price) &&
            ResourceHelper.TrySubtractProduct(Game.Player, price, 1))
        {
            plant.Rank.Value++;
        }
    }
}
