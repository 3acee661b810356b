namespace Verdimere.Recipes;

/// <summary>Keeps the stack of pinned recipes, whose keys run from 0 at the bottom without a gap.</summary>
public sealed class PinnedRecipeController : BaseController
{
    public PinnedRecipeController()
    {
        Subscribe<PinRecipeMsg>(OnPinRecipe);
        Subscribe<FinishRecipeMsg>(_ => RemoveRecipe());
        Subscribe<PinnedPlantReadyMsg>(OnPinnedPlantReady);
    }

    private static ReactiveDictionary<int, string> Stack => Game.Player.PinnedRecipe;

    private static void OnPinRecipe(PinRecipeMsg message)
    {
        if (string.IsNullOrEmpty(message.RecipeId))
        {
            Stack.Clear();
            return;
        }

        if (!message.IsStacked)
        {
            Stack.Clear();
        }

        Stack.Add(Stack.Count, message.RecipeId);
        Game.Messenger.SendMessage(new PinnedNewPlantEvent(message.RecipeId, message.PinSource.ToString()));
    }

    // Once the recipe underneath is ready, the detour on top of it has served its purpose.
    private static void OnPinnedPlantReady(PinnedPlantReadyMsg message)
    {
        if (message.IsDuplicate && Stack.Count > 1)
        {
            RemoveRecipe();
        }
    }

    private static void RemoveRecipe() => Stack.Remove(Stack.Count - 1);
}
