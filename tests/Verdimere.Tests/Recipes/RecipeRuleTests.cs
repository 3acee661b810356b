/*
 * Checks the recipe rules and listings directly on a player's data, without starting a game. Each
 * test adjusts the player of a MiddleGame save, passes it to RecipeHelper, PlantListing or
 * DiyListing, and compares the answer. xUnit creates a new instance for every test case, so
 * changes to that player do not carry over.
 */
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class RecipeRuleTests
{
    private readonly SaveBuilder _save = Saves.MiddleGame.Build(new DriverOptions().Now);

    private PlayerData Player => _save.Player;

    /// <summary>
    /// Against this player an order at level 8 with 29 xp is past and one with 30 is not. An order
    /// missing from the configuration counts as past too, unless it still waits in the queue. The
    /// last two recipes are not due although their order is long past.
    /// </summary>
    [Theory]
    [InlineData("teddybear", "order", 8, 29, false, true)]
    [InlineData("teddybear", "order", 8, 30, false, false)]
    [InlineData("teddybear", "gone", 1, 0, false, true)]
    [InlineData("teddybear", "gone", 1, 0, true, false)]
    [InlineData("tulipplant", "order", 1, 0, false, false)]
    [InlineData("maypole", "order", 1, 0, false, false)]
    public void A_taught_recipe_is_due_once_its_order_is_past(string recipe, string order, int level, int xp, bool queued, bool due)
    {
        var triggers = new TriggersConfig { Triggers = [new() { UnlockRecipes = recipe, Parameter = order }] };
        var orders = new SpecialOrdersConfig { SpecialOrders = [new() { SOrderId = "order", XpRequired = new Progression(level, xp) }] };
        // The queue always gets an entry, so a case that is not queued also shows that somebody
        // else's order does not block the recipe.
        Player.Market.OrdersQueue.Add(new OrderData { OrderId = queued ? order : "another" });

        Assert.Equal(due, RecipeHelper.IsRecipeEligible(Player, triggers, orders, recipe));
    }

    [Fact]
    public void A_recipe_that_no_trigger_teaches_is_never_due_and_the_log_says_so()
    {
        using var log = new LogRecorder();

        Assert.False(RecipeHelper.IsRecipeEligible(Player, new TriggersConfig(), new SpecialOrdersConfig(), "teddybear"));
        Assert.Equal(["This recipe has no way to be unlocked : teddybear"], log.Errors);
    }

    /// <summary>
    /// Null and an unknown id both give no info rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("nosuchrecipe", null, null)]
    [InlineData("hibiscus1", "resource_hibiscus1", "hibiscusplant")]
    public void A_processed_product_is_made_of_its_source_alone_and_an_unknown_id_of_nothing(string? id, string? name, string? made)
    {
        var info = RecipeHelper.GetRecipeInfo(id);

        Assert.Equal((name, made), (info?.NameKey, info is null ? null : string.Join(' ', info.Ingredients)));
    }

    /// <summary>
    /// The answer is the first missing ingredient that has to be grown: roses3 for the bouquet,
    /// then hibiscus3 once roses3 is owned. A pinned product names itself, while water4 and a plant
    /// give null.
    /// </summary>
    [Theory]
    [InlineData("romanticbouquet", null, "roses3")]
    [InlineData("romanticbouquet", "roses3", "hibiscus3")]
    [InlineData("calmingtea", "chamomile3", null)]
    [InlineData("lavender5", null, "lavender5")]
    [InlineData("water4", null, null)]
    [InlineData("rosebush", null, null)]
    public void Only_what_has_to_be_grown_counts_as_insufficient(string pinned, string? owned, string? lacking)
    {
        // Products lying on this board could otherwise count as owned.
        _save.Empty("flowers");
        _save.Pin(pinned);
        if (owned is not null)
        {
            _save.AddToBasket(owned);
        }

        Assert.Equal(lacking, RecipeHelper.GetRecipeInsufficientResource(Player));
    }

    [Fact]
    public void Plants_are_listed_season_first_then_newest_then_past_seasons_then_locked()
    {
        // Makes hollyplant the current season's plant and tulipplant a past one, which puts them
        // at the head and just before the locked coffeeplant.
        Player.LiveOps.SeasonalPass.SeasonalPlant = "hollyplant";
        Player.HistoricalData.SeasonalPlants.Add("tulipplant");

        Assert.Equal(
            "hollyplant mintplant cottonplant lavenderplant sunflowerplant rosebush chamomileplant hibiscusplant tulipplant coffeeplant",
            Ids(PlantListing.For(Player).Take(10)));
    }

    [Fact]
    public void Season_plants_stay_unlisted_below_the_season_level_and_locked_ones_when_hidden()
    {
        Player.Progression.Set(2, 0);
        Assert.DoesNotContain("tulipplant", Ids(PlantListing.For(Player)));

        Player.HideLockedPlantRecipes.Value = true;
        // With locked plants hidden nothing may follow hibiscusplant, the last of the unlocked
        // ones.
        Assert.EndsWith("hibiscusplant", Ids(PlantListing.For(Player)));
    }

    /// <summary>
    /// An unlocked maypole sits among the decorations, ahead of the locked pumpkinlantern, while no
    /// season runs. Setting the season id moves it to the seasonal section, so it is never listed
    /// in both.
    /// </summary>
    [Fact]
    public void Crafts_are_listed_newest_first_then_season_rewards_then_locked()
    {
        string Listed(DiySection section) => Ids(DiyListing.For(Player, section));

        Assert.Equal(("sunwreath romanticbouquet pumpkinlantern", ""), (Listed(DiySection.Decorations), Listed(DiySection.Seasonal)));

        RecipeHelper.UnlockRecipe(Player.HistoricalData, "maypole");
        Assert.Equal("sunwreath romanticbouquet maypole pumpkinlantern", Listed(DiySection.Decorations));

        Player.LiveOps.SeasonalPass.SeasonId.Value = "spring_fair";
        Assert.DoesNotContain("maypole", Listed(DiySection.Decorations));
        Assert.Equal("maypole springbonnet", Listed(DiySection.Seasonal));
    }

    private static string Ids(IEnumerable<IRecipeConfig> recipes) => string.Join(' ', recipes.Select(recipe => recipe.TypeId));
}
