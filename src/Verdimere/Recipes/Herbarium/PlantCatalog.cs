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

    /// <summary>Brings a plant's card to the top; for a plant that is not listed, the last card.</summary>
    public void ScrollToPlant(string plantTypeId)
    {
        if ((Cards.FirstOrDefault(card => card.RecipeId == plantTypeId) ?? Cards.LastOrDefault()) is { } target)
        {
            List.LayOut();
            List.JumpTo(List.OffsetOf(target, Anchor.Top));
        }
    }
}
