using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Unlocks recipes as the level rises and on request.</summary>
/// <remarks>
/// A level unlocks only its own recipes: those of levels skipped in a single rise wait for the next start, when the saved
/// game's checks unlock every recipe up to the level.
/// </remarks>
public sealed class UnlockRecipesController : BaseController
{
    public UnlockRecipesController()
    {
        var progression = Game.Player.Progression;
        Subscribe<ManualUnlockRecipeMsg>(message => RecipeHelper.UnlockRecipe(Game.Player.HistoricalData, message.RecipeId));
        Subscriptions.Add(progression.LevelChanged.Prepend(progression.Level).Subscribe(UnlockByLevelUp));
    }

    private static void UnlockByLevelUp(int level)
    {
        IRecipeConfig[] recipes = [.. Game.ConfigManager.Get<DiysConfig>().Diys, .. Game.ConfigManager.Get<PlantsConfig>().Plants];
        foreach (var recipe in recipes.Where(recipe => recipe.LevelUnlock && recipe.UnlockLevel == level))
        {
            RecipeHelper.UnlockRecipe(Game.Player.HistoricalData, recipe.TypeId);
        }
    }
}
