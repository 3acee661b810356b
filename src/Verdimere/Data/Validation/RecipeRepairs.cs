/*
 * Adds what a player should already have, and takes no recipe or page away. The book gets a page
 * for each plant that lacks one, and the history gets the recipes that the level allows. The two
 * seasonal passes act only during an active season and share the pass's SeasonalPlant:
 * ValidateSeasonalPlant must set it from the sheet before ValidateSeasonalRecipes unlocks it.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Data;

/// <summary>Gives the player the recipes and the collection book pages that the level and the season have earned.</summary>
public static class RecipeRepairs
{
    public static void ValidateCollectionBook(PlayerData player)
    {
        var pages = player.CollectionBook.Plants;
        // The filter runs lazily, plant by plant, and so sees the pages just added: two rows with
        // the same UniqueId make one page.
        foreach (var plant in Game.ConfigManager.Get<PlantsConfig>().Plants.Where(plant => pages.FindByTypeId(plant.UniqueId) is null))
        {
            pages.Add(new CollectionBookPlant { TypeId = plant.UniqueId });
        }
    }

    public static void ValidateUnlockedRecipes(PlayerData player)
    {
        var sheets = Game.ConfigManager;
        var (triggers, specialOrders) = (sheets.Get<TriggersConfig>(), sheets.Get<SpecialOrdersConfig>());
        var recipes = sheets.Get<PlantsConfig>().Plants.Concat<IRecipeConfig>(sheets.Get<DiysConfig>().Diys);
        // Reaching the level is required of each recipe but is enough only where LevelUnlock is
        // set; the others must also pass the eligibility check against triggers and special
        // orders.
        foreach (var recipe in recipes.Where(recipe => recipe.UnlockLevel <= player.Progression.Level))
        {
            if (recipe.LevelUnlock || RecipeHelper.IsRecipeEligible(player, triggers, specialOrders, recipe.TypeId))
            {
                RecipeHelper.UnlockRecipe(player.HistoricalData, recipe.TypeId);
            }
        }
    }

    public static void ValidateSeasonalPlant(PlayerData player)
    {
        if (!SeasonalPassHelper.IsSeasonActive(player))
        {
            return;
        }

        // Read only after the season check above, as the season id is needed to pick the sheet.
        var pass = player.LiveOps.SeasonalPass;
        Game.ConfigManager.TryGetConfig<SeasonPassPlantsConfig, SeasonPassPlantConfig>(out var season, pass.SeasonId.Value);
        if (season is null)
        {
            // The saved plant stands; the season pass loader ends a season that the server no longer runs.
            Log.Error($"oops, we don't have the season config for your season id:{pass.SeasonId.Value}");
            return;
        }

        pass.SeasonalPlant = season.SeasonPlant;
    }

    public static void ValidateSeasonalRecipes(PlayerData player)
    {
        if (SeasonalPassHelper.IsSeasonActive(player))
        {
            RecipeHelper.UnlockRecipe(player.HistoricalData, player.LiveOps.SeasonalPass.SeasonalPlant);
        }
    }
}
