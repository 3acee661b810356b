/*
 * Checks pinned recipes as a stack: a stacked pin goes on top, a plain pin replaces everything, an
 * empty id clears, and finishing a recipe pops the top. Tests start from the Pinned save, change
 * the stack by clicks or messages, and compare the stored stack with the cards drawn for at most
 * its top two entries. The cards follow the stack with timed movements, so many checks wait for
 * these to end first. The rest covers the reminder that offers the herbarium while a board is
 * open.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class PinningTests
{
    /// <summary>
    /// Ids are pinned in the order given, so the last one is the top of the stack, and no ids means
    /// an empty stack. The three boards are emptied so that merges and counts depend only on what a
    /// test puts there itself. Level 5 is one at which the reminder still shows.
    /// </summary>
    private static Save Pinned(params string[] recipeIds) => Saves.AfterTutorial.With(save =>
    {
        save.SetLevel(5);
        Array.ForEach(["nursery", "tool_shed", "flowers"], save.Empty);
        save.Pin(recipeIds);
    });

    /// <summary>
    /// Follows one chain: romanticbouquet lacks roses3, the hint pins rosebush on top of it,
    /// planting that pops it, and the second hint leads to the board where two roses2 merge into
    /// the missing roses3. Crafting then empties the stack.
    /// </summary>
    [Fact]
    public void A_craft_is_followed_from_the_herbarium_through_its_plant_and_its_board_into_the_basket()
    {
        // With is applied on top of Pinned, so these items land on boards that have already been
        // emptied.
        using var game = GameDriver.Start(Pinned().With(save =>
        {
            save.AddIngredientsOf("rosebush");
            Array.ForEach(["hibiscus3", "ribbon2", "roses2", "roses2"], id => save.Put(id));
        }));
        game.PinRecipe("romanticbouquet");
        game.OpenResourceHint("roses3");
        game.Click("GetFromButton");
        game.Wait(1);
        Assert.Equal(["romanticbouquet", "rosebush"], game.PinnedCards);

        game.MakePinnedRecipe();
        game.Wait(2);
        Assert.Equal(["romanticbouquet"], game.PinnedCards);

        game.OpenResourceHint("roses3");
        game.Click("MergeInButton");
        game.WaitFor<BoardWindow>();
        game.Wait(1);
        game.Merge("roses2");
        game.MakePinnedRecipe();
        game.Click("CraftDIYWindow/Skip");
        game.Wait(1.1f);
        game.Click("CraftDIYWindow/Collect");
        game.WaitUntil(() => !game.IsOpen<CraftDIYWindow>());

        Assert.Empty(game.PinnedCards);
        // The restart shows that the emptied stack was saved and not merely cleared on screen.
        game.Restart();
        Assert.Empty(game.PinnedRecipes);
        // The one roses3 made by the merge has been spent on the bouquet, so none is left
        // anywhere.
        Assert.Equal((1, 0), (game.InBasket("romanticbouquet"), game.Total("roses3")));
    }

    // After a pop only the new top has a card: the one under it comes back with the next stacked pin. A clearing, or the top
    // pinned again alone, leaves the cards as they were.
    [Theory]
    [InlineData("+rosebush +mintplant clear", "", "rosebush mintplant")]
    [InlineData("+rosebush +mintplant mintplant", "mintplant", "rosebush mintplant")]
    [InlineData("+rosebush +mintplant pop", "rosebush", "rosebush")]
    [InlineData("+rosebush +mintplant pop lavenderplant", "lavenderplant", "lavenderplant")]
    [InlineData("+rosebush +mintplant pop +lavenderplant", "rosebush lavenderplant", "rosebush lavenderplant")]
    [InlineData("+rosebush +mintplant +lavenderplant pop", "rosebush mintplant", "mintplant")]
    [InlineData("rosebush pop pop", "", "")]
    [InlineData("+rosebush +rosebush", "rosebush rosebush", "rosebush")]
    public void The_cards_end_up_showing_the_stack_however_fast_it_changes(string steps, string stack, string cards)
    {
        using var game = GameDriver.Start(Pinned());
        game.OpenBoard("nursery");
        // A step is a small command: +id stacks a pin, a bare id replaces the stack, clear sends
        // an empty id, and pop finishes the top. For example, three stacked pins and a pop leave
        // rosebush and mintplant in the stack but only a mintplant card. A pop on an empty stack
        // does nothing.
        foreach (var step in steps.Split(' '))
        {
            if (step == "pop")
            {
                game.Send(new FinishRecipeMsg());
            }
            else
            {
                game.Send(new PinRecipeMsg(step == "clear" ? "" : step.TrimStart('+'), PinSource.hint, IsStacked: step[0] == '+'));
            }

            // Shorter than the movement that follows a pop, so the next step arrives while the
            // cards are still busy.
            game.Wait(0.3f);
        }

        // Long enough for the last movement to finish, so the cards are compared at rest.
        game.Wait(3);
        Assert.Equal((stack, cards), (string.Join(' ', game.PinnedRecipes), string.Join(' ', game.PinnedCards)));
        Assert.False(game.Shows("PinnedPlantView/PinButton"));
    }

    /// <summary>
    /// Three pins and a pop leave two entries but only the mintplant card. Closing the panel draws
    /// the cards afresh from the stack, which is why two appear instead of the single one that was
    /// hidden.
    /// </summary>
    [Fact]
    public void The_basket_panel_hides_the_cards_and_on_closing_shows_one_for_each_of_the_top_two_entries()
    {
        using var game = GameDriver.Start(Pinned());
        game.OpenBoard("nursery");
        foreach (var recipe in new[] { "rosebush", "mintplant", "lavenderplant" })
        {
            game.Send(new PinRecipeMsg(recipe, PinSource.hint, IsStacked: true));
        }

        game.Send(new FinishRecipeMsg());
        game.Wait(3);
        Assert.Equal(["mintplant"], game.PinnedCards);

        game.Send(new BoardInventoryStateChanged(true));
        Assert.Empty(game.PinnedCards);

        game.Send(new BoardInventoryStateChanged(false));
        Assert.Equal(2, game.PinnedCards.Count);
    }

    /// <summary>
    /// Resets and removals tell how the stack changed, not just how it ended. Pinning rosebush
    /// alone gives one reset and an announcement, clearing gives the reset without the
    /// announcement, stacking gives neither kind of change, and a ready message removes one entry
    /// only when IsDuplicate is true.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 1, 0)]
    [InlineData("rosebush", "rosebush", "rosebush:pinboard", 1, 0)]
    [InlineData("+mintplant", "lavenderplant rosebush mintplant", "mintplant:pinboard", 0, 0)]
    [InlineData("ready", "lavenderplant", "", 0, 1)]
    [InlineData("lower", "lavenderplant rosebush", "", 0, 0)]
    public void A_pin_is_announced_unless_it_unpins_and_a_ready_card_pops_only_the_card_above_it(
        string step, string stack, string announced, int resets, int removals)
    {
        using var game = GameDriver.Start(Pinned("lavenderplant", "rosebush"));
        // The lambdas below capture this local and raise its counters in place. They subscribe
        // after the start, so the pins loaded from the save are not counted.
        var (pins, seen) = (game.Record<PinnedNewPlantEvent>(), (Resets: 0, Removals: 0));
        Game.Player.PinnedRecipe.ObserveReset().Subscribe(_ => seen.Resets++);
        Game.Player.PinnedRecipe.ObserveRemove().Subscribe(_ => seen.Removals++);

        if (step is "ready" or "lower")
        {
            game.Send(new PinnedPlantReadyMsg(IsDuplicate: step == "ready"));
        }
        else
        {
            game.Send(new PinRecipeMsg(step.TrimStart('+'), PinSource.pinboard, IsStacked: step.StartsWith('+')));
        }

        Assert.Equal(stack, string.Join(' ', game.PinnedRecipes));
        Assert.Equal(announced, string.Join(' ', pins.Select(pin => $"{pin.PlantId}:{pin.Source}")));
        Assert.Equal((resets, removals), seen);
    }

    /// <summary>
    /// Merging two water3 gives the water4 that rosebush still lacked. The banner shows at once,
    /// while the tick on the ingredient comes later.
    /// </summary>
    [Fact]
    public void A_merge_that_completes_the_recipe_is_cheered_once_and_ticked_when_its_star_arrives()
    {
        using var game = GameDriver.Start(Pinned("rosebush")
            .With(save => Array.ForEach(["rosebush4", "water3", "water3"], id => save.Put(id))));
        var ready = game.Record<PinnedPlantReadyMsg>();
        game.OpenBoard("nursery");
        game.Merge("water3");
        Assert.Equal((true, false), (game.Shows("ReadyBanner"), game.Shows("TopCard/water4/Check")));

        // A second water4 during the celebration must not announce the recipe again, hence the
        // single message expected below.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "water4", 1);
        game.Wait(4);
        Assert.Equal((false, true), (game.Shows("ReadyBanner"), game.Shows("TopCard/water4/Check")));
        Assert.Equal([new PinnedPlantReadyMsg(IsDuplicate: false)], ready);
    }

    /// <summary>
    /// With rosebush4 in the basket, one water4 completes the lower recipe. The lavenderplant entry
    /// above it is popped and rosebush becomes the top card, with its create button.
    /// </summary>
    [Fact]
    public void The_recipe_underneath_comes_back_on_top_when_it_becomes_ready()
    {
        using var game = GameDriver.Start(Pinned("rosebush", "lavenderplant").With(save => save.AddToBasket("rosebush4")));
        InventoryHelper.AddToInventory(Game.Player.Inventory, "water4", 1);
        game.Wait(1);

        Assert.Equal(["rosebush"], game.PinnedCards);
        Assert.True(game.Shows("TopCard/CreateButton"));
    }

    [Fact]
    public void A_pinned_product_is_collected_from_its_board_once()
    {
        // Two lavender5 lie on the board so that the second click would have something to take.
        // Exactly one must reach the basket, and the rosebush pin beneath must survive.
        using var game = GameDriver.Start(Pinned("rosebush", "lavender5")
            .With(save => Array.ForEach(["lavender5", "lavender5"], id => save.Put(id))));
        game.OpenBoard("flowers");
        game.DoubleClick(game.Find("TopCard/CreateButton"));
        game.WaitFor<GardenWindow>();

        Assert.Equal(1, game.InBasket("lavender5"));
        Assert.Equal(["rosebush"], game.PinnedRecipes);
    }

    [Fact]
    public void The_tutorial_finds_the_pinned_cards_ingredient_after_the_herbarium_has_gone()
    {
        using var game = GameDriver.Start(Pinned());
        game.PinRecipe("romanticbouquet");

        // Compares by reference: the provider must hold the pinned card's own element, not one
        // left over from the herbarium.
        Assert.Same(game.Find("TopCard/roses3"), Game.HerbariumResourceAnchorsProvider.Products["roses3"]);
    }

    /// <summary>
    /// The reminder is absent until a board opens. Pinning from the herbarium it leads to returns
    /// the player to that board, with one card and no reminder.
    /// </summary>
    [Theory]
    [InlineData("nursery", "PlantCatalog/lavenderplant")]
    [InlineData("flowers", "DIYCatalog/romanticbouquet")]
    public void The_reminder_opens_the_side_that_suits_the_board_and_gives_way_to_the_pin(string board, string card)
    {
        using var game = GameDriver.Start(Pinned());
        Assert.False(game.Shows("PinReminder"));

        game.OpenBoard(board);
        game.Click("PinReminder");
        game.WaitFor<HerbariumWindow>();
        game.Wait(1);
        game.Click($"{card}/PinButton");
        game.Wait(2);

        Assert.True(game.IsOpen<BoardWindow>());
        Assert.Single(game.PinnedCards);
        Assert.False(game.Shows("PinReminder"));
    }

    /// <summary>
    /// A pin sent as a message does not hide a reminder that is already showing, whereas the
    /// message asking for it to be inactive hides it at once.
    /// </summary>
    [Fact]
    public void A_shown_reminder_stays_through_a_pin_and_goes_when_the_board_asks()
    {
        using var game = GameDriver.Start(Pinned());
        game.OpenBoard("nursery");
        Assert.True(game.Shows("PinReminder"));

        game.Send(new PinRecipeMsg("rosebush", PinSource.market_small));
        game.Wait(1);
        Assert.True(game.Shows("PinReminder"));

        game.Send(new SetActivePinnedPlantReminderMsg(false));
        Assert.False(game.Shows("PinReminder"));
    }

    /// <summary>
    /// Measured from the message: at 1.9 s nothing has changed, at 2.3 s the card has moved but
    /// still shows rosebush, and at 2.6 s the same card object shows lavenderplant.
    /// </summary>
    [Fact]
    public void A_pop_on_a_board_moves_the_pair_after_two_seconds_and_shows_the_new_top_half_a_second_later()
    {
        using var game = GameDriver.Start(Pinned("lavenderplant", "rosebush"));
        game.OpenBoard("nursery");
        // Lets the cards settle, so that startY is a resting position.
        game.Wait(1);
        var top = (PinnedCard)game.Find("TopCard");
        var startY = top.Y;

        game.Send(new PinnedPlantReadyMsg(IsDuplicate: true));
        game.Wait(1.9f);
        Assert.Equal(("rosebush", startY), (top.View.RecipeId, top.Y));

        game.Wait(0.4f);
        Assert.Equal("rosebush", top.View.RecipeId);
        Assert.NotEqual(startY, top.Y);

        game.Wait(0.3f);
        Assert.Equal("lavenderplant", top.View.RecipeId);
    }

    [Theory]
    [InlineData("flowers", false)]
    [InlineData("nursery", true)]
    [InlineData("tool_shed", true)]
    public void A_reminder_tap_opens_the_crafts_side_from_the_flowers_board_and_the_plants_side_from_the_others(string board, bool plants)
    {
        using var game = GameDriver.Start(Pinned());
        game.OpenBoard(board);

        game.Click("PinReminder");
        game.Wait(2);

        var herbarium = game.Find<HerbariumWindow>();
        Assert.Equal((plants, !plants), (herbarium.PlantSide.Active, herbarium.DiySide.Active));
    }

    /// <summary>
    /// Level 5 shows the reminder, level 6 hides it but keeps its view, and at level 7 the view no
    /// longer exists.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(6, false, true)]
    [InlineData(7, false, false)]
    public void The_reminder_shows_below_its_last_level_and_is_gone_past_it(int level, bool shown, bool exists)
    {
        using var game = GameDriver.Start(Pinned().With(save => save.SetLevel(level)));
        game.OpenBoard("nursery");
        game.Wait(1);

        Assert.Equal((shown, exists), (game.Shows("PinReminder"), game.All<PinPlantReminderView>().Any()));
    }
}
