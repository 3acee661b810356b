/*
 * Checks the garden's sheets against what is fixed in code: three ranks to a plant, the plants and
 * plots that the tutorials use, and the triggers behind the tab bar. Check hands plants, plots and
 * decorations to a method each, then looks at the pictures of the buildings and the trigger rows
 * itself. The groups do not depend on each other, but an exception in one skips those after it,
 * and ContentCheck.Run reports the set as stopped.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>Every plant can be harvested at every rank, the first plots are free, and every decoration can be restored.</summary>
public sealed class GardenRules : IContentRules
{
    private const int Ranks = 3;
    private const int TutorialPlantings = 3;

    /// <summary>
    /// These ids must match rows of the plants sheet, so a plant that is renamed there has to be
    /// renamed here too.
    /// </summary>
    private static readonly string[] TutorialPlants = ["hibiscusplant", "chamomileplant", "rosebush", "cottonplant"];

    public void Check(ContentCheck content)
    {
        CheckPlants(content);
        CheckPlots(content);
        CheckDecorations(content);
        foreach (var board in content.Sheet<BoardsConfig>().Boards)
        {
            content.RequirePicture(board, nameof(board.BoardId), $"Garden/Buildings/{board.BoardId}");
            content.RequirePicture(board, nameof(board.BoardId), $"Garden/Buildings/{board.BoardId}_broken");
        }

        foreach (var id in GardenTabs.Triggers)
        {
            var trigger = content.Sheet<TriggersConfig>().Triggers.FindByTypeId(id);
            // A missing row makes the first comparison false, so the parameter is read only from a
            // row that exists.
            var isStep = trigger?.Kind == TriggerType.funnel_step && int.TryParse(trigger.Parameter, out _);
            content.Require(isStep, nameof(TriggersConfig), id, "the tab bar needs this row, of kind funnel_step with a number");
        }
    }

    private static void CheckPlants(ContentCheck content)
    {
        var plants = content.Sheet<PlantsConfig>().Plants;
        foreach (var id in TutorialPlants)
        {
            content.Require(plants.FindByTypeId(id) is not null, nameof(PlantsConfig), id, "the tutorials name this plant");
        }

        foreach (var plant in plants)
        {
            // The length is tested along with the values because All holds for an empty list,
            // which would otherwise pass as a full yield.
            var yields = plant.HarvestProducts.Length == Ranks && plant.HarvestProducts.All(units => units > 0);
            content.Require(yields, plant, nameof(plant.HarvestProducts), "needs a yield for each of the three ranks");
            content.Require(plant.Harvests >= 1, plant, nameof(plant.Harvests), "must be at least 1");
            // Each pattern matches a list of exactly one entry, so a rank with no product fails
            // just as one with two does.
            content.Require(
                plant is { R1ProductIds: [_], R2ProductIds: [_], R3ProductIds: [_] }, plant, "ProductIds", "each rank needs one product");
            string[] needed = [plant.R2Upgrade, plant.R3Upgrade, plant.PerishProductId];
            content.Require(!needed.Any(string.IsNullOrEmpty), plant, "R2Upgrade, R3Upgrade, PerishProductId", "must all be given");
            content.RequireText(plant, nameof(plant.UniqueId), $"plant_{plant.UniqueId}");
            foreach (var layer in (string[])["plant", "flower", "harvested"])
            {
                content.RequirePicture(plant, nameof(plant.UniqueId), $"Plants/{plant.UniqueId}/{layer}");
            }
        }
    }

    private static void CheckPlots(ContentCheck content)
    {
        foreach (var (index, plot) in content.Sheet<PlotsConfig>().Plots.Index())
        {
            content.Require(plot.PlotId == index + 1, plot, nameof(plot.PlotId), "ids must count up from 1");
            // Index counts from 0, so this binds plots 1 to 3; from the fourth on a plot may have
            // a price.
            content.Require(
                index >= TutorialPlantings || plot.IsFree, plot, nameof(plot.UnlockPrice), "the tutorial plants here, so it must be free");
            content.Require(
                plot is { UnlockPrice: >= 0, UnlockHCPrice: >= 0 }, plot, nameof(plot.UnlockPrice), "a price cannot be negative");
        }
    }

    private static void CheckDecorations(ContentCheck content)
    {
        foreach (var decoration in content.Sheet<DecorationsConfig>().Decorations)
        {
            var skins = content.Sheet<DecorationSkinsConfig>().DecorationSkins.FindAll(skin =>
                skin.DecorationId == decoration.DecorationId);
            // A skin of type coin is enough at any price. Without one, a player who begins the
            // first restore could be left with no skin to pay for in coins and no way out.
            var hasFreeSkin = skins.Exists(skin => skin.SkinType == DecorationSkinType.coin);
            content.Require(
                hasFreeSkin, decoration, nameof(decoration.DecorationId), "needs a coin skin, since a first restore cannot be cancelled");
            // A decoration without a transition is an ordinary one, and the rules below apply only
            // to obstacles.
            if (decoration.Transition is null)
            {
                continue;
            }

            // The list pattern wants exactly one skin, so an obstacle with a second skin fails
            // even if the free one is there. AssetRules asks for no sprite for that skin, and the
            // obstacle's own two pictures are required below instead.
            var isObstacle = decoration.Transition == "fade" && skins is [{ SkinId: DecorationSkinConfig.Nothing, Price: 0 }];
            content.Require(isObstacle, decoration, nameof(decoration.Transition), "an obstacle fades, and has only the free skin NULL");
            content.RequirePicture(decoration, nameof(decoration.Transition), $"Garden/Obstacles/{decoration.DecorationId}_1");
            content.RequirePicture(decoration, nameof(decoration.Transition), $"Garden/Obstacles/{decoration.DecorationId}_2");
        }
    }
}
