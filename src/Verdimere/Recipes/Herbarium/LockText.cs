using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>What a locked card says about the way to its recipe.</summary>
public static class LockText
{
    /// <summary>Null for a recipe that is unlocked.</summary>
    public static string? For(IRecipeConfig recipe, string levelKey)
    {
        var player = Game.Player;
        if (RecipeHelper.IsRecipeUnlocked(player.HistoricalData, recipe.TypeId))
        {
            return null;
        }

        if (recipe is DiyConfig diy && SeasonalPassHelper.IsSeasonal(diy))
        {
            return Texts.Get("pinboard_recipe_locked_seasonal");
        }

        return player.Progression.Level < recipe.UnlockLevel
            ? Texts.Format(levelKey, recipe.UnlockLevel)
            : Texts.Get("pinboard_recipe_locked_order");
    }
}
