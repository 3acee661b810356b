using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The plants side of the herbarium: one card for each plant the player may see.</summary>
public sealed class PlantCatalog : BookSpread
{
    private readonly SimpleGameObjectPool<HerbariumRecipeView> _cards;

    public PlantCatalog()
        : base("UI/Herbarium/book_plants", "herbarium_title")
    {
        List = Page.Add(CreateList());
        _cards = new(() => new HerbariumRecipeView(), List.Content);
    }

    public ScrollView List { get; }

    /// <summary>The cards from the top of the list down.</summary>
    public IReadOnlyList<HerbariumRecipeView> Cards => _cards.Alive;

    public void UpdateContent()
    {
        _cards.PushAllAlive();
        foreach (var plant in PlantListing.For(Game.Player))
        {
            var card = _cards.Pull();
            card.BringToFront();
            card.InitRecipe(plant, LockText.For(plant, "pinboard_recipe_locked_level_plant"), "pinboard_recipe_locked_plant");
        }
    }

    /// <summary>Brings a plant's card to the top; for a plant that is not listed, the card of the last listed plant of the sheet.</summary>
    public void ScrollToPlant(string plantTypeId)
    {
        var plants = Game.ConfigManager.Get<PlantsConfig>().Plants;
        var inSheetOrder = Cards.OrderBy(card => plants.FindIndex(plant => plant.UniqueId == card.RecipeId)).ToList();
        if ((inSheetOrder.Find(card => card.RecipeId == plantTypeId) ?? inSheetOrder.LastOrDefault()) is { } target)
        {
            List.LayOut();
            List.JumpTo(List.OffsetOf(target, Anchor.Top));
        }
    }
}
