/*
 * Answers a claim message by paying the plant's experience and marking its page claimed, so that a
 * repeated message pays nothing.
 */
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Pays a plant page's experience, once.</summary>
public sealed class ClaimCollectionBookController : BaseController
{
    public ClaimCollectionBookController() => Subscribe<ClaimCollectionBookPlantMsg>(OnClaim);

    private static void OnClaim(ClaimCollectionBookPlantMsg message)
    {
        var player = Game.Player;
        // A missing or claimed page, an unknown plant or too low a level ends the claim silently.
        // Reaching UnlockLevel exactly is enough.
        if (player.CollectionBook.Plants.FindByTypeId(message.PlantTypeId) is not { Claimed.Value: false } page
            || Game.ConfigManager.Get<PlantsConfig>().Plants.FindByTypeId(page) is not { } plant
            || player.Progression.Level < plant.UnlockLevel)
        {
            return;
        }

        PlayerDataHelper.AddXp(player, plant.XPReward);
        page.Claimed.Value = true;
        // The experience is already credited here; the flight starts from the point the message
        // gives.
        Doobers.FlyXp(plant.XPReward, message.StartPoint);
    }
}
