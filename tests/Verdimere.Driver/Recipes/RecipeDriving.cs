using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Driver;

/// <summary>Shorthands for the herbarium and the pinned cards.</summary>
public static class RecipeDriving
{
    extension(GameDriver game)
    {
        /// <summary>The pinned stack from the bottom up.</summary>
        public IReadOnlyList<string> PinnedRecipes => [.. Game.Player.PinnedRecipe.OrderBy(pin => pin.Key).Select(pin => pin.Value)];

        /// <summary>The recipes that the HUD shows, the lower card first.</summary>
        public IReadOnlyList<string?> PinnedCards => [.. game.All<PinnedCard>().Select(card => card.View.RecipeId)];

        public HerbariumWindow OpenHerbarium(bool crafts = false)
        {
            game.Click(game.Find<HerbariumTabBarButton>());
            var herbarium = game.WaitFor<HerbariumWindow>();
            if (crafts)
            {
                game.Click("DiyTab");
                game.Find<DIYCatalog>();
                game.Wait(1);
            }

            return herbarium;
        }

        /// <summary>A card of the open herbarium, scrolled into view.</summary>
        public HerbariumRecipeView RecipeCard(string recipeId) =>
            game.ScrollTo(game.Find<HerbariumRecipeView>(card => card.RecipeId == recipeId && card.Enclosing<PinnedCard>() is null));

        /// <summary>Pins a recipe in the herbarium, and waits for its card on the HUD.</summary>
        public void PinRecipe(string recipeId)
        {
            game.OpenHerbarium(crafts: DIYHelper.FindDiy(recipeId) is not null);
            game.Click(game.RecipeCard(recipeId).Face.PinButton);
            game.WaitUntil(() => game.PinnedCards.Contains(recipeId));
            game.Wait(1);
        }

        /// <summary>Clicks an ingredient of the top pinned card.</summary>
        public HintResourcePopupWindow OpenResourceHint(string productId)
        {
            game.Click($"TopCard/{productId}");
            return game.WaitFor<HintResourcePopupWindow>();
        }

        /// <summary>Clicks the top pinned card's button that plants, crafts or collects.</summary>
        public void MakePinnedRecipe() => game.Click("TopCard/CreateButton");

        /// <summary>Puts a further offer of one crate on sale in the store, for this run.</summary>
        public void OfferCrate(string crateId, int stock = 1, bool video = false, int price = 0, int level = 1)
        {
            var saleId = $"extra_{crateId}";
            Game.ConfigManager.Get<StoreConfig>().Store.Add(new()
            {
                SaleId = saleId,
                Products = [crateId],
                ProductAmounts = [1],
                Size = 1,
                MaxAmount = 1,
                SoftCurrencyPrice = price,
                LevelUnlock = level,
            });
            Game.Player.StoreStatus.Add(new() { OfferId = saleId, IsActive = new(true), Stock = new(stock), AdAvailable = new(video) });

            // As when a cooldown ends: the store building looks at its offers again.
            game.Send(new CrateAvailableMsg(-1));
            game.Wait(1);
        }
    }

    extension(SaveBuilder save)
    {
        /// <summary>Pins recipes, each on top of the one before.</summary>
        public void Pin(params string[] recipeIds) =>
            Array.ForEach(recipeIds, id => save.Player.PinnedRecipe.Add(save.Player.PinnedRecipe.Count, id));

        public void AddIngredientsOf(string recipeId)
        {
            foreach (var ingredient in RecipeHelper.GetRecipeInfo(recipeId)!.Ingredients)
            {
                save.AddToBasket(ingredient);
            }
        }
    }
}
