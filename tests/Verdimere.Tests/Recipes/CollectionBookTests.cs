/*
 * Checks the collection book: a grown plant lights the badge on the album button and its page pays
 * the player once, a level limit bars a claim, and a new board brings a tab with its item chains.
 * The tests act by clicks in a started game and then read both the windows and Game.Player, so
 * what is shown and what is stored are held against each other.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class CollectionBookTests
{
    [Fact]
    public void A_new_plant_lights_the_badge_and_its_page_pays_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.Pin("rosebush");
            save.AddIngredientsOf("rosebush");
        }));
        Assert.False(game.Shows("Album/Badge"));
        game.MakePinnedRecipe();
        game.Wait(2);
        var badge = game.Find("Album/Badge");
        var flights = game.Record<StartDooberMsg>();
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();

        // The double click tries to claim twice; one recorded flight means one payment, and its
        // number is the amount checked at the end.
        game.DoubleClick(game.Find("CollectionBookWindow/rosebush/Claim"));

        var reward = Assert.Single(flights).NumberOfDoober;
        Assert.False(badge.Active);
        Assert.True(game.Shows("rosebush/Discovered"));
        game.Restart();
        // Sent straight to the game, past the button, this claim must add nothing, which shows
        // that the claimed page survived the restart.
        game.Send(new ClaimCollectionBookPlantMsg("rosebush", default));
        Assert.Equal(new Progression(2, reward), Game.Player.Progression);
    }

    [Fact]
    public void A_plant_above_the_players_level_cannot_be_claimed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var page = Game.Player.CollectionBook.Plants.FindByTypeId("sunflowerplant")!;
        // Counts the plant as planted, so the level is what bars the claim.
        page.PlantedCount.Value = 1;
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();

        game.Click(game.ScrollTo(game.Find("sunflowerplant/Claim")));

        Assert.False(page.Claimed.Value);
        Assert.True(game.ShowsText("Reach level 3 to add this plant"));
    }

    [Fact]
    public void A_new_board_gets_its_tab_and_the_book_reopens_on_the_plants()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
        Game.Boards.Boards.Add(new BoardData { TypeId = "tool_shed" });
        game.Click("Tab_tool_shed");
        Assert.Equal(["soil", "tool", "timber"], game.All<CollectionBookResourceChainView>().Select(chain => chain.Name));
        Assert.Equal((true, false), (game.Shows("timber/timber4/Arrow"), game.Shows("timber/timber5/Arrow")));

        game.Click("GardenTabs/CloseButton");
        game.Wait(1);
        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
        Assert.Equal((true, false), (game.Shows<CollectionBookPlantView>(), game.Shows<CollectionBookResourceChainView>()));
    }
}
