/*
 * Checks crafting from the herbarium and by message: what a craft needs, which pin it removes, in
 * which order its events come and how the show that follows is timed, skipped and closed. A craft
 * puts the item in the basket before the show opens, so the show only presents a result that
 * already stands. The tests therefore count the basket as well as watch the window, and they start
 * recording messages before the action that sends them.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class CraftingTests
{
    /// <summary>
    /// The flowers board supplies the bouquet's materials, so it is emptied before the ingredients
    /// are added, not after.
    /// </summary>
    private static Save Craftable => Saves.AfterTutorial.With(save =>
    {
        save.SetLevel(5);
        save.Empty("flowers");
        save.AddIngredientsOf("romanticbouquet");
    });

    [Fact]
    public void The_show_keeps_its_times_and_the_music_rests_until_it_is_over()
    {
        using var game = GameDriver.Start(Craftable);
        var volumes = game.Record<SetBgmVolumeMsg>();
        game.OpenHerbarium(crafts: true);
        game.Click(game.RecipeCard("romanticbouquet").Face.CreateButton);
        Assert.Equal(1, game.InBasket("romanticbouquet"));

        game.Wait(1.25f);
        Assert.Equal(2, game.All<DIYIngredientView>().Count);
        // At 1.25 + 2.8 = 4.05 seconds the collect button exists but takes no click; the 0.35
        // seconds waited below bring it to 4.4, when it does.
        game.Wait(2.8f);
        var collect = game.Find<TextButton>(button => button.Name == "Collect");
        Assert.Equal((false, 0), (collect.CanBeClicked, volumes[^1].Volume));

        // The item alone, without rays behind it, and a collect button that does not sink when pressed.
        Assert.IsType<Image>(Assert.Single(game.Find("CraftDIYWindow/Product").Children));
        Assert.Equal(1, collect.PressedScale);

        game.Wait(0.35f);
        // The second click of the pair must not add another item: the basket still holds one at
        // the end.
        game.DoubleClick(collect);
        game.WaitUntil(() => !game.IsOpen<CraftDIYWindow>());
        Assert.Equal(Game.Player.Settings.MusicVolume.Value, volumes[^1].Volume);
        Assert.Equal(1, game.InBasket("romanticbouquet"));
    }

    // A skip ends the opening and the ingredients' routine; a product already growing still cheers when it is full size.
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(3.2f, 2)]
    public void A_skip_shows_the_end_at_once_and_lets_what_already_runs_play_out(float skipAt, int cheers)
    {
        using var game = GameDriver.Start(Craftable);
        game.OpenHerbarium(crafts: true);
        game.Click(game.RecipeCard("romanticbouquet").Face.CreateButton);
        game.Wait(skipAt);
        // Cleared so that the cheers counted below are those heard after the skip: one at 0.3
        // seconds, two at 3.2, when the growing product adds its own.
        game.Sounds.Clear();

        game.Click("CraftDIYWindow/Skip");
        var collect = game.Find<TextButton>(button => button.Name == "Collect");
        game.Wait(0.5f);
        Assert.False(collect.CanBeClicked);
        game.Wait(2.4f);

        Assert.True(collect.CanBeClicked);
        Assert.Equal(cheers, game.Sounds.Count(sound => sound == "diy_success"));
        Assert.DoesNotContain("diy_put_together", game.Sounds);
        Assert.False(game.Shows("CraftDIYWindow/Toolbox") || game.Shows("CraftDIYWindow/Bench"));
    }

    /// <summary>
    /// In the first case rosebush is pinned last and lies on top, so crafting the bouquet beneath
    /// it leaves both pins. The other two crafts are refused and open no show.
    /// </summary>
    [Theory]
    [InlineData("romanticbouquet rosebush", "romanticbouquet", true, "romanticbouquet rosebush")]
    [InlineData("calmingtea", "calmingtea", false, "calmingtea")]
    [InlineData("rosebush", "rosebush", false, "rosebush")]
    public void A_craft_needs_all_it_takes_and_unpins_only_the_top(string pinned, string recipe, bool crafts, string pinnedAfter)
    {
        using var game = GameDriver.Start(Craftable.With(save => save.AddToBasket("chamomile3")));
        var crafted = game.Record<DIYCraftedMsg>();
        game.Send(new SetActivePinnedPlantViewMsg(false));
        Array.ForEach(pinned.Split(' '), id => game.Send(new PinRecipeMsg(id, PinSource.hint, IsStacked: true)));

        game.Send(new CraftDIYMsg(recipe));

        Assert.Equal((crafts, crafts), (crafted.Count == 1, game.IsOpen<CraftDIYWindow>()));
        // The chamomile in the basket is untouched even when a craft is refused.
        Assert.Equal((1, pinnedAfter), (game.InBasket("chamomile3"), string.Join(' ', game.PinnedRecipes)));
    }

    [Fact]
    public void A_craft_from_a_board_unpins_before_the_item_reaches_the_basket_and_brings_the_garden_up_under_the_show()
    {
        using var game = GameDriver.Start(Craftable);
        game.Send(new PinRecipeMsg("romanticbouquet", PinSource.pinboard));
        game.OpenBoard("flowers");
        List<string> heard = [];
        using var finished = Game.Messenger.Subscribe<FinishRecipeMsg>(_ => heard.Add("unpinned"));
        // Other items can raise this event as well, so the filter keeps only the bouquet's own
        // arrival.
        using var filled = Game.Messenger.Subscribe<InventoryChangeEvent>(change => When(change.ResourceId == "romanticbouquet", "basket"));
        using var opened = Game.Messenger.Subscribe<WindowOpenEvent>(open => When(open.Type == typeof(CraftDIYWindow), "show"));
        using var crafted = Game.Messenger.Subscribe<DIYCraftedMsg>(_ => heard.Add("crafted"));

        game.Send(new CraftDIYMsg("romanticbouquet"));

        Assert.Equal(["unpinned", "basket", "show", "crafted"], heard);
        Assert.Empty(game.PinnedRecipes);
        game.WaitFor<GardenWindow>();
        Assert.True(game.IsOpen<CraftDIYWindow>());

        void When(bool isIt, string what)
        {
            if (isIt)
            {
                heard.Add(what);
            }
        }
    }

    [Theory]
    [InlineData("romanticbouquet", "flowers", null)]
    [InlineData("nosuchcraft", null, "No nosuchcraft in DiysConfig!")]
    public void A_craft_s_materials_come_from_the_board_of_its_first_ingredient(string diy, string? board, string? error)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        using var log = new LogRecorder();
        // A known craft gives flowers and logs nothing; an unknown one gives null and logs exactly
        // one error, which is announced here before the call.
        if (error is not null)
        {
            game.ExpectError(error);
        }

        Assert.Equal(board, DIYHelper.GetDIYBoardId(diy));
        Assert.Equal(error is null ? [] : [error], log.Errors);
    }
}
