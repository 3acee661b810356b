using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Recipes;

/// <summary>The rules of recipes: which are unlocked, which are pinned, and what each is made of.</summary>
public static class RecipeHelper
{
    private static List<ResourceConfig> Resources => Game.ConfigManager.Get<ResourcesConfig>().Resources;

    private static List<PlantConfig> Plants => Game.ConfigManager.Get<PlantsConfig>().Plants;

    public static void UnlockRecipe(HistoricalData history, string? recipeId)
    {
        if (!string.IsNullOrEmpty(recipeId) && !IsRecipeUnlocked(history, recipeId))
        {
            history.UnlockedRecipes.Add(recipeId);
        }
    }

    public static bool IsRecipeUnlocked(HistoricalData history, string recipeId) => history.UnlockedRecipes.Contains(recipeId);

    public static string? PeekPinnedRecipe(PlayerData playerData) => PeekPinned(playerData, depth: 1);

    public static string? PeekPreviousPinnedRecipe(PlayerData playerData) => PeekPinned(playerData, depth: 2);

    public static int GetPinnedRecipeCount(PlayerData playerData) => playerData.PinnedRecipe.Count;

    /// <summary>The plant, DIY item or processed product with this id, looked for in that order; null when there is none.</summary>
    public static RecipeInfo? GetRecipeInfo(string? recipeId)
    {
        if (Plants.FindByTypeId(recipeId) is { } plant)
        {
            return new RecipeInfo(plant.UniqueId, RecipeKind.Plant, plant.NameKey, plant.ReqResources);
        }

        if (DIYHelper.FindDiy(recipeId) is { } diy)
        {
            return new RecipeInfo(diy.UniqueId, RecipeKind.Diy, diy.NameKey, diy.ReqResources);
        }

        return Resources.FindByTypeId(recipeId) is { } product
            ? new RecipeInfo(product.ResourceId, RecipeKind.Processed, product.NameKey, [.. CreateEnumerable(product.Source)])
            : null;
    }

    /// <summary>The id alone, as a list of ingredients; each walk through it starts afresh.</summary>
    public static IEnumerable<string> CreateEnumerable(string id)
    {
        yield return id;
    }

    /// <summary>The recipe on top of the pinned stack.</summary>
    public static RecipeInfo? GetRecipeInfo(PlayerData playerData) => GetRecipeInfo(PeekPinnedRecipe(playerData));

    /// <summary>Whether the recipe is the plant, or a reward, of any season.</summary>
    public static bool IsSeasonal(string recipeId) =>
        Game.ConfigManager.Get<SeasonPassPlantsConfig>().SeasonPassPlants.Exists(row => row.SeasonPlant == recipeId)
        || FindSeasonReward(recipeId) is not null;

    /// <summary>The first level, of any season, that gives the recipe away.</summary>
    public static SeasonLevelConfig? FindSeasonReward(string recipeId) =>
        Game.ConfigManager.Get<SeasonPassConfig>().SeasonLevels.Find(row => row.RewardParam == recipeId || row.PRewardParam == recipeId);

    /// <summary>Whether the player is past the special order that teaches a recipe which no level unlocks.</summary>
    public static bool IsRecipeEligible(PlayerData playerData, TriggersConfig triggers, SpecialOrdersConfig specialOrders, string recipeId)
    {
        if (IsSeasonal(recipeId))
        {
            return false;
        }

        if (triggers.Triggers.Find(row => row.UnlockRecipes == recipeId) is not { } trigger)
        {
            Log.Error($"This recipe has no way to be unlocked : {recipeId}");
            return false;
        }

        return specialOrders.SpecialOrders.FindByTypeId(trigger.Parameter) is { } order
            ? playerData.Progression > order.XpRequired
            : playerData.Market.OrdersQueue.TrueForAll(queued => queued.OrderId != trigger.Parameter);
    }

    /// <summary>What the top pinned recipe lacks that has to be grown from a plant first; null when there is no such thing.</summary>
    public static string? GetRecipeInsufficientResource(PlayerData playerData)
    {
        var pinned = GetRecipeInfo(playerData);
        if (pinned?.Kind == RecipeKind.Processed)
        {
            return GrowsFromPlant(pinned.Id) ? pinned.Id : null;
        }

        if (pinned?.Kind != RecipeKind.Diy)
        {
            return null;
        }

        foreach (var missing in pinned.Ingredients.Where(id => !ResourceHelper.IsEnoughProducts(playerData, id, 1)))
        {
            if (LiesOnItsBoard(missing))
            {
                return null;
            }

            if (GrowsFromPlant(missing))
            {
                return missing;
            }
        }

        return null;
    }

    /// <summary>The first plant that yields the start of the chain, at any of its ranks.</summary>
    public static PlantConfig? FindPlantOfChain(string? chainId) =>
        FindFirstRank(chainId) is { ResourceId: var first }
            ? Plants.Find(plant => plant.R1ProductIds.Concat(plant.R2ProductIds).Concat(plant.R3ProductIds).Contains(first))
            : null;

    public static bool HoldsClean(BoardData board, string productId) =>
        board.Resources.Any(item => item.TypeId == productId && !item.IsDusty.Value && !item.Hidden.Value);

    private static ResourceConfig? FindFirstRank(string? chainId) => Resources.Find(row => row.ChainId == chainId && row.LevelInChain == 1);

    private static string? PeekPinned(PlayerData playerData, int depth) =>
        playerData.PinnedRecipe.TryGetValue(playerData.PinnedRecipe.Count - depth, out var recipeId) ? recipeId : null;

    private static bool LiesOnItsBoard(string productId) =>
        Game.Boards.Find(ResourceHelper.FindChain(productId)?.BoardId) is { } board && HoldsClean(board, productId);

    private static bool GrowsFromPlant(string productId) =>
        FindFirstRank(ResourceHelper.FindChain(productId)?.ResourceChainId) is { } first
        && Plants.Exists(plant => plant.R1ProductIds.Contains(first.ResourceId));
}
