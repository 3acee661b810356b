/*
 * Checks the herbarium window and the unlocking behind it by running the game through a
 * GameDriver. A test shapes a save, starts the driver on it, changes the live state under
 * Game.Player if needed, then opens the window and reads its cards, buttons and tabs. What goes
 * into the save is there when the game starts, while later changes must reach the running game
 * through its collections and messages. Event recorders are attached before the action they watch,
 * and each driver is disposed when its test ends.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class HerbariumTests
{
    /// <summary>
    /// Going from level 3 straight to 5 adds only romanticbouquet at once, and lavenderplant
    /// follows on the restart. The repeated maypole message and the empty id add nothing, so
    /// exactly two entries follow the old ones.
    /// </summary>
    [Fact]
    public void A_rise_of_several_levels_unlocks_the_recipes_of_the_new_one_at_once_and_those_skipped_at_the_next_start()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(3)));
        // Needs a copy, because Unlocked() returns the live collection, whose count would grow
        // along with the unlocks.
        var before = Unlocked().ToList();
        Game.Player.Progression.Set(5, 0);
        game.Send(new ManualUnlockRecipeMsg("maypole"));
        game.Send(new ManualUnlockRecipeMsg("maypole"));
        game.Send(new ManualUnlockRecipeMsg(""));

        Assert.Equal(["romanticbouquet", "maypole"], Unlocked().Skip(before.Count));
        game.Restart();
        Assert.Contains("lavenderplant", Unlocked());

        static ReactiveCollection<string> Unlocked() => Game.Player.HistoricalData.UnlockedRecipes;
    }

    [Fact]
    public void A_recipe_that_the_level_does_not_unlock_stays_locked_when_its_level_is_reached()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(17)));
        // Guards the premise: if the configuration let a level unlock teddybear, the final check
        // would be testing the wrong rule.
        Assert.False(DIYHelper.FindDiy("teddybear")!.LevelUnlock);

        Game.Player.Progression.Set(18, 0);

        Assert.DoesNotContain("teddybear", Game.Player.HistoricalData.UnlockedRecipes);
    }

    /// <summary>
    /// Four plants stand for four states: rosebush has its ingredients, chamomileplant lacks some,
    /// hibiscusplant has its pin button hidden by the save, and sunflowerplant has its ingredients
    /// but is locked until level 3. A lock therefore wins over ingredients at hand.
    /// </summary>
    [Fact]
    public void A_card_offers_to_plant_to_pin_or_nothing_as_the_recipe_stands()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.AddIngredientsOf("rosebush");
            save.AddIngredientsOf("sunflowerplant");
            save.Player.HidePlantsPinBtn.Add(new TypeIdentity("hibiscusplant"));
        }));
        game.OpenHerbarium();
        // Arrives while the window is already open, so the buttons below are read after a basket
        // change.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "water4", 1);
        (bool Create, bool Pin) Buttons(string id) =>
            (game.RecipeCard(id).Face.CreateButton.IsShown, game.RecipeCard(id).Face.PinButton.IsShown);

        Assert.Equal((true, false), Buttons("rosebush"));
        Assert.Equal((false, true), Buttons("chamomileplant"));
        Assert.Equal((false, false), Buttons("hibiscusplant"));
        Assert.Equal((false, false), Buttons("sunflowerplant"));
        Assert.Equal(["Unknown plant", "Reach level 3 to grow this plant."], game.RecipeCard("sunflowerplant").ShownTexts());

        game.Click(game.RecipeCard("rosebush").Face.CreateButton);
        Assert.Contains(Game.Player.Plots, plot => plot.Plant.Value?.TypeId == "rosebush");
    }

    /// <summary>
    /// The save pins rosebush and the test then pins hibiscusplant without stacking it, so a single
    /// card may carry the mark. A mark left behind on the rosebush card would make Assert.Single
    /// fail.
    /// </summary>
    [Fact]
    public void The_pinned_mark_moves_with_the_pin_although_cards_are_reused()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Pin("rosebush")));
        var pins = game.Record<PinnedNewPlantEvent>();
        game.PinRecipe("hibiscusplant");

        var marked = game.OpenHerbarium().PlantSide.Cards.Where(card => card.Face.PinnedIcon.IsShown);

        Assert.Equal("hibiscusplant", Assert.Single(marked).RecipeId);
        Assert.Equal([new PinnedNewPlantEvent("hibiscusplant", "pinboard")], pins);
    }

    /// <summary>
    /// The order asks for roses1 on two lines, 3 and 1, yet gives one portrait. With 2 in the
    /// basket it reads 2/3: the count comes from the first line, not from the sum of 4, and being
    /// short of it leaves the check mark off.
    /// </summary>
    [Fact]
    public void A_customer_appears_once_on_the_recipe_they_wait_for_and_tells_the_count()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.AddToBasket("roses1", 2)));
        var orders = Game.Player.Market.CurrentOrders;
        // Orders already asking for roses1 would add portraits of their own to the card. ToList
        // takes a copy, since the loop removes from the collection it was filtered from.
        foreach (var other in orders.Where(order => order.Resources.Any(line => line.TypeId == "roses1")).ToList())
        {
            orders.Remove(other);
        }

        orders.Insert(
            0, new OrderData { Id = 9001, CustomerId = "w_1", Resources = [new("roses1", 3), new("roses1", 1)] });
        game.OpenHerbarium();

        var portrait = Assert.Single(game.RecipeCard("rosebush").Shown<PinboardPortraitView>());
        game.Click(portrait);
        game.Wait(0.3f);

        Assert.Equal(["2/3"], portrait.ShownTexts());
        Assert.False(game.Shows("Portraits/Check"));
    }

    [Fact]
    public void Nothing_in_the_herbarium_sinks_when_pressed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.AddIngredientsOf("rosebush")));
        // Puts a waiting customer on the rosebush card, so that a portrait button exists to be
        // examined.
        Game.Player.Market.CurrentOrders.Insert(0, new OrderData { Id = 9001, CustomerId = "w_1", Resources = [new("roses1", 3)] });
        var buttons = game.OpenHerbarium().Descendants().OfType<Button>().ToList();

        // Assert.All passes on an empty list, so this first proves that the scan reached each of
        // the five kinds. The comparison is on the exact type, and a subclass would not count.
        Assert.All(
            [typeof(PinboardPortraitView), typeof(HerbariumResourceView), typeof(CloseButton), typeof(ThemeButton), typeof(TextButton)],
            kind => Assert.Contains(buttons, button => button.GetType() == kind));
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// At level 2 coffeeplant names the level it needs, while tulipplant points to a customer
    /// because no level opens it. Both cards still report their ingredients as ready, but a locked
    /// plant gets no create button.
    /// </summary>
    [Theory]
    [InlineData(2, "coffeeplant", "Reach level 9 to grow this plant.")]
    [InlineData(7, "tulipplant", "A special customer at the market knows this one.")]
    public void A_locked_plant_tells_what_unlocks_it_and_still_shows_its_ingredients_at_hand(int level, string plant, string lockText)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.AddIngredientsOf(plant)));
        Game.Player.Progression.Set(level, 0);
        var card = game.OpenHerbarium().PlantSide.Cards.Single(card => card.RecipeId == plant);

        Assert.Equal(["Unknown plant", lockText], card.ShownTexts());
        Assert.True(card.Face.IsReady);
        Assert.False(card.Face.CreateButton.IsShown);
    }

    /// <summary>
    /// One row for each kind of lock: a level not yet reached (6 of 14), a customer's recipe that
    /// even level 20 leaves locked, and a season reward, which needs the save to have joined the
    /// season.
    /// </summary>
    [Theory]
    [InlineData(6, "birdhouse", DiySection.Crafts, "Reach level 14 to learn this recipe.")]
    [InlineData(20, "teddybear", DiySection.Crafts, "A special customer at the market knows this one.")]
    [InlineData(6, "maypole", DiySection.Seasonal, "A reward of the season pass.")]
    public void A_locked_craft_tells_what_unlocks_it(int level, string diy, DiySection section, string lockText)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            save.SetLevel(level);
            save.JoinSeason();
        }), EventPlay.Season);
        // Done after the start, because starting the game can add recipes to this collection and
        // could undo a removal made in the save.
        Game.Player.HistoricalData.UnlockedRecipes.Remove(diy);
        var cards = game.OpenHerbarium(crafts: true).DiySide.ContentView.Sections[section].Shown<HerbariumRecipeView>();

        Assert.Equal(["Unknown recipe", lockText], cards.Single(card => card.RecipeId == diy).ShownTexts());
    }

    [Fact]
    public void Its_tab_bar_button_tells_that_it_opened_the_herbarium()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var clicks = game.Record<HerbariumClickEvent>();

        game.Click("Herbarium");
        game.WaitFor<HerbariumWindow>();

        Assert.Equal([new(true, true, false)], clicks);
    }

    [Fact]
    public void Preloading_names_the_plants_without_a_picture()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Added to the configuration only, so the plant has an id but no sprite to load.
        Game.ConfigManager.Get<PlantsConfig>().Plants.Add(new() { UniqueId = "mandrake" });
        game.ExpectError("PlantsSprite/mandrake");

        // The constructor does the preloading, so the instance itself is not needed, and the
        // expected error has to be registered before this line.
        _ = new PreLoadRecipesAssets();
    }

    [Fact]
    public void The_crafts_side_is_refused_below_its_level()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.OpenHerbarium();
        game.Click("DiyTab");
        game.Wait(0.3f);

        Assert.True(game.ShowsText("Crafting opens at level 5"));
        Assert.False(game.Shows<DIYCatalog>());
    }

    [Fact]
    public void A_category_button_jumps_to_its_section_and_lights_up()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        game.OpenHerbarium(crafts: true);

        game.Click("SectionButton_Crafts");
        game.Step();

        Assert.True(game.CanReach(game.Find("Section_Crafts/birdhouse")));
        Assert.Equal((true, false), (game.Shows("SectionButton_Crafts/Selected"), game.Shows("SectionButton_Decorations/Selected")));
    }

    /// <summary>
    /// The season ends while the window exists. The test keeps the same section object, leaves the
    /// crafts tab and returns, and expects that section to have emptied itself. The earlier
    /// NotEmpty check shows that there were cards to lose.
    /// </summary>
    [Fact]
    public void Out_of_season_the_seasonal_section_loses_its_title_and_cards_but_keeps_its_button()
    {
        using var game = GameDriver.Start(Saves.LateGame.With(save => save.JoinSeason()), EventPlay.Season);
        var seasonal = game.OpenHerbarium(crafts: true).DiySide.ContentView.Sections[DiySection.Seasonal];
        Assert.NotEmpty(seasonal.Shown<HerbariumRecipeView>());

        LiveOpsHelper.Forget(Game.Player.LiveOps.SeasonalPass);
        game.Click("PlantsTab");
        game.Click("DiyTab");
        game.Wait(1);

        Assert.Empty(seasonal.Shown<HerbariumRecipeView>());
        Assert.False(game.ShowsText("Seasonal"));
        Assert.True(game.Shows("SectionButton_Seasonal"));
    }

    /// <summary>
    /// The first message hides the close button. The second would bring it back, but arrives after
    /// deactivation and must be ignored, so the button stays hidden.
    /// </summary>
    [Fact]
    public void The_crafts_side_obeys_the_store_only_while_it_is_activated()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var crafts = game.OpenHerbarium(crafts: true).DiySide;

        crafts.OnActivated();
        game.Send(new CrateStoreCanExit(false));
        crafts.OnDeactivated();
        game.Send(new CrateStoreCanExit(true));

        Assert.False(game.Shows("HerbariumWindow/CloseButton"));
    }

    /// <summary>
    /// The wheel turn must not move the frozen list away from rosebush. After closing and
    /// reopening, pumpkinplant has to be reachable, which a freeze carried over from the first
    /// opening would prevent.
    /// </summary>
    [Fact]
    public void It_opens_at_a_plant_and_stays_frozen_there_only_until_it_closes()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        Game.WindowsManager.Open<HerbariumWindow, HerbariumWindowParam>(new("rosebush", HerbariumOpenMode.Plants));
        var list = game.WaitFor<HerbariumWindow>().PlantSide.List;
        game.Send(new DisableHerbariumScrollMsg());
        game.Wheel(list, 30);
        Assert.True(game.CanReach(game.Find("PlantCatalog/rosebush")));

        game.Click("HerbariumWindow/CloseButton");
        game.Wait(1);
        game.OpenHerbarium();
        Assert.True(game.CanReach(game.RecipeCard("pumpkinplant")));
    }
}
