using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Unlocks recipes as the level rises and on request.</summary>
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
        foreach (var recipe in recipes.Where(recipe => recipe.LevelUnlock && recipe.UnlockLevel <= level))
        {
            RecipeHelper.UnlockRecipe(Game.Player.HistoricalData, recipe.TypeId);
        }
    }
}
