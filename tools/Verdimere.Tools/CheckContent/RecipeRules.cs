/*
 * Checks recipes, product chains and craft sections in turn. Plants and crafts are treated alike
 * through IRecipeConfig: each needs an id of its own, a way to be unlocked and a list of
 * ingredients that fits its card. Each chain must have its ranks in order and a source, which
 * HasSource looks for in a different place for each sort of chain. Each craft section needs a
 * place in the order, a name and a picture.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>Every recipe can be unlocked and fits its card, and the hint popup has a source to name for every chain.</summary>
public sealed class RecipeRules : IContentRules
{
    private const int IngredientsOnACard = 4;

    public void Check(ContentCheck content)
    {
        var resources = content.Sheet<ResourcesConfig>().Resources;
        var plants = content.Sheet<PlantsConfig>().Plants;
        // The set starts with the product ids and grows with each recipe, since Add answers false
        // for an id that is already there. Plants come first, so a clash between a plant and a
        // craft is reported on the craft.
        var ids = resources.Select(row => row.ResourceId).ToHashSet();
        foreach (var recipe in plants.Concat<IRecipeConfig>(content.Sheet<DiysConfig>().Diys))
        {
            var ingredients = recipe.ReqResources;
            var canUnlock = recipe.LevelUnlock || IsGivenAway(content, recipe.TypeId);
            content.Require(ids.Add(recipe.TypeId), recipe, "UniqueId", "is also the id of another plant, craft or product");
            content.Require(canUnlock, recipe, nameof(recipe.LevelUnlock), "nothing unlocks it");
            content.Require(ingredients.Distinct().Count() == ingredients.Count, recipe, nameof(recipe.ReqResources), "repeats a product");
            content.Require(ingredients.Count <= IngredientsOnACard, recipe, nameof(recipe.ReqResources), "is more than a card shows");
        }

        foreach (var chain in content.Sheet<ResourceChainsConfig>().ResourceChains)
        {
            var ranks = resources.FindAll(row => row.ChainId == chain.ResourceChainId);
            // The ranks are compared in the order of their rows: 1, 2, 3 passes, while 1, 3 and 2,
            // 1 both fail.
            var inOrder = ranks.Select(row => row.LevelInChain).SequenceEqual(Enumerable.Range(1, ranks.Count));
            content.Require(inOrder, chain, "ranks", "must stand in order from 1");
            content.Require(HasSource(content, chain, ranks), chain, "source", "no spawner, plant or crate without dust leads to it");
        }

        foreach (var section in Enum.GetValues<DiySection>())
        {
            var name = section.ToString().ToLowerInvariant();
            var isListed = content.Constants.DIY_CATEGORY_ORDER.Contains(section);
            content.Require(isListed, content.Constants, "DIY_CATEGORY_ORDER", $"leaves out {section}");
            content.RequireText(nameof(DiySection), name, $"diy_category_{name}");
            content.RequirePicture(nameof(DiySection), name, $"DIYCategories/{name}");
        }
    }

    /// <summary>
    /// A recipe can come from a season's plant, from either reward of a season level, or from a
    /// trigger. The trigger counts only when its parameter names a special order that exists.
    /// </summary>
    private static bool IsGivenAway(ContentCheck content, string id) =>
        content.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants.Exists(row => row.SeasonPlant == id)
        || content.Sheet<SeasonPassConfig>().SeasonLevels.Exists(row => row.RewardParam == id || row.PRewardParam == id)
        || content.Sheet<TriggersConfig>().Triggers.Exists(row =>
            row.UnlockRecipes == id && content.Sheet<SpecialOrdersConfig>().SpecialOrders.FindByTypeId(row.Parameter) is not null);

    private static bool HasSource(ContentCheck content, ChainConfig chain, List<ResourceConfig> ranks)
    {
        // Spawners name single products, so a basic chain is found by its id inside the product's
        // id, with casing taken into account.
        if (chain.Basic)
        {
            return content.Sheet<SpawnersConfig>().Spawners.SelectMany(row => row.Resources)
                .Any(id => id.Contains(chain.ResourceChainId, StringComparison.Ordinal));
        }

        // The source must give the first product of the chain; one that gives just a higher rank
        // does not count.
        var first = ranks.FirstOrDefault()?.ResourceId;
        // Chains of other boards start with a plant's harvest. Those of the nursery and the tool
        // shed go on to the crates and season plants below.
        if (chain.BoardId is not (nameof(PoEType.nursery) or nameof(PoEType.tool_shed)))
        {
            return content.Sheet<PlantsConfig>().Plants.Exists(plant => plant.R1ProductIds.Contains(first));
        }

        var tables = content.Sheet<ResourceDropRatesConfig>().DropRates.Where(line => line.ResourceId == first)
            .Select(line => line.TableID);
        // A crate counts only if its chance of dust is exactly 0 and its drop table lists the
        // first product. Failing that, the chain may carry the id of a season's plant.
        return content.Sheet<CratesConfig>().Crates.Exists(crate => crate.DustyChance == 0 && tables.Contains(crate.DropTable))
            || content.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants.Exists(row => row.SeasonPlant == chain.ResourceChainId);
    }
}
