/*
 * Answers CraftDIYMsg by completing the craft in the player's data first; the window opened
 * afterwards just plays it back. An unknown recipe or a failed payment ends the handler before
 * anything is added, opened or announced.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>Crafts a DIY item at once: takes its ingredients, puts it in the basket and starts the show.</summary>
public sealed class CraftDIYController : BaseController
{
    public CraftDIYController() => Subscribe<CraftDIYMsg>(OnStartCrafting);

    private static void OnStartCrafting(CraftDIYMsg message)
    {
        var player = Game.Player;
        if (DIYHelper.FindDiy(message.TypeId) is not { } recipe)
        {
            return;
        }

        if (!ResourceHelper.TrySubtractProduct(player, recipe.ReqResources))
        {
            return;
        }

        // Crafting the pinned recipe also finishes it; a pin on another recipe is left alone.
        if (RecipeHelper.PeekPinnedRecipe(player) == recipe.UniqueId)
        {
            Game.Messenger.SendMessage(new FinishRecipeMsg());
        }

        InventoryHelper.AddToInventory(player.Inventory, recipe.UniqueId, 1);
        GardenWindow.Return();
        Game.WindowsManager.Open<CraftDIYWindow, DIYWindowParameter>(new(recipe.UniqueId));
        Game.Messenger.SendMessage(new DIYCraftedMsg(recipe.UniqueId));
    }
}
